namespace Quorvane.Game.UI;

public sealed partial class UIPopupGameEnd
{
    private Image _portrait = null!;
    private UIButton _reviveGem = null!;
    private UINumberText _reviveGemCost = null!;
    private UIAdOffer _reviveAd = null!;
    private UIButton _restart = null!;
    private UINumberText _restartTime = null!;
    private Slider _restartAuto = null!;

    protected override void BuildLook(UIKit ui) =>
        ui.Dialog("GameEndTitle",
            ui.Well(
                ui.Group(ui.Sunburst(560, Palette.Red.WithAlpha(0.5f))).Fill(4).Clipped(),
                ui.Group(
                    _portrait = ui.Icon(180).Swaying(4, 3),
                    ui.Sliced("Hud_Halo").At(Anchor.Top, 0, 22).Size(110, 36).Bobbing(5)).PoppingIn(0.15f),
                ui.Text("GameEndDesc", FontSize.Body, Palette.Cream)).Padding(24, 44, 24, 18),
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
