/*
 * Builds the rewards dialog: a result that starts hidden, one card for each place, a hint and the
 * payout. The elements land in fields that OnCreated and ShowResult fill later, and both arrays
 * are indexed by place minus one. Close is handed to the dialog, so closing it goes through the
 * check made there.
 */
namespace Quorvane.Game.UI;

public sealed partial class UIBossRoyalRewards
{
    private const string SoulStone = "UI_SoulStone";

    private readonly UINumberText[] _rewardAmount = new UINumberText[UIGameBossRoyal.Places];
    private readonly Image[] _ownPlace = new Image[UIGameBossRoyal.Places];
    private UIDialog _dialog = null!;
    private Image _rewardResult = null!;
    private Image _rewardResultBadge = null!;
    private UILocalize _rewardResultRank = null!;
    private UINumberText _rewardResultAmount = null!;
    private Image _rewardResultBonus = null!;
    private UINumberText _rewardResultBonusAmount = null!;
    private UILocalize _hint = null!;
    private UIPayout _payout = null!;

    protected override void BuildLook(UIKit ui)
    {
        ui.Root.Fill();
        // Three columns of 176 with two gaps of 12 make the grid 552 wide.
        _dialog = ui.InnerDialog(
            "RoyalRewards",
            Close,
            _rewardResult = Result(ui).Hidden(),
            ui.Grid(3, 176, 78, ui.Many(UIGameBossRoyal.Places, index => Place(ui, index))),
            _hint = ui.Text("RoyalRewardsHint", FontSize.Small, Palette.Muted),
            _payout = ui.Part<UIPayout>().Hidden()).WithRibbon(RibbonTone.Violet);
    }

    /// <summary>
    /// Badge and rank stay empty until ShowResult sets them. The motion arguments rise from rank to
    /// amount to bonus: 0.2, 0.5 and 0.8.
    /// </summary>
    private Image Result(UIKit ui) =>
        ui.Well(
            ui.Glory(Palette.Violet),
            ui.Row(
                _rewardResultBadge = ui.Icon(120).Swaying(),
                _rewardResultRank = ui.Text("", 80, Palette.Gold).OneLine()).StampingIn(0.2f),
            ui.Amount(SoulStone, _rewardResultAmount = ui.Number(FontSize.Huge, Palette.Cream), 76).PoppingIn(0.5f),
            _rewardResultBonus = ui.Tag(
                BarTone.Ember,
                ui.Icon($"UI_Skill_{SkillRewardBoost.SkillID}", 44),
                ui.Text("RoyalBonus").OneLine(),
                ui.Amount(SoulStone, _rewardResultBonusAmount = ui.Number(FontSize.Large, format: "+{0:N0}")))
            .Spacing(10).Padding(16, 6, 20, 8).StampingIn(0.8f))
        .Spacing(8).Padding(22);

    /// <summary>
    /// Index 0 is place 1: the badge and the label use index + 1, while the amount and the frame
    /// are stored under the index itself.
    /// </summary>
    private Image Place(UIKit ui, int index) =>
        ui.Card(
            ui.Icon(UIGameBossRoyalRankItem.BadgeOf(index + 1), 50).With(ui.Label($"{index + 1}", 24).Fill()),
            ui.Amount(SoulStone, _rewardAmount[index] = ui.Number(28, Palette.Gold), 36),
            _ownPlace[index] = ui.Frame(Palette.Gold).Blinking().Hidden())
        .AsRow().Spacing(10).Padding(8, 4, 8, 10).PoppingIn(0.05f * index);
}
