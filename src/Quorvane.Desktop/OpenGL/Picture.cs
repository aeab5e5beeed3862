/*
 * Holds RGBA bytes in the device's row order. The indexer reads a pixel in that order, while
 * SavePng turns the rows over, as an image file starts at the top.
 */
using SkiaSharp;

namespace Quorvane.Desktop.OpenGL;

/// <summary>Pixels read back from the device, with the origin at the bottom left like the display's.</summary>
public sealed class Picture(int width, int height)
{
    private const int BytesPerPixel = 4;

    public int Width => width;

    public int Height => height;

    /// <summary>RGBA, bottom row first.</summary>
    public byte[] Bytes { get; } = new byte[width * height * BytesPerPixel];

    public Color this[int x, int y]
    {
        get
        {
            // In a picture 10 wide, pixel (3, 2) starts at byte (2 * 10 + 3) * 4 = 92.
            var pixel = Bytes.AsSpan((y * width + x) * BytesPerPixel);
            return Color.From(new Vector4(pixel[0], pixel[1], pixel[2], pixel[3]) / byte.MaxValue);
        }
    }

    public void SavePng(string path)
    {
        // The fourth byte is ignored, so the PNG is opaque whatever alpha was read back.
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        var stride = width * BytesPerPixel;
        for (var row = 0; row < height; row++)
        {
            Bytes.AsSpan(row * stride, stride).CopyTo(bitmap.GetPixelSpan()[((height - 1 - row) * stride)..]);
        }

        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }
}
