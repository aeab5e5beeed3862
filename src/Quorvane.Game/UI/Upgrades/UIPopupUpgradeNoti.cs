namespace Quorvane.Game.UI;

/// <summary>Lists the stats that rose while the upgrade popup was open.</summary>
[PrefabPath("UIPopup")]
public sealed class UIPopupUpgradeNoti : LevelNotice<UIPopupUpgradeNoti>
{
    private UIRows<UIPopupUpgradeNotiItem> _items = null!;

    public void OpenUpgrade(UpgradeTable.UpgradeType[] types)
    {
        _items.Show(types, (item, type) => item.SetData(type));
        Announce();
    }

    protected override void BuildLook(UIKit ui)
    {
        var list = ui.Column().Spacing(2).Gathered(Anchor.Left).Hug();
        _items = new(list);
        Strip(ui, Palette.Green, list);
    }
}
