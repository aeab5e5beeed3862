namespace Quorvane.Engine.Rendering;

/// <summary>One corner of a quad, in the world.</summary>
public struct Vertex(Vector2 position, Vector2 uv, Color color)
{
    public Vector2 Position = position;

    /// <summary>xy: the place in the texture. zw: for a sprite, 0..1 across it.</summary>
    public Vector4 Uv0 = new(uv, 0, 0);

    /// <summary>Free for a material with a shader of its own.</summary>
    public Vector4 Uv1;

    public Color Color = color;
}
