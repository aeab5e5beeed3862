/*
 * Turns one SVG file into a SpriteImage. Render reads the root's viewBox and data attributes,
 * derives the pixel size, and has Rasterise compose the file with its shared parts and draw it.
 * Measures are written in viewBox units and leave here in pixels. Scale and pixels per unit may
 * also come from a shared file.
 */
using SkiaSharp;
using Svg.Skia;

namespace Quorvane.ContentBuild.Art;

/// <summary>A sprite's SVG file together with the shared files it can see, nearest first.</summary>
public sealed class SpriteSource(string path, string folder, IReadOnlyList<SvgFile> shared)
{
    public const float DefaultScale = 2;
    public const float DefaultGridPixelsPerUnit = 16;

    /// <summary>Draws the sprite, at its own packing scale unless another is given.</summary>
    public SpriteImage Render(float? scaleOverride = null)
    {
        var file = new SvgFile(path);
        // A missing viewBox gives null, which fails this pattern just as a zero width does.
        if (file.Numbers("viewBox", 4) is not [var left, var top, > 0 and var width, > 0 and var height])
        {
            throw new ContentException(path, "the root needs viewBox=\"0 0 width height\".");
        }

        var scale = scaleOverride ?? Inherited(file, "data-scale", DefaultScale);
        // Rounding up keeps the last partial pixel: 10.3 units at scale 2 give 21 pixels.
        var size = new SKSizeI((int)MathF.Ceiling(width * scale), (int)MathF.Ceiling(height * scale));
        // The limit of 2044 pixels comes from the atlas page, so it is applied only at the
        // sprite's own packing scale.
        if (scaleOverride == null && Math.Max(size.Width, size.Height) > PagePacker.MaxSpriteSize)
        {
            throw new ContentException(path, $"{size.Width} x {size.Height} px fits no page; lower data-scale.");
        }

        var pixels = Rasterise(file, size);
        if (pixels.VisibleBounds().IsEmpty)
        {
            throw new ContentException(path, "the picture is empty.");
        }

        // The pivot is in viewBox coordinates, whose origin may lie elsewhere. For "-8 -8 16 16"
        // at scale 2 the default pivot is 0, 0, which becomes pixel 16, 16.
        var pivot = file.Numbers("data-pivot", 2) ?? [left + width / 2, top + height / 2];
        return new SpriteImage(Path.GetFileNameWithoutExtension(path), folder, pixels)
        {
            Scale = scale,
            PixelsPerUnit = Inherited(file, "data-ppu", DefaultGridPixelsPerUnit) * scale,
            Pivot = new SKPoint((pivot[0] - left) * scale, (pivot[1] - top) * scale),
            Slice = file.Numbers("data-slice", 4)?.Select(border => border * scale).ToArray(),
        };
    }

    private float Inherited(SvgFile file, string attribute, float fallback)
    {
        // The sprite itself comes first, then the nearest shared file. The search is lazy, so
        // farther files are not read once one has answered.
        var value = shared.Prepend(file).Select(each => each.Numbers(attribute, 1)).FirstOrDefault(n => n != null);
        return (value?[0] ?? fallback) is > 0 and var positive
            ? positive
            : throw new ContentException(path, $"{attribute} must be above 0.");
    }

    private Pixels Rasterise(SvgFile file, SKSizeI size)
    {
        var root = new SvgComposer(file, shared).Compose();
        // The viewBox stays as it is, so a root size in pixels makes the SVG library scale the
        // drawing to the canvas.
        root.SetAttributeValue("width", size.Width);
        root.SetAttributeValue("height", size.Height);
        using var svg = new SKSvg();
        try
        {
            var picture = svg.FromSvg(root.ToString()) ?? throw new InvalidDataException("it is not an SVG picture");
            return Pixels.Draw(size.Width, size.Height, canvas => canvas.DrawPicture(picture));
        }
        catch (Exception error)
        {
            // The SVG library reports bad input with whatever exception its parser happens to meet.
            throw new ContentException(path, $"cannot be drawn: {error.Message}");
        }
    }
}
