using SkiaSharp;

namespace Quorvane.ContentBuild.Art;

/// <summary>A drawn, untrimmed sprite. All its measures are in its own pixels, from the top left.</summary>
public sealed record SpriteImage(string Name, string Folder, Pixels Pixels)
{
    /// <summary>Pixels per pixel of the design grid.</summary>
    public float Scale { get; init; } = SpriteSource.DefaultScale;

    public float PixelsPerUnit { get; init; } = SpriteSource.DefaultGridPixelsPerUnit * SpriteSource.DefaultScale;

    public SKPoint Pivot { get; init; } = new(Pixels.Width / 2f, Pixels.Height / 2f);

    /// <summary>The nine-slice borders (left, top, right, bottom), if it has any.</summary>
    public float[]? Slice { get; init; }

    /// <summary>The part worth packing. Sliced sprites stay whole, since their borders count from the edges.</summary>
    public SKRectI Trim()
    {
        var whole = SKRectI.Create(Pixels.Width, Pixels.Height);
        // One clear pixel stays all round, so that filtering softens the outline instead of cutting it.
        return Slice != null ? whole : SKRectI.Intersect(whole, SKRectI.Inflate(Pixels.VisibleBounds(), 1, 1));
    }
}
