/*
 * Turns one typeface into placed glyphs and into bitmaps of their coverage. The constructor opens
 * the same face twice, in HarfBuzz for Shape and in Skia for Rasterize, so the glyph numbers that
 * Shape yields are those that Rasterize draws. Both work at 1024 units to the em: Shape divides
 * them away to give ems, and Rasterize scales the outline to the pixels asked for.
 */
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Quorvane.Desktop.Text;

/// <summary>One typeface, opened for shaping and for drawing.</summary>
internal sealed class ShapingFont : IDisposable
{
    private const int UnitsPerEm = 1024;

    /// <summary>Ems added around a face that comes no heavier than bold, to match the display font.</summary>
    private const float ExtraWeight = 0.01f;

    /// <summary>An outline is this much thicker below, as a share of its width: the letters stand on a lip.</summary>
    private const float OutlineDrop = 0.3f;

    private readonly SKFont _outlines;
    private readonly Font _shaper;
    private readonly float _weight;

    public ShapingFont(SKTypeface typeface)
    {
        _outlines = new SKFont(typeface, UnitsPerEm) { Hinting = SKFontHinting.None };
        // A face of weight 700 gets the extra 0.01 em, one of 800 or more gets none.
        _weight = typeface.FontWeight < (int)SKFontStyleWeight.ExtraBold ? ExtraWeight : 0;

        using var blob = typeface.OpenStream(out int index).ToHarfBuzzBlob();
        using var face = new Face(blob, index);
        _shaper = new Font(face);
        _shaper.SetScale(UnitsPerEm, UnitsPerEm);
        _shaper.SetFunctionsOpenType();
    }

    public bool Has(int codePoint) => _outlines.ContainsGlyph(codePoint);

    /// <summary>
    /// Replaces the buffer's text with glyphs in place, then appends them to the list; the font
    /// number is only copied into each glyph.
    /// </summary>
    public void Shape(int font, Buffer buffer, List<ShapedGlyph> glyphs)
    {
        _shaper.Shape(buffer);
        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            float advance = positions[i].XAdvance / (float)UnitsPerEm;
            var offset = new Vector2(positions[i].XOffset, positions[i].YOffset) / UnitsPerEm;
            glyphs.Add(new ShapedGlyph(font, (int)infos[i].Codepoint, (int)infos[i].Cluster, advance, offset));
        }
    }

    public GlyphBitmap Rasterize(int glyph, int pixelsPerEm, float spread)
    {
        using var path = _outlines.GetGlyphPath((ushort)glyph);
        if (path is null || path.IsEmpty)
        {
            // A space has no outline, so it ends here with an empty bitmap.
            return new GlyphBitmap(0, 0, 0, 0, []);
        }

        float scale = pixelsPerEm / (float)UnitsPerEm;
        path.Transform(SKMatrix.CreateScale(scale, scale));
        // At 64 pixels per em and a spread of 0.1, a bold face grows by 0.11 * 64 = 7.04 pixels on
        // each side and drops by 1.92.
        float growth = (spread + _weight) * pixelsPerEm;
        float drop = spread * OutlineDrop * pixelsPerEm;
        // The extra pixel leaves room for antialiased edges.
        var bounds = SKRect.Inflate(path.TightBounds, growth + 1, growth + 1);
        bounds.Bottom += drop;
        var box = SKRectI.Ceiling(bounds, outwards: true);

        using var bitmap = new SKBitmap(new SKImageInfo(box.Width, box.Height, SKColorType.Alpha8));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(-box.Left, -box.Top);
        Paint(canvas, path, growth);
        if (drop > 0)
        {
            // Adds to the earlier translation, so the second copy lies lower and joins with the
            // first into the lip.
            canvas.Translate(0, drop);
            Paint(canvas, path, growth);
        }

        // Skia's y points down, so a top edge at -50 is handed on as 50 above the baseline.
        return new GlyphBitmap(box.Left, -box.Top, box.Width, box.Height, bitmap.Bytes);
    }

    public void Dispose()
    {
        _shaper.Dispose();
        _outlines.Dispose();
    }

    private static void Paint(SKCanvas canvas, SKPath path, float growth)
    {
        using var paint = new SKPaint { IsAntialias = true };
        canvas.DrawPath(path, paint);
        if (growth > 0)
        {
            paint.Style = SKPaintStyle.Stroke;
            // A stroke is centred on the outline and half of it falls inside, hence twice the
            // growth.
            paint.StrokeWidth = 2 * growth;
            paint.StrokeJoin = SKStrokeJoin.Round;
            canvas.DrawPath(path, paint);
        }
    }
}
