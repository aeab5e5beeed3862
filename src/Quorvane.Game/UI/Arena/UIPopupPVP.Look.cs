/*
 * Builds the arena entrance, with the ranked list and the placement offer sharing the body, and
 * the reward button with its red dot in the footer. UpdateData shows either the list or the offer,
 * depending on whether the player is placed.
 */
namespace Quorvane.Game.UI;

public sealed partial class UIPopupPVP
{
    private StackLayout _placementRoot = null!;
    private UIButton _placement = null!;
    private UIButton _reward = null!;
    private Image _rewardNotice = null!;
    private UIPopupPVPDailyReward _dailyReward = null!;

    protected override void BuildLook(UIKit ui)
    {
        BuildScreen(ui,
            backdrop: ui.Lobby("ArenaBackdrop").At(Anchor.Center),
            body: ui.Group(BuildList(ui, top: 190), BuildPlacement(ui)).Fill(),
            header: ui.Lobby("ArenaStands").At(Anchor.Top).Blocking(),
            title: ui.Heading(RibbonTone.Red, "Arena"),
            footer: _reward = ui.Button(ButtonTone.Yellow,
                    ui.Icon("UI_IconChest", 108).Swaying(3, 2),
                    ui.Text("PVPRewardTitle", FontSize.Large).Wide(),
                    _rewardNotice = ui.RedDot())
                .Wide().Height(148).Named("PVPRewardTitle"));
        // Added beside the screen rather than in its body, so switching between list and placement
        // does not affect it.
        ui.Add(_dailyReward = ui.Part<UIPopupPVPDailyReward>());
    }

    /// <summary>
    /// The whole column becomes _placementRoot, so a single SetActive hides or shows the crest,
    /// description and button together.
    /// </summary>
    private StackLayout BuildPlacement(UIKit ui) =>
        _placementRoot = ui.Column(
                ui.Group(ui.Sunburst(620, Palette.Cream), ui.Lobby("ArenaCrest").Bobbing()),
                ui.Shade(ui.Text("PVPPlacementDesc", FontSize.Body, Palette.Cream)).Padding(24, 18, 24, 18),
                _placement = ui.Button(ButtonTone.Green,
                        ui.Icon("UI_Tickets03", 64), ui.Text("PVPPlacement", FontSize.Large))
                    .Size(460, 108).Named("PVPPlacement").Pulsing(0.025f))
            .Spacing(26).At(Anchor.Center, 0, -20).Width(580);
}
