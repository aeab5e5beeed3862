namespace Quorvane.Engine.Animation;

/// <summary>A value at a time in seconds, and the ease that leads to it. Written as a tuple: (0.3f, 1.2f).</summary>
public readonly record struct Keyframe<T>(float Time, T Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Keyframe<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe<T>((float Time, T Value, Ease Ease) key) =>
        new(key.Time, key.Value, key.Ease);
}
