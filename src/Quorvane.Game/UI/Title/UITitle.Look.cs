/*
 * Composes the title screen from a fixed-size backdrop and a separate safe area for the wordmark,
 * tagline and status labels. Sky and Field fill the backdrop, with small helpers for the bats and
 * monsters. The backdrop is kept in its own field because Open scales it to the screen, which
 * leaves the labels at their own size.
 */
namespace Quorvane.Game.UI;

public sealed partial class UITitle
{
    private UIRect _background = null!;
    private Label _version = null!;
    private Label _initializeProgress = null!;

    /// <summary>
    /// The last layer is a solid in the colour that the intro ends on, and it fades away over the
    /// finished screen, so the title emerges from the same dark.
    /// </summary>
    protected override void BuildLook(UIKit ui) =>
        ui.Add(
            _background = ui.Group(Sky(ui), Field(ui)).Size(720, 1280).At(Anchor.Center),
            ui.SafeArea(
                ui.Group(
                    Art(ui, "Title_Wordmark").Bobbing(5, 3.2f),
                    ui.Sparkles(9, Palette.Cream, 38)).At(Anchor.Top, 0, -96).StampingIn(0.1f),
                ui.Text("TitleTagline", 30, Palette.Cream).Box(150, 318, 500, 44).FadingIn(0.45f),
                _initializeProgress = ui.Label("", FontSize.Small, Palette.Cream).At(Anchor.Bottom, 0, 22),
                _version = ui.Label("", FontSize.Tiny, Palette.Muted).At(Anchor.BottomRight, -16, 10)),
            ui.Solid(Palette.Well).FadingOutBy(0.35f, 0.35f));

    /// <summary>
    /// The two clouds have different periods and opposite sideways values, so they don't drift in
    /// step.
    /// </summary>
    private static UIRect Sky(UIKit ui) =>
        ui.Group(
            Art(ui, "Title_Sky"),
            ui.Sunburst(1300, Palette.Cream.WithAlpha(0.4f)).Nudged(0, -100),
            Art(ui, "Title_Cloud").At(Anchor.Left, -60, 150).Bobbing(0, 17, sideways: 36),
            Art(ui, "Title_Cloud").At(Anchor.Right, 90, 205).Scaled(0.7f).Mirrored().Bobbing(0, 13, sideways: -28))
        .Fill();

    private static UIRect Field(UIKit ui) =>
        ui.Group(
            Art(ui, "Title_Land").At(Anchor.Bottom),
            Bat(ui).At(Anchor.Center, -262, 128).Scaled(1.3f).Mirrored().Bobbing(14, 1.7f),
            Bat(ui).At(Anchor.Center, 150, 208).Scaled(0.8f).Bobbing(9, 1.3f),
            ui.Part<HeroInRing>().At(Anchor.Center, 0, -150),
            Monster(ui, "Toadstool", 262, 215, 1.9f, period: 1.3f),
            Monster(ui, "Slime", -250, 205, 2, period: 0.9f),
            Monster(ui, "Boar", 135, 100, 1.9f, period: 1.1f),
            Monster(ui, "Slime", -120, 100, 1.5f, period: 0.7f),
            Art(ui, "Title_Thicket").At(Anchor.Bottom),
            ui.Sparkles(14, Palette.Gold, 20).Box(20, 640, 680, 520)).Fill();

    private static Image Art(UIKit ui, string name) => ui.Picture(Assets.Sprite("Title", name));

    /// <summary>
    /// Both wings are built alike, and the second is mirrored as a whole group, which flips its
    /// offset and swing to the other side.
    /// </summary>
    private static UIRect Bat(UIKit ui) =>
        ui.Group(Wing(ui), Wing(ui).Mirrored(), ui.Picture(Assets.Sprite("Units", "Bat")));

    /// <summary>
    /// The left-edge pivot makes the wing swing from where it joins the body instead of about its
    /// middle.
    /// </summary>
    private static UIRect Wing(UIKit ui) =>
        ui.Group(ui.Picture(Assets.Sprite("Units", "BatWing")).At(Anchor.Center, 30, -2)
            .Pivoted(Anchor.Left).Swaying(24, 0.4f));

    /// <summary>A monster that stands at a point above the bottom middle and breathes, facing the hero.</summary>
    private static UIRect Monster(UIKit ui, string name, float x, float y, float scale, float period)
    {
        // Pivoting at the bottom keeps the feet in place while the body pulses.
        var body = ui.Picture(Assets.Sprite("Units", name)).Pivoted(Anchor.Bottom).Pulsing(0.04f, period);
        var monster = ui.Group(body).At(Anchor.Bottom, x, y).Pivoted(Anchor.Bottom).Scaled(scale);
        // The sign of x decides: the slime at -250 is flipped, the boar at 135 is not.
        return x < 0 ? monster.Mirrored() : monster;
    }
}
