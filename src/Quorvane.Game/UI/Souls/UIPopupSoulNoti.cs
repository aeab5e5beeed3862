namespace Quorvane.Game.UI;

/// <summary>Lists the souls that have just risen in level.</summary>
[PrefabPath("UIPopup")]
public sealed class UIPopupSoulNoti : UINotice<UIPopupSoulNoti>
{
    // One row, however many souls rose: two would reach down over the hero.
    private const int MostColumns = 12;

    private GridLayout _grid = null!;
    private UIRows<UIPopupSoulNotiItem> _items = null!;

    protected override float CloseTime => 2.2f;

    public void OpenSoul(int[] weaponGroups)
    {
        _grid.Columns = Math.Clamp(weaponGroups.Length, 1, MostColumns);
        _items.Show(weaponGroups, (item, group) => item.SetData(group));
        Announce();
    }

    protected override void BuildLook(UIKit ui)
    {
        ui.Sounds("sfx_buff");
        _items = new(_grid = ui.Grid(MostColumns, 100, 154).Spacing(6));
        Plaque(ui, RibbonTone.Blue, "UnlockSoulUpgrade", _grid);
    }
}
