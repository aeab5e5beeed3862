namespace Quorvane.Game.UI;

/// <summary>
/// Ready-made ways for an element of the kit to enter and to idle. They run on real time, through pauses. Two that both
/// scale do not mix: put the element in a group and give each one of them.
/// </summary>
public static class Motions
{
    private const float Forever = float.PositiveInfinity;

    /// <summary>Grows from nothing, a little too far.</summary>
    public static T PoppingIn<T>(this T element, float delay = 0, float seconds = 0.3f, float overshoot = 2.4f)
        where T : Component =>
        element.Entering(delay, seconds, share => element.Scaled(Ease.OutBack.Apply(share, overshoot)));

    /// <summary>The entrance of a dialog.</summary>
    public static T SpringingOpen<T>(this T element) where T : Component => element.SpringingOpen(() => 1);

    /// <summary>The entrance of a dialog, to a size that is known only as it opens.</summary>
    public static T SpringingOpen<T>(this T element, Func<float> size) where T : Component => element
        .Entering(0, 0.28f, share =>
            element.Scaled(size() * float.Lerp(0.72f, 1, Ease.OutBack.Apply(share, overshoot: 2.2f))))
        .FadingIn(seconds: 0.1f);

    /// <summary>Falls onto the screen from a larger size, like a stamp.</summary>
    public static T StampingIn<T>(this T element, float delay = 0) where T : Component => element
        .Entering(delay, 0.35f, share => element.Scaled(float.Lerp(2.4f, 1, Ease.OutBack.Apply(share))))
        .FadingIn(delay, 0.12f);

    public static T FadingIn<T>(this T element, float delay = 0, float seconds = 0.2f) where T : Component
    {
        var group = element.SceneObject.Add<GraphicGroup>();
        return element.Entering(delay, seconds, share => group.Alpha = share);
    }

    /// <summary>For a notice that closes itself: gone this many seconds after it was shown.</summary>
    public static T FadingOutBy<T>(this T element, float goneAfter, float seconds = 0.3f) where T : Component
    {
        var group = element.SceneObject.Add<GraphicGroup>();
        return element.Entering(goneAfter - seconds, seconds, share => group.Alpha = 1 - share);
    }

    /// <summary>Fades out and hides itself, until it is shown again.</summary>
    public static T HidingAfter<T>(this T element, float seconds) where T : Component =>
        element.FadingOutBy(seconds).Moving(seconds, time => element.SceneObject.SetActiveEx(time < seconds));

    /// <summary>Comes from so far to the right and above its place.</summary>
    public static T SlidingIn<T>(this T element, float x, float y, float delay = 0, float seconds = 0.35f)
        where T : Component
    {
        var displace = Displacer(element);
        return element.Entering(delay, seconds, share => displace(new Vector2(x, y) * (1 - Ease.OutBack.Apply(share))));
    }

    /// <summary>A player that, whenever it is restarted, lets the element spring back from a larger size.</summary>
    public static TweenPlayer Popping(this Component element, float from) => element.SceneObject.Add<TweenPlayer>().Add(
        Tweens.Value(element.SceneObject, () => from, scale => element.Scaled(scale), 1, 0.4f)
            .WithEase(Ease.OutBack).Unscaled());

    public static T Spinning<T>(this T element, float degreesPerSecond) where T : Component =>
        element.Moving(Forever, time => element.Turned(time * degreesPerSecond));

    public static T Pulsing<T>(this T element, float amount = 0.05f, float period = 1.2f) where T : Component =>
        element.Moving(Forever, time => element.Scaled(1 + amount * Wave(time / period)));

    public static T Swaying<T>(this T element, float degrees = 6, float period = 1.6f) where T : Component =>
        element.Moving(Forever, time => element.Turned(degrees * Wave(time / period)));

    public static T Bobbing<T>(this T element, float height = 6, float period = 2, float sideways = 0)
        where T : Component
    {
        var displace = Displacer(element);
        return element.Moving(Forever, time => displace(new Vector2(sideways, height) * Wave(time / period)));
    }

    /// <summary>Breathes between its full alpha and a fraction of it.</summary>
    public static T Blinking<T>(this T element, float faintest = 0.35f, float period = 1.2f) where T : Component
    {
        var group = element.SceneObject.Add<GraphicGroup>();
        return element.Moving(Forever, time => group.Alpha = float.Lerp(faintest, 1, (1 + Wave(time / period)) / 2));
    }

    /// <summary>Flares up and goes out, over and over.</summary>
    public static T Twinkling<T>(this T element, float phase = 0, float period = 1.8f) where T : Component =>
        element.Moving(Forever, time => element.Scaled(MathF.Max(Wave(time / period + phase), 0)));

    /// <summary>Any other motion: the pose is given the seconds since the element was shown.</summary>
    public static T Moving<T>(this T element, float duration, Action<float> pose) where T : Component
    {
        element.SceneObject.Add(new UIMotion(duration, pose));
        return element;
    }

    private static T Entering<T>(this T element, float delay, float seconds, Action<float> pose) where T : Component =>
        element.Moving(delay + seconds, time => pose(Scalar.InverseLerp(delay, delay + seconds, time)));

    private static float Wave(float turns) => MathF.Sin(turns * MathF.Tau);

    /// <summary>Holds an element away from wherever else it is put.</summary>
    private static Action<Vector2> Displacer(Component element)
    {
        var applied = Vector2.Zero;
        return offset =>
        {
            element.Transform.LocalPosition += (offset - applied).ToVector3();
            applied = offset;
        };
    }
}
