/*
 * Builds the weapon tower's screen: a row of five weapon icons above the floor list, with an arrow
 * at each side. It also prepares the tweens that Turn plays, two for the row of icons and one for
 * the list. They are made paused and only move things into place; the icons, name and floors are
 * changed by UpdateSelectWeapon.
 */
namespace Quorvane.Game.UI;

public sealed partial class UIPopupWeaponTower
{
    /// <summary>The picture of the carousel that shows the selected group.</summary>
    private const int Middle = 2;

    private const float SlideDistance = 110;
    private const float DropHeight = 150;
    private const float TurnSeconds = 0.2f;

    private UILocalize _weaponName = null!;
    private Image[] _weaponImage = [];
    private UIButton _left = null!;
    private UIButton _right = null!;
    private Image _notice = null!;
    private ART_TweenGroupIDPlayer _slides = null!;
    private Tween _doBounce = null!;

    protected override void BuildLook(UIKit ui)
    {
        BuildScreen(ui,
            backdrop: ui.Lobby("ForgeBackdrop").At(Anchor.Center).With(ui.Sparkles(14, Palette.Orange, 20)),
            body: BuildList(ui, top: 282),
            header: BuildCarousel(ui),
            title: ui.Heading(RibbonTone.Yellow, "WeaponTower"),
            footer: BuildPass(ui));
        // The list starts 150 units off on the y axis and settles at zero each time Turn restarts
        // this tween.
        _doBounce = Settling(ListView.Rect, new Vector2(0, DropHeight));
    }

    /// <summary>
    /// Runs the rect's position from the given offset to zero in 0.2 seconds. It is returned
    /// paused, so building the look moves nothing.
    /// </summary>
    private static Tween Settling(UIRect rect, Vector2 from) =>
        Tweens.Value(rect.SceneObject, () => from, position => rect.Position = position, Vector2.Zero, TurnSeconds)
            .Unscaled().Kept().Paused();

    private Image BuildCarousel(UIKit ui)
    {
        // With Middle at 2 this makes five icons: 132 in the centre, 86 beside it (102 - 16) and
        // 70 at the ends (102 - 32), the outer four tinted.
        _weaponImage = ui.Many(2 * Middle + 1, i => i == Middle
            ? ui.Icon(132).Bobbing(3)
            : ui.Icon(102 - 16 * Math.Abs(i - Middle)).Tinted(Color.Hex(0x9c8aa8)));
        var strip = ui.Row(_weaponImage).Spacing(16).Fill();
        var slides = strip.SceneObject.Add<TweenPlayer>();
        slides.Add(
            Settling(strip.Rect, new Vector2(SlideDistance, 0)).WithId(nameof(SlideFromRight)),
            Settling(strip.Rect, new Vector2(-SlideDistance, 0)).WithId(nameof(SlideFromLeft)));
        // The order of tweenIDs must match the values of SlideFromRight (0) and SlideFromLeft (1),
        // since Turn passes those numbers to PlayByID.
        _slides = strip.SceneObject.Add(new ART_TweenGroupIDPlayer
        {
            tweenAnims = [slides],
            tweenIDs = [nameof(SlideFromRight), nameof(SlideFromLeft)],
        });

        // The red dot sits on the right arrow because that is the one that jumps to a group with
        // unclaimed prizes.
        return ui.Lobby("WeaponRack").At(Anchor.Top).Blocking().With(
            ui.Group(ui.Sunburst(210, Palette.Orange), strip).Box(92, 102, 536, 140).Clipped(),
            _weaponName = ui.Text("", FontSize.Body, Palette.Gold).OneLine().Box(200, 240, 320, 40),
            _left = ui.IconButton("UI_IconArrowLeft").At(Anchor.TopLeft, 12, -136).WithSound("sfx_tab"),
            _right = ui.IconButton("UI_IconArrowRight").At(Anchor.TopRight, -12, -136).WithSound("sfx_tab")
                .With(_notice = ui.RedDot()));
    }
}
