namespace Quorvane.Engine.UI;

/// <summary>Rich text that wraps and shrinks to fit its rectangle.</summary>
public sealed class Label : Graphic, IContent
{
    /// <summary>The text's settings: sizes, alignment, outline, wrapping, tags.</summary>
    public TextBlock Style { get; } = new() { FontSize = 26, MinFontSize = 18, Wraps = true };

    public string Text
    {
        get => Style.Text;
        set => Style.Text = value;
    }

    /// <summary>Whether the text does not fit the rectangle even at its least size.</summary>
    public bool Overflows
    {
        get
        {
            Style.Fit(Rect.Size);
            return Style.Overflows;
        }
    }

    /// <summary>Whether the text has a character that no installed font can draw.</summary>
    public bool LacksGlyphs => Style.LacksGlyphs;

    /// <summary>As setting <see cref="Text"/>, with nothing allocated.</summary>
    public void SetText(ReadOnlySpan<char> text) => Style.SetText(text);

    /// <summary>Shows a number with nothing allocated. The format may hold text: "'Lv.'0".</summary>
    public void SetNumber<T>(T number, ReadOnlySpan<char> format = default) where T : ISpanFormattable =>
        Style.SetNumber(number, format);

    public float PreferredWidth() => Style.PreferredWidth;

    public float PreferredHeight(float width) => Style.PreferredHeight(width);

    protected override void Write(QuadMesh mesh, Color color, float pixelsPerUnit)
    {
        Style.Fit(Rect.Size);
        Style.Write(mesh, Rect.Area, color, pixelsPerUnit);
    }
}
