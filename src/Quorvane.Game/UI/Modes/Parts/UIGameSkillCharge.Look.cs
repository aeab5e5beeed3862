/*
 * Builds the two faces of the charge gauge, a blue dial that fills and a gold one for the full
 * state, and a ring that flashes on use. All of them hang under _gauge, which stays hidden until
 * Initialize is given a player; the other half of the class then swaps the faces.
 */
namespace Quorvane.Game.UI;

public sealed partial class UIGameSkillCharge
{
    private const float Diameter = 108;
    private const float FlashSeconds = 0.4f;

    private UIRect _gauge = null!;
    private UIRect _charging = null!;
    private Image _charge = null!;
    private UIRect _chargeEffect = null!;
    private Image _ActiveEffect = null!;

    protected override void BuildLook(UIKit ui)
    {
        ui.Root.Size(Diameter, Diameter);
        _gauge = ui.Group(
            _charging = Dial(ui, _charge = ui.Disc(Diameter - 10, Palette.Blue)),
            _chargeEffect = ui.Group(
                ui.Sunburst(230, Palette.Gold),
                Dial(ui, ui.Disc(Diameter - 10, Palette.Gold)).Pulsing(0.06f, 0.6f),
                ui.Tag(BarTone.Ember, ui.Text("ModeChargeReady", FontSize.Small).OneLine())
                    .At(Anchor.Top, 0, 38).Bobbing(3, 0.6f),
                ui.Icon("UI_IconHand", 64).At(Anchor.BottomRight, 26, -10).Bobbing(5, 0.6f)).Hidden().PoppingIn(),
            _ActiveEffect = ui.Ring(Diameter, Palette.Gold).At(Anchor.Center).Hidden().HidingAfter(FlashSeconds))
            .PoppingIn().Hidden();
        // Has to follow the group, which creates the ring. Its scale starts at 1 and grows with
        // the time passed in, and HidingAfter ends it after the same FlashSeconds.
        _ActiveEffect.Moving(FlashSeconds, time => _ActiveEffect.Scaled(1 + time * 6));
        (_charge.Mode, _charge.FillAmount) = (ImageMode.FilledAround, 0);
    }

    /// <summary>
    /// The rim is 98 across and the disc over it 80, which leaves a visible band 9 wide.
    /// </summary>
    private static UIRect Dial(UIKit ui, Image rim) =>
        ui.Group(
            ui.Disc(Diameter, Palette.Ink),
            ui.Disc(Diameter - 10, Palette.Raised),
            rim,
            ui.Disc(Diameter - 28, Palette.Ink),
            ui.Icon($"UI_Skill_{SkillCharge.SkillID}", 60));
}
