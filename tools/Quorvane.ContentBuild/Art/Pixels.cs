/*
 * Keeps a picture as one uint per pixel and carries it between Skia and plain memory. Draw paints
 * on a temporary surface and reads the result into the array, which ToImage and ToPng hand back to
 * Skia. VisibleBounds and Paste work on the array itself. Address holds only while the array is
 * pinned, so its users keep a PinnedGCHandle open around it.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorvane.ContentBuild.Art;

/// <summary>A picture in memory: RGBA with straight alpha, rows from the top.</summary>
public sealed class Pixels(int width, int height)
{
    private const uint AlphaMask = 0xff000000;
    private const int FastCompression = 2;

    private readonly uint[] _data = new uint[width * height];

    public int Width => width;

    public int Height => height;

    private SKImageInfo Info => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private ref uint this[int x, int y] => ref _data[y * width + x];

    public static Pixels Draw(int width, int height, Action<SKCanvas> draw)
    {
        var pixels = new Pixels(width, height);
        // Skia paints on premultiplied surfaces; ReadPixels converts to straight alpha on the way
        // out.
        using var surface = SKSurface.Create(pixels.Info.WithAlphaType(SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        draw(surface.Canvas);
        using var pinned = new PinnedGCHandle<uint[]>(pixels._data);
        surface.ReadPixels(pixels.Info, pixels.Address, pixels.Info.RowBytes, 0, 0);
        return pixels;
    }

    /// <summary>The smallest rectangle that holds every pixel that is not fully clear.</summary>
    public SKRectI VisibleBounds()
    {
        // Starts inside out, so the first visible row sets all four sides. Bottom stays 0 if there
        // is no such row.
        var bounds = new SKRectI(width, height, 0, 0);
        for (var y = 0; y < height; y++)
        {
            var row = _data.AsSpan(y * width, width);
            // A clear pixel is at most 0x00ffffff whatever its colour, so the first value above
            // that is visible.
            var first = row.IndexOfAnyExceptInRange(0u, ~AlphaMask);
            if (first >= 0)
            {
                var end = row.LastIndexOfAnyExceptInRange(0u, ~AlphaMask) + 1;
                // Right and bottom are exclusive: a lone pixel at (3, 5) gives 3, 5, 4, 6.
                bounds = new(Math.Min(bounds.Left, first), Math.Min(bounds.Top, y), Math.Max(bounds.Right, end), y + 1);
            }
        }

        return bounds.Bottom == 0 ? SKRectI.Empty : bounds;
    }

    /// <summary>Copies part of another picture here and repeats its edge pixels through a margin around it.</summary>
    public void Paste(Pixels source, SKRectI part, SKPointI at, int margin)
    {
        // The target needs room for the margin on all sides. With a margin of 2, x = -2 and x = -1
        // both repeat column 0.
        for (var y = -margin; y < part.Height + margin; y++)
        {
            var sourceY = part.Top + Math.Clamp(y, 0, part.Height - 1);
            for (var x = -margin; x < part.Width + margin; x++)
            {
                this[at.X + x, at.Y + y] = source[part.Left + Math.Clamp(x, 0, part.Width - 1), sourceY];
            }
        }
    }

    public SKImage ToImage() => SKImage.FromPixelCopy(Info, MemoryMarshal.AsBytes(_data.AsSpan()));

    public byte[] ToPng()
    {
        using var pinned = new PinnedGCHandle<uint[]>(_data);
        using var pixmap = new SKPixmap(Info, Address);
        using var png = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, FastCompression));
        return png!.ToArray();
    }

    private nint Address => Marshal.UnsafeAddrOfPinnedArrayElement(_data, 0);
}
