namespace Quorvane.Engine.Rendering;

public enum SpriteDrawMode
{
    /// <summary>At the sprite's own size.</summary>
    Simple,

    /// <summary>Stretched to the renderer's size, borders kept.</summary>
    Sliced,

    /// <summary>Repeated over the renderer's size.</summary>
    Tiled,
}

/// <summary>Shows a sprite in the world, with its pivot on the object.</summary>
public sealed class SpriteRenderer : Renderer, ICopyable, ITintable
{
    private Rect _quad;
    private Rect _uv;

    public Sprite? Sprite
    {
        get;
        set => (field, _quad, _uv) = (value, value?.Quad ?? default, value?.UV ?? default);
    }

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    public SpriteDrawMode DrawMode { get; set; }

    /// <summary>The area that a sliced or tiled sprite covers, in local units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The box in the world around what is drawn.</summary>
    public Bounds Bounds
    {
        get
        {
            var area = Area.Transformed(ToWorld());
            return new Bounds(area.Center.ToVector3(Transform.Position.Z), area.Size.ToVector3());
        }
    }

    private Rect Area => DrawMode == SpriteDrawMode.Simple || Sprite is null
        ? _quad
        : new Rect(-Sprite.Pivot / Sprite.Size * Size, Size);

    public override bool Overlaps(Rect view) =>
        Sprite is not null && Color.A > 0 && Area.Transformed(ToWorld()).Overlaps(view);

    public override void Draw(DrawList list)
    {
        if (Sprite is not { } sprite)
        {
            return;
        }

        Use(list, sprite.Texture);
        switch (DrawMode)
        {
            case SpriteDrawMode.Sliced:
                list.AddSliced(sprite, ToWorld(), Area, Color, 1 / sprite.PixelsPerUnit);
                break;
            case SpriteDrawMode.Tiled:
                list.AddTiled(sprite, ToWorld(), Area, Color, 1 / sprite.PixelsPerUnit);
                break;
            default:
                list.AddRect(ToWorld(), _quad, _uv, Color);
                break;
        }
    }

    public Component Copy() => WithSameLook(new SpriteRenderer
    {
        Sprite = Sprite,
        Color = Color,
        FlipX = FlipX,
        FlipY = FlipY,
        DrawMode = DrawMode,
        Size = Size,
    });

    /// <summary>From the sprite's own space to the world, flips included.</summary>
    public Matrix3x2 ToWorld() => FlipX || FlipY
        ? Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1) * Transform.ToWorld2D()
        : Transform.ToWorld2D();
}
