/*
 * Builds the banner for an attack on the arena hero and holds the elements that ShowArenaNoti and
 * Process fill in. The plate's colour tells the outcome, and the flame group at its side appears
 * only for a held defence.
 */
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

    /// <summary>
    /// Used when the attacker's result is not a win.
    /// </summary>
    private static Color HeldColor => Color.Hex(0x3f74c8);

    private static Color BeatenColor => Color.Hex(0xb83a55);

    protected override void BuildLook(UIKit ui)
    {
        ui.Sounds("sfx_toast");
        // _gemFX lies inside _gemBase, so the amount can stay hidden beside the flame until
        // Process pays it. The fade is given the same CloseTime at which Process closes the popup.
        _plate = ui.Card(CardTone.White,
                ui.Well(_character = ui.Icon(80).Mirrored()).Padding(0).Size(86, 86),
                ui.Column(
                    _displayName = ui.PlayerName(FontSize.Body, Palette.Gold).FromLeft(),
                    _text = ui.Text("", FontSize.Small).FromLeft()).Spacing(2),
                _gemBase = ui.Group(
                    _gemFX = ui.Group(
                        ui.Sunburst(160, Palette.Gold),
                        _gemCount = ui.Label("", 30, Palette.Gold).OneLine().At(Anchor.Bottom, 0, -12))
                        .Fill().PoppingIn(),
                    ui.Icon("UI_FlameIcon", 68).Nudged(0, 14).Swaying()).Size(72, 100),
                ui.Icon("UI_IconDuel", 48).At(Anchor.TopLeft, -8, 12))
            .AsRow().Spacing(10).At(Anchor.Top, 0, -196).Size(520, 152).SlidingIn(0, 360).FadingOutBy(CloseTime);
    }
}
