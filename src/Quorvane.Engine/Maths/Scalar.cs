namespace Quorvane.Engine.Maths;

/// <summary>The everyday sums of a game that the framework lacks.</summary>
public static class Scalar
{
    /// <summary>Clamps to 0..1; not-a-number gives 0.</summary>
    public static float Clamp01(float value) => value > 0 ? MathF.Min(value, 1) : 0;

    /// <summary>The blend of the two, with <paramref name="t"/> clamped to 0..1.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>How far the value lies from one to the other, in 0..1.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Wraps into 0 up to but not including the length.</summary>
    public static float Repeat(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped < length ? wrapped : 0;
    }

    public static float MoveToward(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    public static int RoundToInt(float value) => (int)MathF.Round(value);

    /// <summary>
    /// One step of a critically damped spring that gets there in about <paramref name="smoothTime"/>.
    /// </summary>
    public static float SmoothDamp(float from, float to, ref float velocity, float smoothTime, float delta)
    {
        var stiffness = 2 / MathF.Max(smoothTime, 1e-4f);
        var decay = MathF.Exp(-stiffness * delta);
        var offset = from - to;
        var push = (velocity + stiffness * offset) * delta;
        velocity = (velocity - stiffness * push) * decay;
        return to + (offset + push) * decay;
    }
}
