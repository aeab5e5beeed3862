namespace Quorvane.Engine.Maths;

/// <summary>
/// A value over time, through keys in rising order. Before the first and after the last it holds still.
/// </summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    /// <summary>Whether the value eases in and out of each key instead of running straight.</summary>
    public bool IsSmooth { get; init; }

    public ReadOnlySpan<(float Time, float Value)> Keys => keys;

    /// <summary>The time of the last key.</summary>
    public float Duration => keys.Length == 0 ? 0 : keys[^1].Time;

    public static Curve Constant(float value) => new((0, value));

    public static Curve Line(float from, float to) => new((0, from), (1, to));

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
        {
            return 0;
        }

        var (from, to, t) = Locate<float>(keys, time);
        return float.Lerp(from, to, IsSmooth ? t * t * (3 - 2 * t) : t);
    }

    /// <summary>The values on either side of the time, and how far between them it lies.</summary>
    internal static (T From, T To, float Fraction) Locate<T>(ReadOnlySpan<(float Time, T Value)> keys, float time)
    {
        var next = 0;
        while (next < keys.Length - 1 && keys[next].Time < time)
        {
            next++;
        }

        var (from, to) = (keys[Math.Max(next - 1, 0)], keys[next]);
        return (from.Value, to.Value, time >= to.Time ? 1 : Scalar.InverseLerp(from.Time, to.Time, time));
    }
}
