namespace Quorvane.Engine.Text;

/// <summary>Every character as a block half an em wide, so that text lays out on a host without fonts.</summary>
public sealed class BlockGlyphSource : IGlyphSource
{
    public const float Advance = 0.5f;

    public int FindFont(int codePoint, WritingSystem preferred) => 0;

    public void Shape(int font, ReadOnlySpan<char> run, List<ShapedGlyph> glyphs)
    {
        for (var i = 0; i < run.Length; i++)
        {
            glyphs.Add(new ShapedGlyph(font, run[i], i, Advance));
        }
    }

    public GlyphBitmap Rasterize(int font, int glyph, int pixelsPerEm, float spread)
    {
        var side = char.IsWhiteSpace((char)glyph) ? 0 : (int)(pixelsPerEm * Advance);
        var coverage = new byte[side * side];
        Array.Fill(coverage, byte.MaxValue);
        return new GlyphBitmap(0, side, side, side, coverage);
    }
}
