/*
 * Builds the transcend dialog and keeps its widgets in fields, which the other half of the class
 * fills with the weapon, level and odds and listens to for clicks. The odds bar is moved by time
 * through FillOdds, which reads the current rate at each call, so a new draw needs no new bar.
 */
namespace Quorvane.Game.UI;

public sealed partial class UIPopupTranscend
{
    /// <summary>
    /// Serves both as the length of the bar's motion and as the divisor in FillOdds, so that the
    /// fill is complete just as the motion ends.
    /// </summary>
    private const float OddsFillSeconds = 0.8f;

    private Label _transcendLV = null!;
    private UILocalize _weaponName = null!;
    private UIWeaponView _weapon = null!;
    private Slider _odds = null!;
    private UILocalize _desc = null!;
    private UIButton _transcend = null!;
    private UIButton _close = null!;
    private UIAdOffer _adBuy = null!;

    protected override void BuildLook(UIKit ui) =>
        ui.Dialog("TranscendTitle",
            ui.Group(Showcase(ui).Fill(4).Clipped(), ui.Frame(Palette.Gold)).Wide().Height(420),
            _odds = ui.Bar(BarTone.Green).Moving(OddsFillSeconds, FillOdds),
            _desc = ui.Text("", FontSize.Body, Palette.Cream),
            _adBuy = ui.Part<UIAdOffer>().Captioned("TranscendReroll"),
            ui.Row(
                _close = ui.Button("Cancel", ButtonTone.Plum).Wide(),
                _transcend = ui.Button("TranscendTry", ButtonTone.Green).Wide()),
            ui.Text("TranscendWarning", 20, Palette.Muted)).WithRibbon(RibbonTone.Violet).WithoutClose();

    private UIRect Showcase(UIKit ui) =>
        ui.Group(
            ui.Picture(RevealArt.Sky("StarForge")).At(Anchor.Center, 0, -60),
            ui.Sunburst(560, Palette.Violet.WithAlpha(0.8f)),
            ui.Picture(RevealArt.Named("Sigil")).Tinted(Palette.Gold.WithAlpha(0.6f)).Size(370, 370)
                .At(Anchor.Center, 0, 10).Spinning(12),
            ui.Sparkles(9, Palette.Cream),
            _weapon = ui.Part<UIWeaponView>().Sized(340).At(Anchor.Center, 0, 20).Bobbing(8, 2.4f),
            _transcendLV = ui.Label("", 84).OneLine().At(Anchor.TopRight, -12, -8).StampingIn(0.3f),
            ui.Shade(_weaponName = ui.Text("", FontSize.Body, Palette.Cream)).Hug().At(Anchor.Bottom, 0, 12));

    /// <summary>
    /// The eased float comes first, which keeps the division by Certain from being an integer one:
    /// a rate of 45 ends at 0.45, not 0.
    /// </summary>
    private void FillOdds(float time) =>
        _odds.Value = Ease.OutCubic.Apply(time / OddsFillSeconds) * _transcendRate / Certain;
}
