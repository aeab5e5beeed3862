/*
 * Lays out the portal popup: a ribbon, the animated gate, a line of text, the countdown bar and
 * the buttons. The fields it assigns are driven by the popup's logic, which sets the text, shows
 * the bar for visitors' portals and listens to the enter button.
 */
namespace Quorvane.Game.UI;

public sealed partial class UIPopupDStoneOpen
{
    private UILocalize _desc = null!;
    private UIButton _enter = null!;
    /// <summary>
    /// Starts hidden and is shown by OnGatheringFailed. EscapeProcess also reads its active state,
    /// so hiding or showing it decides whether escape works.
    /// </summary>
    private UIButton _close = null!;
    private Slider _time = null!;

    protected override void BuildLook(UIKit ui)
    {
        ui.Sounds("sfx_summon");
        ui.Backdrop(0.78f);
        ui.Column(
                ui.Ribbon(RibbonTone.Violet, ui.Text("DStoneTitle", FontSize.Title)).SlidingIn(0, 120),
                BuildPortal(ui).PoppingIn(seconds: 0.45f),
                ui.Shade(_desc = ui.Text("", 28, Palette.Cream)).Padding(24, 16, 24, 16).FadingIn(0.2f),
                _time = ui.Bar(BarTone.Violet).Width(420).With(ui.Frame(Palette.Raised)),
                _enter = ui.Button(ButtonTone.Green, ui.Text("DStoneEnter", FontSize.Title))
                    .Size(380, 104).Named("DStoneEnter").Pulsing(0.025f),
                _close = ui.Button("Close", ButtonTone.Plum).ClosingPopup().Hidden())
            .Spacing(18).At(Anchor.Center).Width(620);

        // The line may hold another player's name.
        _desc.Label.Style.ReadsTags = false;
    }

    /// <summary>
    /// Both swirl layers turn the same way but at different speeds, -70 and -150, so they keep
    /// shifting against each other.
    /// </summary>
    private static UIRect BuildPortal(UIKit ui) =>
        ui.Group(
            ui.Sunburst(820, Palette.Violet.WithAlpha(0.6f)),
            ui.Lobby("PortalSwirl").At(Anchor.Center, 0, 22).Spinning(-70),
            ui.Lobby("PortalSparks").At(Anchor.Center, 0, 22).Spinning(-150),
            ui.Glow(260, Color.White).Nudged(0, 22).Pulsing(0.15f),
            ui.Lobby("PortalGate"),
            ui.Lobby("PortalRock").At(Anchor.TopLeft, -26, -50).Bobbing(10, 2.6f),
            ui.Lobby("PortalRock").At(Anchor.Right, 36, 70).Scaled(0.75f).Mirrored().Bobbing(12, 3.3f),
            ui.Sparkles(9, Palette.Cream));
}
