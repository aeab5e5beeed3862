namespace Quorvane.Game.Art.SpriteShading;

/// <summary>What the sprite-effect shader needs to place its layers on a sprite that was trimmed and packed.</summary>
internal static class SpriteGeometry
{
    private const float SmallestSide = 0.0001f;

    public static readonly ShaderId RectId = "_Rect";

    private static readonly ShaderId _spriteDataId = "_SpriteData";
    private static readonly ShaderId _maskDataId = "_MaskData";
    private static readonly ShaderId _aspectRatioId = "_AspectRatio";

    public static void SendShape(SpriteRenderer renderer)
    {
        var sprite = renderer.Sprite;
        renderer.Values.Set(RectId, sprite?.UV ?? Rect.Unit);
        if (sprite is null)
        {
            return;
        }

        var (size, place) = renderer.DrawMode == SpriteDrawMode.Simple
            ? (sprite.Bounds.Size, Vector2.Zero)
            : (renderer.Size, renderer.Transform.Position.ToVector2());
        renderer.Values.Set(_spriteDataId, new Vector4(Vector2.Max(size, new Vector2(SmallestSide)), place.X, place.Y));

        var mask = MaskOf(sprite);
        renderer.Values.Set(_maskDataId, new Vector4(mask.Width, mask.Height, mask.X, mask.Y));
    }

    public static void SendAspect(SpriteRenderer renderer)
    {
        if (renderer.Sprite is { } sprite)
        {
            var size = sprite.TextureRect.Size * renderer.Transform.WorldScale.ToVector2();
            renderer.Values.Set(_aspectRatioId, new Vector4(AspectOf(size), 0, 0));
        }
    }

    /// <summary>
    /// The trimmed picture in a space where the whole sprite is one unit and its pivot lies at a half.
    /// </summary>
    public static Rect MaskOf(Sprite sprite) => new(
        new Vector2(0.5f) - (sprite.Pivot - sprite.TrimOffset) / sprite.Size,
        sprite.TextureRect.Size / sprite.Size);

    /// <summary>For each axis, how many times it is shorter than the longer one.</summary>
    public static Vector2 AspectOf(Vector2 size)
    {
        var ratio = size.X / size.Y;
        return new Vector2(ratio >= 1 ? 1 : 1 / ratio, MathF.Max(ratio, 1));
    }
}
