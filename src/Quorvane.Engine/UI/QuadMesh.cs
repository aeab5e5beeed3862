using System.Runtime.InteropServices;

namespace Quorvane.Engine.UI;

/// <summary>The quads of one graphic or text in its own space, between being written and being drawn.</summary>
public sealed class QuadMesh
{
    private static readonly QuadMesh _shared = new();

    private readonly List<Vertex> _vertices = [];
    private readonly List<Texture?> _textures = [];

    /// <summary>Four to a quad, anticlockwise.</summary>
    public Span<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    /// <summary>A premultiplied colour that is added wherever the pictures are solid.</summary>
    public Vector4 Flash { get; set; }

    /// <summary>The one mesh, emptied: things are drawn one after another.</summary>
    public static QuadMesh Begin()
    {
        _shared._vertices.Clear();
        _shared._textures.Clear();
        _shared.Flash = default;
        return _shared;
    }

    public void Add(Texture? texture, Rect area, Rect uv, Color color)
    {
        if (area.Width > 0 && area.Height > 0)
        {
            AddPart(texture, area, uv, color, [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY]);
        }
    }

    /// <summary>Adds a quad cut from a picture, its four corners given as shares of the picture's size.</summary>
    public void AddPart(Texture? texture, Rect area, Rect uv, Color color, ReadOnlySpan<Vector2> corners)
    {
        _textures.Add(texture);
        foreach (var corner in corners)
        {
            _vertices.Add(new Vertex(area.Min + area.Size * corner, uv.Min + uv.Size * corner, color));
        }
    }

    /// <summary>Adds a sprite whose untrimmed picture covers the area.</summary>
    public void AddSprite(Sprite sprite, Rect area, Color color) =>
        Add(sprite.Texture, Trim(sprite, area), sprite.UV, color);

    /// <summary>The part of the area that is left of a sprite without its transparent margins.</summary>
    public static Rect Trim(Sprite sprite, Rect area) =>
        new(area.Min + area.Size * sprite.TrimOffset / sprite.Size, area.Size * sprite.TextureRect.Size / sprite.Size);

    public void Submit(DrawList list, Transform transform, Material? material)
    {
        var vertices = Vertices;
        var toWorld = transform.ToWorld2D();
        foreach (ref var vertex in vertices)
        {
            vertex.Position = Vector2.Transform(vertex.Position, toWorld);
        }

        for (var quad = 0; quad < _textures.Count; quad++)
        {
            if (quad == 0 || _textures[quad] != _textures[quad - 1])
            {
                list.Use(_textures[quad], material);
            }

            var corners = vertices.Slice(quad * 4, 4);
            list.AddQuad(corners[0], corners[1], corners[2], corners[3], Flash);
        }
    }
}
