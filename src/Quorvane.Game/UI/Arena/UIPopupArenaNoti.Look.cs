namespace Quorvane.Game.UI;

public sealed partial class UIPopupArenaNoti
{
    private Image _plate = null!;
    private Image _character = null!;
    private Label _displayName = null!;
    private UILocalize _text = null!;
    private UIRect _gemBase = null!;
    private UIRect _gemFX = null!;
    private Label _gemCount = null!;

    private static Color HeldColor => Color.Hex(0x3f74c8);

    private static Color BeatenColor => Color.Hex(0xb83a55);

    protected override void BuildLook(UIKit ui)
    {
        ui.Sounds("sfx_toast");
        _plate = ui.Card(CardTone.White,
                ui.Well(_character = ui.Icon(92).Mirrored()).Padding(0).Size(100, 100),
                ui.Column(
                    ui.Row(
                        ui.Icon("UI_IconDuel", 36),
                        _displayName = ui.PlayerName(28, Palette.Gold).FromLeft()).Spacing(6),
                    _text = ui.Text("", FontSize.Small).FromLeft()).Spacing(2),
                _gemBase = ui.Group(
                    _gemFX = ui.Group(
                        ui.Sunburst(190, Palette.Gold),
                        _gemCount = ui.Label("", 30, Palette.Gold).OneLine().At(Anchor.Bottom, 0, -12))
                        .Fill().PoppingIn(),
                    ui.Icon("UI_FlameIcon", 68).Nudged(0, 14).Swaying()).Size(92, 100))
            .AsRow().At(Anchor.Top, 0, -108).Size(640, 136).SlidingIn(0, 260).FadingOutBy(CloseTime);
    }
}
