namespace Quorvane.Game.Art.Scenery;

/// <summary>A sprite, or a part of one, fixed in the world.</summary>
public readonly struct Stamp
{
    private readonly Matrix3x2 _toWorld;
    private readonly Rect _quad;
    private readonly Rect _uv;

    public Stamp(Sprite sprite, Matrix3x2 toWorld)
        : this(sprite, toWorld, sprite.Quad)
    {
    }

    /// <param name="part">What to show of the sprite, in units around its pivot.</param>
    public Stamp(Sprite sprite, Matrix3x2 toWorld, Rect part)
    {
        var uvPerUnit = sprite.UV.Size / sprite.Quad.Size;
        _toWorld = toWorld;
        _quad = part.Intersect(sprite.Quad);
        _uv = new Rect(sprite.UV.Min + (_quad.Min - sprite.Quad.Min) * uvPerUnit, _quad.Size * uvPerUnit);
        Texture = sprite.Texture;
        Bounds = _quad.Transformed(toWorld);
    }

    public Texture Texture { get; }

    public Rect Bounds { get; }

    public Vector2 Origin => _toWorld.Translation;

    /// <summary>The stamp's texture must be in use.</summary>
    public void Draw(DrawList list, Color color) => list.AddRect(_toWorld, _quad, _uv, color);
}
