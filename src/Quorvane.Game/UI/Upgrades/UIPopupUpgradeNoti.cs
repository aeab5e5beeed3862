namespace Quorvane.Game.UI;

/// <summary>Lists the stats that rose while the upgrade popup was open.</summary>
[PrefabPath("UIPopup")]
public sealed class UIPopupUpgradeNoti : UINotice<UIPopupUpgradeNoti>
{
    // More than a few stats go side by side, so that the list stays short enough to hang above the hero.
    private const int MostRows = 3;
    private const float RowHeight = 56;
    private const float WideColumn = 492;
    private const float NarrowColumn = 310;

    private GridLayout _grid = null!;
    private UIRows<UIPopupUpgradeNotiItem> _items = null!;

    protected override float CloseTime => 2.2f;

    public void OpenUpgrade(UpgradeTable.UpgradeType[] types)
    {
        _grid.Columns = Math.Max(1, (types.Length + MostRows - 1) / MostRows);
        _grid.CellSize = new Vector2(_grid.Columns == 1 ? WideColumn : NarrowColumn, RowHeight);
        _items.Show(types, (item, type) => item.SetData(type));
        Announce();
    }

    protected override void BuildLook(UIKit ui)
    {
        ui.Sounds("sfx_buff");
        _items = new(_grid = ui.Grid(1, WideColumn, RowHeight).Spacing(2));
        Plaque(ui, RibbonTone.Green, "UpgradeTitle", ui.Well(_grid).Padding(14, 8, 14, 8)).MinSize(FullWidth, 0);
    }
}
