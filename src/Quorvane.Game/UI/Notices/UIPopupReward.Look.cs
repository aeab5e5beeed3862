namespace Quorvane.Game.UI;

public sealed partial class UIPopupReward
{
    private const int MostColumns = 4;
    private const float CellWidth = 130;
    private const float WordyCellWidth = 190;

    private GridLayout _grid = null!;
    private UIRows<UIPopupRewardItem> _items = null!;
    private Image _catStoneRoot = null!;
    private UIRows<UIPopupRewardItem> _catStoneItems = null!;

    protected override void BuildLook(UIKit ui)
    {
        ui.Sounds("sfx_reward");
        _items = new(_grid = ui.Grid(MostColumns, CellWidth, 124).Spacing(6));
        _catStoneItems = new(_catStoneRoot = ui.Well(
            ui.Column(ui.Icon("UI_CatStoneGem", 72).Swaying(), ui.Text("RewardBonus", FontSize.Small, Palette.Gem))
                .Spacing(0).Hug()).AsRow().Padding(22, 6, 22, 6).Hug());
        ui.Column(
            ui.Band(Palette.Well.WithAlpha(0.92f), ui.Sparkles(8, Palette.Gold), _grid, _catStoneRoot)
                .Padding(30, 48, 30, 14).Spacing(4),
            ui.Ribbon(RibbonTone.Yellow, ui.Text("RewardTitle", FontSize.Large)).At(Anchor.Top, 0, 40).PoppingIn())
            .At(Anchor.Top, 0, -230).Wide().SlidingIn(0, -30).FadingIn(seconds: 0.12f).FadingOutBy(CloseTime);
    }

    private void FitGrid(int count, bool isWordy)
    {
        _grid.Columns = Math.Min(count, isWordy ? MostColumns - 1 : MostColumns);
        _grid.CellSize = _grid.CellSize with { X = isWordy ? WordyCellWidth : CellWidth };
    }
}
