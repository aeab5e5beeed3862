using System.Runtime.InteropServices;

namespace Quorvane.Engine.Text;

/// <summary>
/// A text, and how it breaks and shrinks to fit a box: what labels and texts in the world have in common. Work is put
/// off until the text is measured or drawn, and changing it allocates nothing.
/// </summary>
public sealed partial class TextBlock
{
    /// <summary>From one baseline to the next, in ems.</summary>
    public const float LineHeight = 1.25f;

    private const float ShrinkStep = 0.95f;

    /// <summary>
    /// A text that overflows at its least size shrinks this much further before it is allowed to spill.
    /// </summary>
    private const float LastResort = 0.6f;

    private const float Tolerance = 0.01f;
    private const int LongestNumber = 64;

    private readonly List<char> _markup = [];
    private readonly ShapedText _shaped = new();
    private readonly TextLines _lines = new();
    private string? _text = "";
    private (WritingSystem System, bool ReadsTags)? _shapedFor;
    private (Vector2 Box, float Size, float MinSize, bool Wraps)? _fittedFor;
    private (float Width, int Lines)? _measured;
    private float _naturalWidth;

    public string Text
    {
        get => _text ??= CollectionsMarshal.AsSpan(_markup).ToString();
        set
        {
            SetText(value);
            _text = value ?? "";
        }
    }

    /// <summary>The em, in the owner's units.</summary>
    public float FontSize { get; set; } = 1;

    /// <summary>The size below which the text counts as not fitting.</summary>
    public float MinFontSize { get; set; }

    public bool Wraps { get; set; }

    /// <summary>Off for text from other people, which must show exactly as it was typed.</summary>
    public bool ReadsTags { get; set; } = true;

    /// <summary>The size that the last <see cref="Fit"/> came to.</summary>
    public float FittedSize { get; private set; }

    /// <summary>Whether the last <see cref="Fit"/> had to go below the least size, or to cut a word.</summary>
    public bool Overflows { get; private set; }

    public bool LacksGlyphs => Shape().LacksGlyphs;

    /// <summary>The width with no line wrapped.</summary>
    public float PreferredWidth
    {
        get
        {
            Shape();
            return _naturalWidth * FontSize;
        }
    }

    public void SetText(ReadOnlySpan<char> text)
    {
        if (!text.SequenceEqual(CollectionsMarshal.AsSpan(_markup)))
        {
            _markup.Clear();
            _markup.AddRange(text);
            _text = null;
            _shapedFor = null;
        }
    }

    public void SetNumber<T>(T number, ReadOnlySpan<char> format = default) where T : ISpanFormattable
    {
        Span<char> digits = stackalloc char[LongestNumber];
        number.TryFormat(digits, out var length, format, null);
        SetText(digits[..length]);
    }

    public float PreferredHeight(float width)
    {
        var shaped = Shape();
        var ems = Wraps ? width / FontSize : float.PositiveInfinity;
        if (_measured?.Width != ems)
        {
            _lines.Break(shaped, ems);
            _measured = (ems, _lines.All.Length);
            _fittedFor = null;
        }

        return _measured.Value.Lines * LineHeight * FontSize;
    }

    /// <summary>Finds the largest size, up to <see cref="FontSize"/>, at which the text fits the box.</summary>
    public void Fit(Vector2 box)
    {
        Shape();
        if (_fittedFor == (box, FontSize, MinFontSize, Wraps))
        {
            return;
        }

        _fittedFor = (box, FontSize, MinFontSize, Wraps);
        var least = MathF.Min(MinFontSize, FontSize);
        Overflows = !ShrinkToFit(box, FontSize, least);
        if (Overflows)
        {
            ShrinkToFit(box, least, least * LastResort);
        }
        else if (Wraps && (Alignment is TextAlignment.Top or TextAlignment.Center or TextAlignment.Bottom
                     || _lines.EndsShort))
        {
            // A centred text is always evened out; one that hangs from a side only when it would leave a word alone.
            _lines.EvenOut(_shaped);
        }
    }

    /// <summary>The lines, without their tags, into which the text breaks at full size in that width.</summary>
    public string[] LinesAt(float width)
    {
        _lines.Break(Shape(), width / FontSize);
        _fittedFor = null;
        var text = _shaped.Source.Characters.ToString();
        return [.. _lines.All.ToArray().Select(line => text[CharacterAt(line.Start)..CharacterAt(line.End)])];

        int CharacterAt(int glyph) => glyph < _shaped.Glyphs.Length ? _shaped.Glyphs[glyph].Cluster : text.Length;
    }

    private bool ShrinkToFit(Vector2 box, float largest, float least)
    {
        for (FittedSize = largest; !FitsAtFittedSize(box); FittedSize = MathF.Max(FittedSize * ShrinkStep, least))
        {
            if (FittedSize <= least + Tolerance)
            {
                return false;
            }
        }

        return true;
    }

    private bool FitsAtFittedSize(Vector2 box)
    {
        _lines.Break(_shaped, Wraps ? box.X / FittedSize : float.PositiveInfinity);

        // The leading above the first line and below the last may reach out of the box.
        var height = (_lines.All.Length - 1) * LineHeight + 1;
        return _lines.Width == 0 || (!_lines.CutsWords
            && _lines.Width * FittedSize <= box.X + Tolerance && height * FittedSize <= box.Y + Tolerance);
    }

    private ShapedText Shape()
    {
        if (_shapedFor != (Typography.WritingSystem, ReadsTags))
        {
            _shapedFor = (Typography.WritingSystem, ReadsTags);
            _shaped.Shape(CollectionsMarshal.AsSpan(_markup), ReadsTags);
            _lines.Break(_shaped, float.PositiveInfinity);
            _naturalWidth = _lines.Width;
            _measured = null;
            _fittedFor = null;
        }

        return _shaped;
    }
}
