namespace Quorvane.Engine.Text;

/// <summary>A line of text that stands in the world and sorts among the sprites: a damage number, a name.</summary>
public sealed class WorldText : Renderer, ITintable, ICopyable
{
    private static readonly Vector2 _noLimit = new(float.PositiveInfinity);

    private readonly TextBlock _block = new();

    public string Text
    {
        get => _block.Text;
        set => _block.Text = value;
    }

    /// <summary>The em in world units.</summary>
    public float FontSize
    {
        get => _block.FontSize;
        set => _block.FontSize = value;
    }

    /// <summary>Which point of the text sits on the object's position.</summary>
    public TextAlignment Alignment
    {
        get => _block.Alignment;
        set => _block.Alignment = value;
    }

    /// <inheritdoc cref="TextBlock.OutlineColor"/>
    public Color OutlineColor
    {
        get => _block.OutlineColor;
        set => _block.OutlineColor = value;
    }

    /// <inheritdoc cref="TextBlock.ReadsTags"/>
    public bool ReadsTags
    {
        get => _block.ReadsTags;
        set => _block.ReadsTags = value;
    }

    /// <summary>For outlined numbers that come by the hundred. See <see cref="TextBlock.WriteFused"/>.</summary>
    public bool IsFused { get; set; }

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public float Width => _block.PreferredWidth;

    public void SetNumber<T>(T number, ReadOnlySpan<char> format = default) where T : ISpanFormattable =>
        _block.SetNumber(number, format);

    public Component Copy() => WithSameLook(new WorldText
    {
        Text = Text,
        FontSize = FontSize,
        Alignment = Alignment,
        OutlineColor = OutlineColor,
        ReadsTags = ReadsTags,
        IsFused = IsFused,
        Color = Color,
    });

    /// <summary>Generous enough for any alignment and any turn.</summary>
    public override bool Overlaps(Rect view)
    {
        _block.Fit(_noLimit);
        var reach = new Vector2(_block.FittedWidth + _block.FittedHeight);
        return new Rect(-reach, 2 * reach).Transformed(Transform.ToWorld2D()).Overlaps(view);
    }

    public override void Draw(DrawList list)
    {
        var mesh = QuadMesh.Begin();
        _block.Fit(_noLimit);
        var pixelsPerUnit = list.PixelsPerUnit * MathF.Abs(Transform.WorldScale.Y);
        if (IsFused)
        {
            _block.WriteFused(mesh, default, Color, pixelsPerUnit);
        }
        else
        {
            _block.Write(mesh, default, Color, pixelsPerUnit);
        }

        mesh.Submit(list, Transform, Material);
    }
}
