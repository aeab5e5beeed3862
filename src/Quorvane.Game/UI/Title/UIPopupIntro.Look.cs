/*
 * Lays out the logo screen that Splash drives. The grid starts empty and BuildLogo fills it with
 * dots, while the name and the cover are built here and shown or faded later.
 */
namespace Quorvane.Game.UI;

public sealed partial class UIPopupIntro
{
    private const float DotSize = 36;

    private GridLayout _gridLayout = null!;
    private Label _text = null!;
    /// <summary>
    /// Added last to lie over the rest; it starts opaque, and Splash fades it out and back in.
    /// </summary>
    private Image _fade = null!;

    protected override void BuildLook(UIKit ui) =>
        ui.Add(
            ui.Solid(Palette.Well).Blocking(),
            ui.Glow(900, Palette.Panel).Nudged(0, 50),
            _gridLayout = ui.Grid(DotsAcross, DotSize, DotSize).Spacing(0).At(Anchor.Center, 0, 90),
            _text = ui.Label("DRUMHOLT", 64, Palette.Cream).At(Anchor.Center, 0, -165).FadingIn().SlidingIn(0, -24),
            _fade = ui.Solid(Palette.Well));

    private static void Flare(UIPopupIntroDot star)
    {
        // A kit rooted at the dot attaches the glow and sparkle to the star itself.
        var ui = new UIKit(star.Rect);
        ui.Add(
            ui.Glow(190, Palette.Gold.WithAlpha(0.6f)).Additive().PoppingIn(),
            ui.Icon("Kit_Sparkle", 84).At(Anchor.Center).Tinted(Palette.Cream).Spinning(-60).PoppingIn());
    }
}
