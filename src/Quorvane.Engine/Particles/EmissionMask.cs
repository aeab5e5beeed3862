/*
 * Samples a sprite's picture on a 32 by 32 grid and keeps the cell centres where it is opaque
 * enough. Of does this once per sprite and remembers the result, even an empty one, for as long as
 * the sprite lives, so later changes to the pixels go unseen.
 */
using System.Runtime.CompilerServices;

namespace Quorvane.Engine.Particles;

/// <summary>The places where a sprite is solid, for particles that are born in its shape.</summary>
internal static class EmissionMask
{
    private const int SamplesAcross = 32;
    private const byte Solid = 128;

    private static readonly ConditionalWeakTable<Sprite, Vector2[]> _known = [];

    /// <summary>The places, from -0.5 to 0.5 across the picture.</summary>
    public static Vector2[] Of(Sprite sprite) => _known.GetValue(sprite, Sample);

    private static Vector2[] Sample(Sprite sprite)
    {
        var texture = sprite.Texture;
        if (texture.ReadPixels() is not { IsEmpty: false } pixels)
        {
            return [];
        }

        var places = new List<Vector2>();
        for (var i = 0; i < SamplesAcross * SamplesAcross; i++)
        {
            var (row, column) = Math.DivRem(i, SamplesAcross);
            // Cell 33 is row 1, column 1, so its centre is 1.5 / 32, about 0.047.
            var place = new Vector2(column + 0.5f, row + 0.5f) / SamplesAcross;
            var texel = sprite.TextureRect.Min + place * sprite.TextureRect.Size;
            // Texel rows count up from the bottom but are looked up from the other end: in a
            // texture 64 high, row 1 is stored row 62.
            var index = (texture.Height - 1 - (int)texel.Y) * texture.Width + (int)texel.X;
            if (pixels[index * Texture.BytesPerPixel + 3] >= Solid)
            {
                places.Add(place - new Vector2(0.5f));
            }
        }

        return [.. places];
    }
}
