/*
 * Lays out one row of the hero list and prepares its two animations, the portrait's bounce and the
 * unlock burst. Each control goes into a field, and the row's other methods only switch and fill
 * these. The burst is added before the portrait, so it plays behind it.
 */
namespace Quorvane.Game.UI;

public sealed partial class UIPopupCharacterItem
{
    /// <summary>
    /// The name row is 388 wide; the action box and the gap of 6 leave 214 for the name.
    /// </summary>
    private const float ActionWidth = 168;
    private const float ActionHeight = 68;
    private const float UnlockSeconds = 1.1f;
    private const int UnlockStars = 10;

    private Tween _scaleTween = null!;
    private Image _selectedEdge = null!;
    private UIRect _portraitRoot = null!;
    private Image _lock = null!;
    private UILocalize _name = null!;
    private UILocalize _desc = null!;
    private Image _weapon = null!;
    private Image _timeRoot = null!;
    private UIDuration _remainTime = null!;
    private UIButton _select = null!;
    private StackLayout _selected = null!;
    private UIButton _buyCash = null!;
    private UILocalize _buyCashText = null!;
    private Image _buyCashNoti = null!;
    private UIPriceButton _buyGem = null!;
    private UIRect _unlockEffect = null!;

    protected override void BuildLook(UIKit ui)
    {
        ui.Root.Wide().Height(188).With(
            ui.Sliced("Kit_Raised").Fill(),
            _selectedEdge = ui.Frame(Palette.Gold),
            _unlockEffect = UnlockEffect(ui).HidingAfter(UnlockSeconds).Hidden(),
            _portraitRoot = ui.Group().Box(14, 14, 120, 150),
            _lock = ui.Icon("UI_IconLock", 38).At(Anchor.TopLeft, 4, -4),
            _timeRoot = ui.Shade(_remainTime = ui.Duration(FontSize.Tiny).Tinted(Palette.Green))
                .Padding(0).Box(4, 142, 140, 32),
            ui.Row(_name = ui.Text("", 28, Palette.Gold).OneLine().FromLeft(), Actions(ui))
                .Spacing(6).Box(148, 12, 388, ActionHeight),
            ui.Well(_weapon = ui.Icon(52), _desc = ui.Text("", 20, Palette.Cream).FromLeft().Tall())
                .AsRow().Spacing(6).Padding(12, 2, 8, 2).Box(146, 84, 390, 86));
        // Shrinks the portrait from 1.22 to 1 with a slight overshoot. It is kept and paused so
        // that OnClickSelect can restart it on each choice.
        _scaleTween = _portraitRoot.Transform.TweenScale(1, 0.45f)
            .From(new Vector3(1.22f)).WithEase(Ease.OutBack, 4).Unscaled().Kept().Paused();
        // Rests the portrait at full size until the first restart, whatever scale the tween's
        // start value has set.
        _portraitRoot.Scaled(1);
    }

    private static UIButton Action(UIKit ui, ButtonTone tone, UILocalize caption) =>
        ui.Button(tone, caption.OneLine()).Padding(10, 4, 10, 12).MinSize(0, 0).Size(ActionWidth, ActionHeight);

    private static UIRect UnlockEffect(UIKit ui)
    {
        var stars = ui.Many(UnlockStars, index =>
        {
            // Sizes alternate: even stars are 40 and odd ones 26.
            var star = ui.Icon("UI_Mark0", 40 - index % 2 * 14).At(Anchor.Center);
            // Ten stars stand 36 degrees apart, so star 0 flies along (1, 0) and star 5 the
            // opposite way.
            var (sin, cos) = MathF.SinCos(index * MathF.Tau / UnlockStars);
            // The path ends on an ellipse of 170 by 140. The ease is fast at first: at half time
            // star 0 is already at 0.75 * 170 = 127.5.
            return star.Spinning(240).Moving(UnlockSeconds, time =>
                star.Rect.Position = new Vector2(cos * 170, sin * 140) * Ease.OutQuad.Apply(time / UnlockSeconds));
        });
        var burst = ui.Group([ui.Sunburst(360, Palette.Gold.WithAlpha(0.6f)).Additive(), .. stars]);
        return ui.Group(ui.Rounded(Palette.Cream).Fill().FadingOutBy(0.35f), burst.Box(14, 14, 120, 150)).Fill();
    }

    /// <summary>
    /// All four share one box. SetItem keeps exactly one active: the first two for an owned hero,
    /// the last two for one still to be obtained.
    /// </summary>
    private UIRect Actions(UIKit ui) => ui.Group(
        _select = Action(ui, ButtonTone.Blue, ui.Text("CharacterSelect")).WithSound("sfx_equip").Named("Select"),
        _selected = ui.Amount("UI_IconTick", ui.Text("CharacterSelected", FontSize.Small, Palette.Green), 36)
            .PoppingIn(),
        _buyCash = Action(ui, ButtonTone.Yellow, _buyCashText = ui.Text())
            .With(_buyCashNoti = ui.RedDot()).Named("Recruit"),
        _buyGem = ui.GemButton(ActionWidth, ActionHeight)).Size(ActionWidth, ActionHeight);
}
