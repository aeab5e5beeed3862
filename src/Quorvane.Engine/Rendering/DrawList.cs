namespace Quorvane.Engine.Rendering;

/// <summary>The quads that one camera draws, each over those before it, gathered into batches.</summary>
public sealed partial class DrawList
{
    private const int CornersPerQuad = 4;

    /// <summary>
    /// Room from the start for the busiest moment of a battle: a crowd felled at once, with its numbers, puffs and the
    /// crowd that comes in its place, comes to over 6,000 quads. Growing in the middle of a fight would copy megabytes.
    /// </summary>
    private const int QuadsAtFirst = 16384;

    private readonly BatchPlanner _planner = new();
    private readonly List<int> _batchOfQuad = new(QuadsAtFirst);
    private Vertex[] _written = new Vertex[QuadsAtFirst * CornersPerQuad];
    private Vertex[] _gathered = [];
    private bool _isGathered;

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

    /// <summary>Four to a quad, batch after batch, with premultiplied colours.</summary>
    public ReadOnlySpan<Vertex> Vertices => Gathered()._gathered.AsSpan(0, _batchOfQuad.Count * CornersPerQuad);

    public ReadOnlySpan<DrawBatch> Batches => Gathered()._planner.Batches;

    /// <summary>
    /// Where the thing being drawn stands. A replacement shader finds it in the second vertex channel.
    /// </summary>
    internal Vector2 Foothold { get; set; }

    /// <summary>Empties the list.</summary>
    public void Begin(Rect view, Shader? replacement = null)
    {
        _planner.Begin(view);
        _batchOfQuad.Clear();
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
    /// <param name="ownFlash">What the standard shader adds wherever the picture is solid.</param>
    public void AddQuad(in Vertex a, in Vertex b, in Vertex c, in Vertex d, Vector4 ownFlash = default)
    {
        if (!TryAddQuad(a.Position, b.Position, c.Position, d.Position, out var corners))
        {
            return;
        }

        (corners[0], corners[1], corners[2], corners[3]) = (a, b, c, d);
        foreach (ref var corner in corners)
        {
            (corner.Color, var flash) = _paint.Apply(corner.Color);
            corner.Uv1 = SecondChannel(corner.Uv1, flash + ownFlash);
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

    /// <summary>Makes room for a quad, unless none of it would be seen.</summary>
    private bool TryAddQuad(Vector2 a, Vector2 b, Vector2 c, Vector2 d, out Span<Vertex> corners)
    {
        var min = Vector2.MinNative(Vector2.MinNative(a, b), Vector2.MinNative(c, d));
        var max = Vector2.MaxNative(Vector2.MaxNative(a, b), Vector2.MaxNative(c, d));
        if (_isSkipping || !new Rect(min, max - min).Overlaps(_visible))
        {
            corners = default;
            return false;
        }

        if (_hasStateChanged)
        {
            _planner.Use(new DrawState(_texture, _material, _values, _clip));
        }

        var first = _batchOfQuad.Count * CornersPerQuad;
        if (first == _written.Length)
        {
            Array.Resize(ref _written, first * 2);
        }

        _batchOfQuad.Add(_planner.Place(min, max));
        _hasStateChanged = _isGathered = false;
        corners = _written.AsSpan(first, CornersPerQuad);
        return true;
    }

    /// <summary>Copies the quads of each batch next to each other, keeping their order.</summary>
    private DrawList Gathered()
    {
        if (_isGathered)
        {
            return this;
        }

        _isGathered = true;
        Array.Resize(ref _gathered, _written.Length);
        var batches = _planner.Batches;
        var end = 0;
        foreach (ref var batch in batches)
        {
            batch.FirstQuad = end += batch.QuadCount;
        }

        // Each batch is filled from its end, which leaves it pointing at its first quad.
        for (var quad = _batchOfQuad.Count - 1; quad >= 0; quad--)
        {
            var place = --batches[_batchOfQuad[quad]].FirstQuad;
            _written.AsSpan(quad * CornersPerQuad, CornersPerQuad).CopyTo(_gathered.AsSpan(place * CornersPerQuad));
        }

        return this;
    }
}
