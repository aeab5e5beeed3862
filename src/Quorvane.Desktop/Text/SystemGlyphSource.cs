/*
 * Finds a font for each character, shapes runs of text and draws glyphs, all through one list of
 * opened fonts. A font's number is its index in that list, which only grows, so a number holds
 * until Dispose. FindFont remembers what Search finds; Search tries the families in order through
 * Open, which adds a font the first time its family is asked for. Shape reuses a single buffer, so
 * two calls must not overlap.
 */
using SkiaSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Quorvane.Desktop.Text;

/// <summary>Glyphs from the fonts installed on this machine, each font opened when a text first needs it.</summary>
public sealed class SystemGlyphSource : IGlyphSource, IDisposable
{
    /// <summary>
    /// FindFont can return this, and Shape and Rasterize index the list unchecked, so callers must
    /// test for it first.
    /// </summary>
    private const int NoFont = -1;

    private static readonly SKFontStyle ExtraBold =
        new(SKFontStyleWeight.ExtraBold, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);

    private readonly List<ShapingFont> _fonts = [];
    private readonly Dictionary<string, int> _fontByFamily = [];
    private readonly Dictionary<(int CodePoint, WritingSystem System), int> _fontByCharacter = [];
    private readonly Buffer _buffer = new();

    /// <summary>Opening fonts is slow, so every game that a process runs uses the same source.</summary>
    public static SystemGlyphSource Shared { get; } = new();

    public int FindFont(int codePoint, WritingSystem preferred)
    {
        if (!_fontByCharacter.TryGetValue((codePoint, preferred), out int font))
        {
            font = Search(codePoint, preferred);
            // Failures are stored too, so a character that no font has is searched for once per
            // writing system.
            _fontByCharacter.Add((codePoint, preferred), font);
        }

        return font;
    }

    public void Shape(int font, ReadOnlySpan<char> run, List<ShapedGlyph> glyphs)
    {
        _buffer.ClearContents();
        _buffer.AddUtf16(run);
        _buffer.GuessSegmentProperties();
        // Must follow the guess, which would pick right to left for a script such as Arabic.
        _buffer.Direction = HarfBuzzSharp.Direction.LeftToRight;
        _fonts[font].Shape(font, _buffer, glyphs);
    }

    public GlyphBitmap Rasterize(int font, int glyph, int pixelsPerEm, float spread) =>
        _fonts[font].Rasterize(glyph, pixelsPerEm, spread);

    public void Dispose()
    {
        _fonts.ForEach(font => font.Dispose());
        _buffer.Dispose();
    }

    private int Search(int codePoint, WritingSystem preferred)
    {
        foreach (var family in FontFamilies.For(codePoint, preferred))
        {
            var font = Open(family);
            if (font != NoFont && _fonts[font].Has(codePoint))
            {
                return font;
            }
        }

        // Only the family name is used, so the fallback too is opened at the heaviest fitting
        // style; that face may differ from the matched one, hence the second check.
        var anyFamily = SKFontManager.Default.MatchCharacter(codePoint)?.FamilyName;
        var fallback = anyFamily is null ? NoFont : Open(anyFamily);
        return fallback != NoFont && _fonts[fallback].Has(codePoint) ? fallback : NoFont;
    }

    private int Open(string family)
    {
        if (_fontByFamily.TryGetValue(family, out int font))
        {
            return font;
        }

        using var styles = SKFontManager.Default.GetFontStyles(family);
        // Taken before the font is added: with three fonts open, the new one becomes number 3.
        font = styles.Count == 0 ? NoFont : _fonts.Count;
        if (font != NoFont)
        {
            _fonts.Add(new ShapingFont(styles.CreateTypeface(ExtraBold)));
        }

        _fontByFamily.Add(family, font);
        return font;
    }
}
