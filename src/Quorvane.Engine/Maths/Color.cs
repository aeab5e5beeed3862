/*
 * Holds a colour as four floats and converts it to and from packed hex, text and hue, saturation
 * and value. Products and blends pass through Vector4 and come back by From, so one operation
 * covers all four channels. No channel is clamped on the way, which lets values above 1 survive.
 */
using System.Globalization;

namespace Quorvane.Engine.Maths;

/// <summary>A colour with straight alpha. The channels run from 0 to 1, or above it for a glow.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    public static Color Gray => new(0.5f, 0.5f, 0.5f);

    public static Color Red => new(1, 0, 0);

    public static Color Green => new(0, 1, 0);

    public static Color Blue => new(0, 0, 1);

    public static Color operator *(Color a, Color b) => From(a.ToVector4() * b.ToVector4());

    /// <summary>
    /// Alpha is scaled as well: White * 0.5f has an alpha of 0.5.
    /// </summary>
    public static Color operator *(Color color, float factor) => From(color.ToVector4() * factor);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Color Lerp(Color from, Color to, float t) =>
        From(Vector4.Lerp(from.ToVector4(), to.ToVector4(), Scalar.Clamp01(t)));

    /// <summary>The hue wraps around at 1, and the value may exceed 1.</summary>
    public static Color FromHsv(float hue, float saturation, float value, float alpha = 1)
    {
        return new Color(Channel(5), Channel(3), Channel(1), alpha);

        float Channel(int sector)
        {
            // Hue 0 puts red at place 5, where the clamp gives 0 and leaves the full value; green
            // at 3 and blue at 1 give 1 and drop to value * (1 - saturation).
            var place = Scalar.Repeat(sector + hue * 6, 6);
            return value * (1 - saturation * Scalar.Clamp01(MathF.Min(place, 4 - place)));
        }
    }

    /// <summary>Reads "#rgb", "#rgba", "#rrggbb", "#rrggbbaa" or the name of a web colour.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        if (text is not ['#', .. var digits])
        {
            // An unknown name yields ARGB 0, so the result is false with opaque black.
            var named = System.Drawing.Color.FromName(text.ToString());
            color = Hex((uint)named.ToArgb());
            return named.IsKnownColor;
        }

        color = default;
        if (digits.Length is not (3 or 4 or 6 or 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var packed))
        {
            return false;
        }

        var bits = digits.Length > 4 ? 8 : 4;
        var full = (1u << bits) - 1;
        // Three or six digits carry no alpha, so a full one is appended: "#f80" becomes 0xf80f,
        // then 15, 8, 0 and 15, each divided by 15.
        var rgba = digits.Length % 3 == 0 ? packed << bits | full : packed;
        color = From(new Vector4(rgba >> 3 * bits, rgba >> 2 * bits & full, rgba >> bits & full, rgba & full) / full);
        return true;
    }

    public (float Hue, float Saturation, float Value) ToHsv()
    {
        var value = MathF.Max(R, MathF.Max(G, B));
        var spread = value - MathF.Min(R, MathF.Min(G, B));
        // Greys have no hue, and leaving here also avoids dividing by a zero spread or value.
        if (spread <= 0)
        {
            return (0, 0, value);
        }

        // With red largest and blue above green this is negative, and Repeat wraps it: (1, 0, 0.5)
        // gives -0.5, a hue of about 0.917.
        var sector = value == R ? (G - B) / spread : value == G ? 2 + (B - R) / spread : 4 + (R - G) / spread;
        return (Scalar.Repeat(sector / 6, 1), spread / value, value);
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector4() => new(R, G, B, A);
}
