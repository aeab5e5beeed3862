/*
 * Builds each tween from a getter, a setter and a blend, with the Value overloads as the common
 * base for the helpers on components and transforms. A new tween is already listed with the runner
 * and moves at the next update, so its settings should be chained on at once. The getter is first
 * read when the tween first moves, not when it is made.
 */
namespace Quorvane.Engine.Animation;

/// <summary>Makes tweens. Those of a transform move its local values.</summary>
public static class Tweens
{
    /// <summary>
    /// Starts with a length of zero and would complete at its first update, so add the parts before
    /// then.
    /// </summary>
    public static TweenSequence Sequence(SceneObject owner) => new(owner);

    /// <summary>
    /// The blend does not clamp the share, which lets the back eases carry the value past its goal.
    /// </summary>
    public static ValueTween<float> Value(
        SceneObject owner, Func<float> get, Action<float> set, float goal, float duration) =>
        new(owner, get, set, float.Lerp, goal, duration);

    public static ValueTween<Vector2> Value(
        SceneObject owner, Func<Vector2> get, Action<Vector2> set, Vector2 goal, float duration) =>
        new(owner, get, set, Vector2.Lerp, goal, duration);

    public static ValueTween<Vector3> Value(
        SceneObject owner, Func<Vector3> get, Action<Vector3> set, Vector3 goal, float duration) =>
        new(owner, get, set, Vector3.Lerp, goal, duration);

    public static ValueTween<Color> Value(
        SceneObject owner, Func<Color> get, Action<Color> set, Color goal, float duration) =>
        new(owner, get, set, Blends.Colors, goal, duration);

    public static ValueTween<float> TweenAlpha(this IFadeable target, float alpha, float duration) =>
        Value(target.SceneObject, () => target.Alpha, value => target.Alpha = value, alpha, duration);

    public static ValueTween<Color> TweenColor(this ITintable target, Color color, float duration) =>
        Value(target.SceneObject, () => target.Color, value => target.Color = value, color, duration);

    public static ValueTween<float> TweenY(this Transform target, float y, float duration) =>
        Value(target.SceneObject, () => target.LocalPosition.Y, target.SetLocalY, y, duration);

    public static ValueTween<Vector3> TweenScale(this Transform target, Vector3 scale, float duration) =>
        Value(target.SceneObject, () => target.LocalScale, value => target.LocalScale = value, scale, duration);

    public static ValueTween<Vector3> TweenScale(this Transform target, float scale, float duration) =>
        target.TweenScale(new Vector3(scale), duration);

    /// <summary>Turns in the plane of the screen, from the present angle read as -180..180.</summary>
    public static ValueTween<float> TweenAngle(this Transform target, float degrees, float duration) => Value(
        target.SceneObject,
        () => MathF.IEEERemainder(target.LocalAngle, 360),
        value => target.LocalAngle = value,
        degrees,
        duration);

    /// <summary>Jolts the object about its position in the plane of the screen and ends where it began.</summary>
    /// <param name="vibrato">Jolts a second.</param>
    /// <param name="randomness">Degrees by which a jolt may stray from going straight back.</param>
    public static Tween Shake(
        this Transform target,
        float duration,
        float strength,
        int vibrato = 10,
        float randomness = 90,
        bool fadeOut = true)
    {
        // At least two, so that one displaced key lies between the two resting ends. Ten a second
        // for 0.5 seconds gives 5 jolts and 6 keys.
        var jolts = Math.Max((int)(vibrato * duration), 2);
        var offsets = new Keyframe<Vector3>[jolts + 1];
        var angle = Chance.Cosmetic.Between(0, 360);
        for (var i = 1; i < jolts; i++)
        {
            // Half a turn sends the jolt to the other side of the rest position, and the random
            // part keeps it off a straight line.
            angle += 180 + Chance.Cosmetic.Between(-randomness, randomness);
            // With 5 jolts the fading reach runs from the full strength at the first to two fifths
            // at the fourth.
            var reach = fadeOut ? strength * (jolts - i + 1) / jolts : strength;
            // Key times are shares of the duration, not seconds. Key 0 keeps its default, time 0
            // and no offset, so the path leaves from rest.
            offsets[i] = ((float)i / jolts, Angles.Direction(angle).ToVector3() * reach);
        }

        offsets[jolts] = (1, Vector3.Zero);
        var path = new Keyframes<Vector3>(offsets, Vector3.Lerp);
        // The blend ignores the goal and adds the path's offset to the position found at the first
        // move. Both ends of the path are zero, which brings the object back exactly.
        var shake = new ValueTween<Vector3>(
            target.SceneObject,
            () => target.LocalPosition,
            value => target.LocalPosition = value,
            (rest, _, share) => rest + path.ValueAt(share),
            Vector3.Zero,
            duration);
        // The default ease would be three quarters along the path at half time and crowd the jolts
        // towards the start.
        return shake.WithEase(Ease.Linear);
    }

    internal static void SetLocalX(this Transform target, float x) =>
        target.LocalPosition = target.LocalPosition with { X = x };

    /// <summary>
    /// Reads the position afresh on each call, so something else can move X and Z meanwhile.
    /// </summary>
    internal static void SetLocalY(this Transform target, float y) =>
        target.LocalPosition = target.LocalPosition with { Y = y };
}
