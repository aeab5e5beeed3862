namespace Quorvane.Game.UI;

public sealed partial class UIPopupToast
{
    private GraphicGroup _canvasGroup = null!;
    private Label _text = null!;

    // It has no sound: it may have to show before the sound manager exists.
    protected override void BuildLook(UIKit ui) =>
        _canvasGroup = ui.Column(
                ui.Card(CardTone.Cream,
                    ui.Icon("UI_IconInfo", 48),
                    _text = ui.Label(color: Palette.Ink).Outlined(Color.Clear)).AsRow().Padding(18, 14, 28, 20).Hug())
            .At(Anchor.Center, 0, 330).Wide(40).SlidingIn(0, -40).Grouped();
}
