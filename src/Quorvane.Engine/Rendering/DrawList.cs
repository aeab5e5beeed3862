using System.Runtime.InteropServices;

namespace Quorvane.Engine.Rendering;

/// <summary>The quads that one camera draws, in order, gathered into as few batches as possible.</summary>
public sealed partial class DrawList
{
    private const int CornersPerQuad = 4;

    private readonly List<DrawBatch> _batches = [];
    private Vertex[] _vertices = new Vertex[1024];
    private int _quadCount;

    private Texture _texture = Texture.White;
    private Material? _material;
    private ShaderValues? _values;
    private Material? _paintedMaterial;
    private VertexPaint _paint = VertexPaint.Plain;
    private Rect? _clip;
    private Rect _visible;
    private bool _isSkipping;
    private bool _hasStateChanged;

    /// <summary>The part of the world that the camera sees.</summary>
    public Rect View { get; private set; }

    /// <summary>How many real pixels a world unit covers.</summary>
    public float PixelsPerUnit { get; internal set; } = 1;

    /// <summary>Draws every batch in place of its own shader.</summary>
    public Shader? Replacement { get; private set; }

    /// <summary>Nothing is drawn outside this part of the world. It lasts to the end of the renderer's turn.</summary>
    public Rect? Clip
    {
        get => _clip;
        set
        {
            _hasStateChanged |= _clip != value;
            _clip = value;
            _visible = value?.Intersect(View) ?? View;
        }
    }

    /// <summary>Four to a quad, with premultiplied colours.</summary>
    public ReadOnlySpan<Vertex> Vertices => _vertices.AsSpan(0, _quadCount * CornersPerQuad);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>Where the thing being drawn stands. A replacement shader finds it in the second vertex channel.</summary>
    internal Vector2 Foothold { get; set; }

    /// <summary>Empties the list.</summary>
    public void Begin(Rect view, Shader? replacement = null)
    {
        _batches.Clear();
        _quadCount = 0;
        _paintedMaterial = null;
        _paint = VertexPaint.Plain;
        View = view;
        Replacement = replacement;
        Clip = null;
        Use(null);
        _hasStateChanged = true;
    }

    /// <summary>Chooses what the following quads are drawn with. No texture is white; no material is plain.</summary>
    public void Use(Texture? texture, Material? material = null, ShaderValues? values = null)
    {
        texture ??= Texture.White;
        material = material is { IsDestroyed: false } ? material : null;
        values = values is { IsEmpty: false } ? values : null;
        _isSkipping = Replacement?.Replaces(material?.RenderType ?? Material.PlainRenderType) == false;

        if (Replacement is null && IsStandard(material))
        {
            PaintWith(material, values);
            (material, values) = (null, null);
        }
        else
        {
            PaintWith(null, null);
        }

        _hasStateChanged |= texture != _texture || material != _material || values != _values;
        (_texture, _material, _values) = (texture, material, values);
    }

    /// <summary>The corners go around the quad, either way.</summary>
    public void AddQuad(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        if (!IsVisible(a.Position, b.Position, c.Position, d.Position))
        {
            return;
        }

        var corners = NextQuad();
        (corners[0], corners[1], corners[2], corners[3]) = (a, b, c, d);
        foreach (ref var corner in corners)
        {
            (corner.Color, var flash) = _paint.Apply(corner.Color);
            corner.Uv1 = SecondChannel(corner.Uv1, flash);
        }
    }

    public void AddTriangle(in Vertex a, in Vertex b, in Vertex c) => AddQuad(a, b, c, c);

    private static bool IsStandard(Material? material) =>
        material is null || (material.Shader == Shader.Standard && material.Blend is Blend.Alpha or Blend.Additive);

    private void PaintWith(Material? material, ShaderValues? values)
    {
        if (material is null && values is null)
        {
            _paint = VertexPaint.Plain;
        }
        else if (material != _paintedMaterial || values is not null)
        {
            _paint = new VertexPaint(material, values);
        }

        _paintedMaterial = values is null ? material : null;
    }

    private Vector4 SecondChannel(Vector4 given, Vector4 flash) =>
        Replacement is not null ? new Vector4(Foothold, 0, 0)
        : _material is null || _material.Shader == Shader.Standard ? flash
        : given;

    private bool IsVisible(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        var min = Vector2.MinNative(Vector2.MinNative(a, b), Vector2.MinNative(c, d));
        var max = Vector2.MaxNative(Vector2.MaxNative(a, b), Vector2.MaxNative(c, d));
        return !_isSkipping
            && min.X < _visible.Right && max.X > _visible.X && min.Y < _visible.Top && max.Y > _visible.Y;
    }

    private Span<Vertex> NextQuad()
    {
        if (_hasStateChanged && !LastBatchMatches())
        {
            _batches.Add(new DrawBatch(_texture, _material, _values, _clip, _quadCount, 0));
        }

        _hasStateChanged = false;
        CollectionsMarshal.AsSpan(_batches)[^1].QuadCount++;

        var first = _quadCount++ * CornersPerQuad;
        if (first == _vertices.Length)
        {
            Array.Resize(ref _vertices, first * 2);
        }

        return _vertices.AsSpan(first, CornersPerQuad);
    }

    private bool LastBatchMatches() =>
        _batches is [.., var last]
        && last.Texture == _texture && last.Material == _material && last.Values == _values && last.Clip == _clip;
}
