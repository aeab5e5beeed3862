namespace Quorvane.Engine.Text;

/// <summary>The fonts of the machine. Fonts are known by number, and lengths are in ems.</summary>
public interface IGlyphSource
{
    /// <summary>The font that draws a character, or a negative number when none has it.</summary>
    int FindFont(int codePoint, WritingSystem preferred);

    /// <summary>Appends the glyphs of a run of one font, with clusters counted from the start of the run.</summary>
    void Shape(int font, ReadOnlySpan<char> run, List<ShapedGlyph> glyphs);

    /// <summary>Draws a glyph at so many pixels to the em, grown on all sides by <paramref name="spread"/>.</summary>
    GlyphBitmap Rasterize(int font, int glyph, int pixelsPerEm, float spread);
}

/// <summary>A glyph in reading order; <paramref name="Cluster"/> is the index of its first character.</summary>
public readonly record struct ShapedGlyph(int Font, int Id, int Cluster, float Advance, Vector2 Offset = default);

/// <summary>Coverage, one byte a pixel, top row first; the corner is measured from the pen, y up.</summary>
public readonly record struct GlyphBitmap(int Left, int Top, int Width, int Height, byte[] Coverage)
{
    public Vector2 Size => new(Width, Height);
}
