namespace Quorvane.Engine.Text;

public sealed partial class TextBlock
{
    /// <summary>From the middle of a line down to its baseline, in ems: it centres capitals and digits.</summary>
    private const float Baseline = 0.36f;

    private const float InlineSpriteSide = 1.15f;

    private static readonly Rect _underline = new(0, -0.2f, 0, 0.08f);

    private enum Pass
    {
        Outlines,
        Faces,
        Decorations,
    }

    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    /// <summary>Clear for no outline.</summary>
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The width of the longest line after the last <see cref="Fit"/>.</summary>
    public float FittedWidth => _lines.Width * FittedSize;

    public float FittedHeight => _lines.All.Length * LineHeight * FittedSize;

    /// <summary>Writes the text as last fitted, aligned in the box.</summary>
    /// <param name="pixelsPerUnit">How many pixels of the window one of the owner's units covers.</param>
    public void Write(QuadMesh mesh, Rect box, Color color, float pixelsPerUnit)
    {
        var atlasSize = GlyphAtlas.SizeFor(FittedSize * pixelsPerUnit);

        // All outlines go under all faces, or each letter's outline would bite into its neighbour.
        for (var pass = OutlineColor.A > 0 ? Pass.Outlines : Pass.Faces; pass <= Pass.Decorations; pass++)
        {
            for (var row = 0; row < _lines.All.Length; row++)
            {
                var line = _lines.All[row];
                var pen = StartOfLine(box, row);
                foreach (var glyph in _shaped.Glyphs[line.Start..line.End])
                {
                    WriteGlyph(mesh, glyph, pass, pen, color, atlasSize);
                    pen.X += glyph.Advance * FittedSize;
                }
            }
        }
    }

    /// <summary>
    /// As <see cref="Write"/> with half the quads: each holds a glyph with its outline, which cuts a little into the
    /// glyph before it. Tags are ignored.
    /// </summary>
    public void WriteFused(QuadMesh mesh, Rect box, Color color, float pixelsPerUnit)
    {
        // The flash paints the whole picture in the outline's colour, and the white face adds the difference.
        var ink = OutlineColor.ToVector4() with { W = 0 };
        var difference = Color.From(color.ToVector4() - ink);
        mesh.Flash = ink * color.A;
        var atlasSize = GlyphAtlas.SizeFor(FittedSize * pixelsPerUnit);
        for (var row = 0; row < _lines.All.Length; row++)
        {
            var pen = StartOfLine(box, row);
            foreach (var glyph in _shaped.Glyphs[_lines.All[row].Start.._lines.All[row].End])
            {
                if (glyph.Font >= 0)
                {
                    var (texture, _, picture) = GlyphAtlas.Find(glyph.Font, glyph.Id, atlasSize, isFused: true);
                    mesh.Add(texture, Place(picture.Box, pen + glyph.Offset * FittedSize), picture.UV, difference);
                }

                pen.X += glyph.Advance * FittedSize;
            }
        }
    }

    /// <summary>
    /// Where a caret before the character at this index of the first line stands, fitted and aligned in the box as
    /// the text is drawn. Indices are those of a text without tags.
    /// </summary>
    public float CaretX(Rect box, int index)
    {
        Fit(box.Size);
        var line = FirstLine();
        var x = LeftOf(box, line);
        foreach (var glyph in _shaped.Glyphs[line.Start..line.End])
        {
            if (glyph.Cluster >= index)
            {
                break;
            }

            x += glyph.Advance * FittedSize;
        }

        return x;
    }

    /// <summary>The index, on the first line, of the character before which a caret would stand nearest to x.</summary>
    public int IndexNearest(Rect box, float x)
    {
        Fit(box.Size);
        var line = FirstLine();
        var pen = LeftOf(box, line);
        foreach (var glyph in _shaped.Glyphs[line.Start..line.End])
        {
            var advance = glyph.Advance * FittedSize;
            if (x < pen + (advance / 2))
            {
                return glyph.Cluster;
            }

            pen += advance;
        }

        return line.End < _shaped.Glyphs.Length ? _shaped.Glyphs[line.End].Cluster : _shaped.Source.Characters.Length;
    }

    private TextLine FirstLine() => _lines.All.Length > 0 ? _lines.All[0] : default;

    private float LeftOf(Rect box, TextLine line) =>
        box.X + ((box.Width - (line.Width * FittedSize)) * ((int)Alignment % 3 / 2f));

    private Vector2 StartOfLine(Rect box, int row)
    {
        var across = (int)Alignment % 3 / 2f;
        var down = (int)Alignment / 3 / 2f;
        var top = box.Top - (box.Height - FittedHeight) * down;
        return new Vector2(
            box.X + (box.Width - _lines.All[row].Width * FittedSize) * across,
            top - ((row + 0.5f) * LineHeight + Baseline) * FittedSize);
    }

    private void WriteGlyph(QuadMesh mesh, ShapedGlyph glyph, Pass pass, Vector2 pen, Color color, int atlasSize)
    {
        var style = _shaped.Source.Styles[glyph.Cluster];
        var faceColor = style.Color is { } tagged ? tagged.WithAlpha(tagged.A * color.A) : color;
        if (pass == Pass.Decorations)
        {
            WriteInlineSprite(mesh, glyph, pen, color.A);
            if (style.IsUnderlined)
            {
                mesh.Add(null, Place(_underline with { Width = glyph.Advance }, pen), Rect.Unit, faceColor);
            }
        }
        else if (glyph.Font >= 0)
        {
            var drawn = GlyphAtlas.Find(glyph.Font, glyph.Id, atlasSize, isFused: false);
            var (picture, tint) = pass == Pass.Faces
                ? (drawn.Face, faceColor)
                : (drawn.Outline, OutlineColor.WithAlpha(OutlineColor.A * color.A * color.A));
            mesh.Add(drawn.Texture, Place(picture.Box, pen + glyph.Offset * FittedSize), picture.UV, tint);
        }
    }

    private void WriteInlineSprite(QuadMesh mesh, ShapedGlyph glyph, Vector2 pen, float alpha)
    {
        if (glyph.Font == ShapedText.SpriteFont && glyph.Id < Typography.InlineSprites.Count)
        {
            var square = Rect.FromCenter(new Vector2(glyph.Advance / 2, Baseline), new Vector2(InlineSpriteSide));
            mesh.AddSprite(Typography.InlineSprites[glyph.Id], Place(square, pen), Color.White.WithAlpha(alpha));
        }
    }

    private Rect Place(Rect ems, Vector2 pen) => new(pen + ems.Min * FittedSize, ems.Size * FittedSize);
}
