/*
 * Turns markup into glyphs in three steps: the tags are parsed out, the remaining characters are
 * grouped into runs of one font, and each run is shaped and appended to a shared list. Clusters in
 * the result index the characters and styles of Source, not the markup. Each call to Shape
 * replaces the previous result, so spans taken earlier should not be kept.
 */
using System.Runtime.InteropServices;

namespace Quorvane.Engine.Text;

/// <summary>A text as one endless row of glyphs, each character in the first font that has it.</summary>
internal sealed class ShapedText
{
    /// <summary>The font number of an inline sprite, whose glyph ID is the sprite's number.</summary>
    public const int SpriteFont = -2;

    /// <summary>The font number of line breaks and other characters that leave no mark.</summary>
    public const int BlankFont = -3;

    private const float SpriteAdvance = 1.05f;
    private const char Replacement = '?';

    private readonly List<ShapedGlyph> _glyphs = [];

    public RichText Source { get; } = new();

    public ReadOnlySpan<ShapedGlyph> Glyphs => CollectionsMarshal.AsSpan(_glyphs);

    public bool LacksGlyphs { get; private set; }

    public void Shape(ReadOnlySpan<char> markup, bool readsTags)
    {
        Source.Parse(markup, readsTags);
        _glyphs.Clear();
        LacksGlyphs = false;

        var text = Source.Characters;
        for (var start = 0; start < text.Length;)
        {
            var font = FontAt(start, out int length);
            var end = start + length;
            // Only real fonts form longer runs. Sprites, blanks and characters without a font have
            // negative numbers and go one at a time, so two missing characters give two
            // replacements.
            while (font >= 0 && end < text.Length && ContinuesRun(font, end, out length))
            {
                end += length;
            }

            AppendRun(font, start, end);
            start = end;
        }
    }

    private bool ContinuesRun(int font, int index, out int length) =>
        FontAt(index, out length) == font || LineBreaks.IsMark(Source.Characters[index]);

    private int FontAt(int index, out int length)
    {
        // Length is 2 for a surrogate pair, otherwise 1, so a run never splits a pair.
        System.Text.Rune.DecodeFromUtf16(Source.Characters[index..], out System.Text.Rune character, out length);
        if (Source.Styles[index].InlineSprite != RichText.NoSprite)
        {
            return SpriteFont;
        }

        return character.Value is '\n' or LineBreaks.ZeroWidthSpace
            ? BlankFont
            : Typography.Glyphs.FindFont(character.Value, Typography.WritingSystem);
    }

    private void AppendRun(int font, int start, int end)
    {
        if (font == SpriteFont)
        {
            _glyphs.Add(new ShapedGlyph(font, Source.Styles[start].InlineSprite, start, SpriteAdvance));
        }
        else if (font == BlankFont)
        {
            _glyphs.Add(new ShapedGlyph(font, 0, start, 0));
        }
        else if (font < 0)
        {
            LacksGlyphs = true;
            // The replacement takes the cluster of the missing character, and so its style; if no
            // font has it either, nothing is appended but LacksGlyphs stays true.
            AppendShaped(Typography.Glyphs.FindFont(Replacement, WritingSystem.Alphabetic), [Replacement], start);
        }
        else
        {
            AppendShaped(font, Source.Characters[start..end], start);
        }
    }

    private void AppendShaped(int font, ReadOnlySpan<char> run, int firstCharacter)
    {
        if (font < 0)
        {
            return;
        }

        var firstGlyph = _glyphs.Count;
        Typography.Glyphs.Shape(font, run, _glyphs);
        for (var i = firstGlyph; i < _glyphs.Count; i++)
        {
            // The source counts clusters from the run's start: cluster 2 in a run starting at
            // character 5 becomes 7.
            _glyphs[i] = _glyphs[i] with { Cluster = _glyphs[i].Cluster + firstCharacter };
        }
    }
}
