using System.Runtime.InteropServices;

namespace Quorvane.Engine.Text;

/// <summary>The glyphs from <paramref name="Start"/> up to <paramref name="End"/>, and their width in ems.</summary>
internal readonly record struct TextLine(int Start, int End, float Width);

/// <summary>Shaped text cut into lines no wider than a limit.</summary>
internal sealed class TextLines
{
    /// <summary>Keeps a text on one line in a box that was measured from that very text.</summary>
    private const float Tolerance = 0.001f;

    /// <summary>A last line narrower than this share of the widest reads as a word left behind.</summary>
    private const float ShortLastLine = 1 / 3f;

    private readonly List<TextLine> _lines = [];

    public ReadOnlySpan<TextLine> All => CollectionsMarshal.AsSpan(_lines);

    public float Width { get; private set; }

    /// <summary>Whether a word was too long for a line of its own.</summary>
    public bool CutsWords { get; private set; }

    /// <summary>How many lines end at a space, rather than between two letters of a script without spaces.</summary>
    public int SpaceBreaks { get; private set; }

    /// <summary>Whether the last of several lines holds little more than a word.</summary>
    public bool EndsShort => _lines.Count > 1 && _lines[^1].Width < Width * ShortLastLine;

    public void Break(ShapedText text, float maxWidth)
    {
        _lines.Clear();
        Width = 0;
        CutsWords = false;
        SpaceBreaks = 0;

        var start = 0;
        do
        {
            var end = FindEnd(text, start, maxWidth + Tolerance);
            if (end < text.Glyphs.Length && LineBreaks.IsSpace(text.Source.Characters[text.Glyphs[end - 1].Cluster]))
            {
                SpaceBreaks++;
            }

            Add(text, start, end);
            start = end;
        }
        while (start < text.Glyphs.Length);
    }

    /// <summary>
    /// Narrows the lines as far as it takes no more of them, so that no word is left alone on the last. Where the
    /// text broke at a space, it keeps doing so: a Japanese word that stands between spaces is not torn apart.
    /// </summary>
    public void EvenOut(ShapedText text)
    {
        const int Halvings = 6;
        var (count, spaces, tooNarrow, wideEnough) = (_lines.Count, SpaceBreaks, Width / 2, Width);
        if (count < 2)
        {
            return;
        }

        for (var i = 0; i < Halvings; i++)
        {
            var width = (tooNarrow + wideEnough) / 2;
            Break(text, width);
            (tooNarrow, wideEnough) = _lines.Count > count || CutsWords || SpaceBreaks < spaces
                ? (width, wideEnough)
                : (tooNarrow, width);
        }

        Break(text, wideEnough);
    }

    private int FindEnd(ShapedText text, int start, float maxWidth)
    {
        var glyphs = text.Glyphs;
        var characters = text.Source.Characters;
        var lastWord = start;
        var lastLetter = start;
        float width = 0;
        for (var i = start; i < glyphs.Length; i++)
        {
            var cluster = glyphs[i].Cluster;
            if (characters[cluster] == '\n')
            {
                return i + 1;
            }

            if (i > start && cluster != glyphs[i - 1].Cluster)
            {
                lastWord = LineBreaks.IsBetweenWords(characters, cluster) ? i : lastWord;
                lastLetter = LineBreaks.IsBetweenLetters(characters, cluster) ? i : lastLetter;
            }

            width += glyphs[i].Advance;
            if (width > maxWidth && !LineBreaks.IsSpace(characters[cluster]) && Math.Max(lastWord, lastLetter) > start)
            {
                CutsWords |= lastWord == start;
                return lastWord > start ? lastWord : lastLetter;
            }
        }

        return glyphs.Length;
    }

    private void Add(ShapedText text, int start, int end)
    {
        var glyphs = text.Glyphs;
        while (end > start && end < glyphs.Length && char.IsWhiteSpace(text.Source.Characters[glyphs[end - 1].Cluster]))
        {
            end--;
        }

        float width = 0;
        foreach (var glyph in glyphs[start..end])
        {
            width += glyph.Advance;
        }

        _lines.Add(new TextLine(start, end, width));
        Width = Math.Max(Width, width);
    }
}
