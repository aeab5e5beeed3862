/*
 * Builds the slot's look and its three shows: refused, raised and placed. The slot and the red
 * refusal flash share _shaker and so turn together, while the other two lie in a canvas of their
 * own. The shows start hidden and go to the activator with their delays and lifetimes, to be
 * started by index.
 */
namespace Quorvane.Game.UI;

public sealed partial class UIGameWorldSkillItem
{
    private const float ShakeSeconds = 0.9f;
    private const float FallDelay = 0.7f;
    private const float FallSeconds = 0.45f;
    private const float RaisedDelay = 1.3f;
    private const float ShowSeconds = 2.1f;

    private UIRect _shaker = null!;
    private Image _empty = null!;
    private UIGameSkillItem _core = null!;
    private UIRect _lock = null!;
    private Canvas _shows = null!;
    private Image _raisedIcon = null!;
    private Image _setSkillIcon = null!;
    private ART_ObjectActivator _ObjectActivator = null!;

    protected override void BuildLook(UIKit ui)
    {
        // Made first because the groups below and the activator both need them. The refusal's
        // motion reads _shaker when it runs, so that field may still be null here.
        var (refused, raised, placed) = (Refused(ui), Raised(ui), Placed(ui));
        _shaker = ui.Group(
            ui.HitArea().Fill(),
            _empty = ui.Icon("UI_Skill_open").Fill(),
            _core = ui.Part<UIGameSkillItem>().Fill(),
            _lock = ui.Group(ui.Rounded(Palette.Well).Fill(2), ui.Icon("UI_IconLock").Fill(4)).Fill().Hidden(),
            refused).Fill();
        _shows = ui.Group(raised, placed).Fill().InFront(LowestSortingOrder).SceneObject.Require<Canvas>();
        // The objects must stay in the order of EventLook, whose values serve as their indexes.
        // The refusal lives 0.1 seconds longer than its shake, which leaves the slot time to come
        // back upright.
        _ObjectActivator = SceneObject.Add(new ART_ObjectActivator
        {
            UnscaledTime = true,
            objects = [Show(refused, 0, ShakeSeconds + 0.1f), Show(raised, RaisedDelay), Show(placed, 0)],
        });
    }

    private static ART_ObjectActivator_Item Show(Component show, float delay, float seconds = ShowSeconds) => new()
    {
        sceneObjects = [show.Hidden().SceneObject],
        startDelay = delay,
        lifeTime = seconds,
        autoStart = false,
        forceRestart = true,
    };

    /// <summary>
    /// The swing weakens evenly with time: up to 20 at the start, 10 at 0.45 seconds and 0 at 0.9.
    /// </summary>
    private Image Refused(UIKit ui) => ui.Rounded(Palette.Red.WithAlpha(0.65f)).Fill(1).Named(nameof(Refused))
        .FadingOutBy(ShakeSeconds, 0.5f)
        .Moving(ShakeSeconds, time => _shaker.Turned(20 * MathF.Sin(time * 40) * (1 - time / ShakeSeconds)));

    private UIRect Raised(UIKit ui) => ui.Group(
        ui.Sunburst(170, Palette.Gold).PoppingIn(),
        _raisedIcon = ui.Icon(72).At(Anchor.Center).PoppingIn(),
        ui.Icon("UI_IconArrowUp", 40).At(Anchor.Center, 0, 56).Bobbing(6, 0.5f).FadingIn(0.2f))
        .Fill().Named(nameof(Raised)).FadingOutBy(ShowSeconds, 0.5f);

    // The icon hovers large over its slot, then drops into it.
    private UIRect Placed(UIKit ui) => ui.Group(
        ui.Sunburst(170, Palette.Blue).PoppingIn(FallDelay + FallSeconds),
        _setSkillIcon = ui.Icon().Fill().FadingIn().Moving(ShowSeconds, time =>
        {
            // At 0.7 seconds height is 1, so the icon has twice its size and sits 100 up; at 1.15
            // it is 0 and the icon fills the slot. InBack first dips below 0, which lifts the icon
            // a little before it drops.
            var height = 1 - Ease.InBack.Apply(Scalar.InverseLerp(FallDelay, FallDelay + FallSeconds, time));
            _setSkillIcon.Scaled(1 + height).Rect.Position = new Vector2(0, 100 * height);
        }))
        .Fill().Named(nameof(Placed)).FadingOutBy(ShowSeconds, 0.5f);
}
