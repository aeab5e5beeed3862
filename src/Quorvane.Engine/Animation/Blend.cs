namespace Quorvane.Engine.Animation;

/// <summary>Mixes two values. The share may leave 0..1, and its ends give the two values exactly.</summary>
internal delegate T Blend<T>(T from, T to, float share);

internal static class Blends
{
    public static Color Colors(Color from, Color to, float share) =>
        Color.From(Vector4.Lerp(from.ToVector4(), to.ToVector4(), share));

    public static T Steps<T>(T from, T to, float share) => share < 1 ? from : to;
}
