namespace Quorvane.Game.UI;

/// <summary>Lists the stats that rose while the upgrade popup was open.</summary>
[PrefabPath("UIPopup")]
public sealed class UIPopupUpgradeNoti : UINotice<UIPopupUpgradeNoti>
{
    private UIRows<UIPopupUpgradeNotiItem> _items = null!;

    protected override float CloseTime => 2.6f;

    public void OpenUpgrade(UpgradeTable.UpgradeType[] types)
    {
        _items.Show(types, (item, type) => item.SetData(type));
        Announce();
    }

    protected override void BuildLook(UIKit ui)
    {
        ui.Sounds("sfx_buff");
        var list = ui.Well().Spacing(2).Padding(14, 8, 14, 8);
        _items = new(list);
        Plaque(ui, RibbonTone.Green, "UpgradeTitle", list).Width(FullWidth);
    }
}
