/*
 * Lays out the reward notice as a grid of prizes with a bonus card beside it. BuildLook creates
 * both row lists once; FitGrid resizes the grid for each set of prizes.
 */
namespace Quorvane.Game.UI;

public sealed partial class UIPopupReward
{
    // One row of prizes, with the bonus beside it: a second row would reach down over the hero.
    private const int MostColumns = 8;
    /// <summary>
    /// Equal to the width that UIPopupRewardItem gives its own root, so change the two together.
    /// </summary>
    private const float CellWidth = 116;
    private const float WordyCellWidth = 156;

    private GridLayout _grid = null!;
    private UIRows<UIPopupRewardItem> _items = null!;
    private Image _catStoneRoot = null!;
    private UIRows<UIPopupRewardItem> _catStoneItems = null!;

    protected override void BuildLook(UIKit ui)
    {
        ui.Sounds("sfx_reward");
        _items = new(_grid = ui.Grid(MostColumns, CellWidth, UIPopupRewardItem.Height).Spacing(8));
        _catStoneItems = new(_catStoneRoot = ui.Card(
            ui.Column(ui.Icon("UI_CatStoneGem", 72).Swaying(), ui.Text("RewardBonus", FontSize.Small, Palette.Gem))
                .Spacing(0).Hug()).AsRow());
        Plaque(ui, RibbonTone.Yellow, "RewardTitle", ui.Row(_grid, _catStoneRoot).Spacing(12));
    }

    /// <summary>
    /// Needs a count of at least 1, which OpenReward ensures by closing when empty. Three plain
    /// prizes get three columns. The width is set in both cases, so wide cells do not carry over to
    /// the next notice.
    /// </summary>
    private void FitGrid(int count, bool isWordy)
    {
        _grid.Columns = Math.Min(count, isWordy ? MostColumns - 1 : MostColumns);
        _grid.CellSize = _grid.CellSize with { X = isWordy ? WordyCellWidth : CellWidth };
    }
}
