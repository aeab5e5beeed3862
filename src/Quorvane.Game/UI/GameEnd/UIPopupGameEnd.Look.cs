/*
 * Builds the dialog and fills the fields that the popup's logic works on. BuildLook runs before
 * OnCreated, which hooks the two buttons' clicks, so the fields must all be assigned here.
 * UpdateData then sets the portrait, the price and the ad offer, and starts the countdown that
 * drives the number and the bar.
 */
namespace Quorvane.Game.UI;

public sealed partial class UIPopupGameEnd
{
    private Image _portrait = null!;
    private UIButton _reviveGem = null!;
    private UINumberText _reviveGemCost = null!;
    private UIAdOffer _reviveAd = null!;
    private UIButton _restart = null!;
    /// <summary>
    /// Shows the seconds left, rounded up, so 0.2 still reads as 1.
    /// </summary>
    private UINumberText _restartTime = null!;
    /// <summary>
    /// Fills as time runs out: with 4 of 10 seconds left it stands at 0.6.
    /// </summary>
    private Slider _restartAuto = null!;

    /// <summary>
    /// The missing close button goes with the empty EscapeProcess: the player must choose, or let
    /// the time run out.
    /// </summary>
    protected override void BuildLook(UIKit ui) =>
        ui.Dialog("GameEndTitle",
            ui.Banner("GameEndBanner").With(
                ui.Sparkles(6, Palette.Cream, 22),
                ui.Group(
                    ui.Glow(280, Palette.Cream.WithAlpha(0.55f)),
                    _portrait = ui.Icon(160).Swaying(4, 3),
                    ui.Sliced("Hud_Halo").At(Anchor.Top, 0, 20).Size(100, 32).Bobbing(5))
                    .At(Anchor.Center, 0, -2).PoppingIn(0.15f).Bobbing(6, 2.6f)),
            ui.Text("GameEndDesc", FontSize.Body, Palette.Cream),
            ui.Row(
                _reviveGem = ui.PriceButton("Revive", "UI_GemIcon", out _reviveGemCost),
                _reviveAd = ui.Part<UIAdOffer>().Captioned("Revive")),
            ui.Divider(),
            ui.Row(
                ui.Icon("UI_IconClock", 48),
                _restartTime = ui.Number(FontSize.Title, Palette.Gold).Width(46),
                _restartAuto = ui.Bar(BarTone.Ember, 30)).Spacing(6),
            _restart = ui.Button("RestartStage", ButtonTone.Plum))
            .WithoutClose();
}
