namespace Quorvane.Engine.Maths;

/// <summary>A colour over time, through keys in rising order. Not-a-number reads as the start.</summary>
public sealed class Gradient(params (float Time, Color Value)[] keys)
{
    /// <summary>The colours evenly spread over 0..1.</summary>
    public static Gradient Of(params Color[] colors) =>
        new([.. colors.Select((color, i) => (i / MathF.Max(colors.Length - 1, 1), color))]);

    public Color Evaluate(float time)
    {
        if (keys.Length == 0)
        {
            return Color.White;
        }

        var (from, to, t) = Curve.Locate<Color>(keys, time);
        return Color.Lerp(from, to, t);
    }
}
