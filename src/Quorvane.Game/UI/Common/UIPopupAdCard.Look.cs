/*
 * Lays out the rewarded ad card: a picture, a random tip, a countdown row and a warning. The
 * popup's OnFrame writes the elapsed share to _progress and the whole seconds to _secondsLeft.
 */
namespace Quorvane.Game.UI;

public sealed partial class UIPopupAdCard
{
    private Slider _progress = null!;
    private UINumberText _secondsLeft = null!;
    /// <summary>
    /// Serves as a target rather than through a click event: IsDismissed compares the object under
    /// the pointer with this button's SceneObject.
    /// </summary>
    private UIButton _close = null!;

    protected override void BuildLook(UIKit ui) =>
        ui.Dialog("AdCardTitle",
                ui.Group(
                    ui.Rounded(Palette.Violet),
                    ui.Fade(Palette.Ember).Fill(8),
                    ui.Sunburst(760, Palette.Cream.WithAlpha(0.6f)),
                    ui.Part<HeroInRing>().At(Anchor.Center).Scaled(0.6f),
                    ui.Frame(Palette.Ink)).Wide().Height(410).Clipped(-3),
                ui.Well(ui.RandomText(["AdCardTip1", "AdCardTip2", "AdCardTip3"], color: Palette.Cream))
                    .MinSize(0, 104),
                ui.Row(
                    ui.Icon("UI_IconClock", 52),
                    _secondsLeft = ui.Number(FontSize.Title, Palette.Gold).Width(34),
                    _progress = ui.Bar(BarTone.Green, 34),
                    ui.Icon("UI_IconGift", 64).Swaying()),
                ui.Text("AdCardWarning", FontSize.Small, Palette.Muted))
            .WithRibbon(RibbonTone.Violet).WithOwnClose(out _close);
}
