/*
 * Builds the team arena screen, with one team's cards along the top, the other's along the bottom,
 * and the charge gauge above the lower row. The result and the exit question start hidden.
 */
namespace Quorvane.Game.UI;

public sealed partial class UIGameTeamPVP
{
    private UIButton _exit = null!;
    private Slider _remainTime = null!;
    private Label _matchTime = null!;
    private UIGameTeamPVPTeamItem[] _playerItems = null!;
    private UIModeBanner _banner = null!;
    private UIExitConfirm _exitConfirm = null!;
    private UIGameTeamPVPResult _result = null!;

    protected override void BuildLook(UIKit ui)
    {
        const int TeamSize = GameManagerTeamPVP.TeamSize;
        // One array holds both teams: the first TeamSize cards go to the bottom and the rest to
        // the top. Initialize fills them by the same index, so the order of the mode's player data
        // decides who stands where.
        _playerItems = ui.Parts<UIGameTeamPVPTeamItem>(2 * TeamSize);
        ui.Add(
            ui.TopShade(330),
            ui.BottomShade(280),
            ui.SafeArea(
                ui.Column(
                    ui.Row(
                        _exit = ui.IconButton("UI_IconExit", size: 64),
                        ui.Icon("UI_IconClock", 46),
                        _remainTime = ui.Bar(BarTone.Gold, 28)).Spacing(10),
                    ui.Row(_playerItems.AsSpan(TeamSize)).Spacing(6)).Spacing(6).At(Anchor.Top, 0, -10).Wide(10),
                ui.Row(_playerItems.AsSpan(..TeamSize)).Spacing(6).At(Anchor.Bottom, 0, 12).Wide(10),
                SkillCharge = ui.Part<UIGameSkillCharge>().At(Anchor.Bottom, 0, 176),
                _matchTime = ui.Label(size: FontSize.Huge, color: Palette.Red).OneLine()
                    .At(Anchor.Top, 0, -250).Width(300).StampingIn().Hidden()),
            _banner = ui.Part<UIModeBanner>(),
            _exitConfirm = ui.Part<UIExitConfirm>().Hidden(),
            _result = ui.Part<UIGameTeamPVPResult>().Hidden());
        // OnFrame sets the bar only once the fight has started, so it is filled here.
        _remainTime.Value = 1;
    }
}
