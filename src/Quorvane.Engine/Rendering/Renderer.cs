using System.Runtime.InteropServices;

namespace Quorvane.Engine.Rendering;

/// <summary>
/// Anything that writes quads when a camera draws. Sprites, particles and canvases all share one sort.
/// </summary>
public abstract class Renderer : Sortable
{
    private static readonly List<Renderer> _running = [];

    private ShaderValues? _values;
    private int _slot;

    static Renderer()
    {
        RunState.OnReset(_running.Clear);
        SceneRoom.OnSceneEnd(static () => SceneRoom.Shrink(_running));
    }

    /// <summary>Shared with whoever else was given it; null draws plain.</summary>
    public Material? Material { get; set; }

    /// <summary>
    /// Shader values of this renderer alone. With a shader other than the standard one they cost a draw call.
    /// </summary>
    public ShaderValues Values => _values ??= new ShaderValues();

    internal static ReadOnlySpan<Renderer> Running => CollectionsMarshal.AsSpan(_running);

    /// <summary>
    /// False spares the sort and the call to <see cref="Draw"/>. Quads out of view are dropped either way.
    /// </summary>
    public virtual bool Overlaps(Rect view) => true;

    public abstract void Draw(DrawList list);

    /// <summary>Has the list draw with this renderer's material and values.</summary>
    protected void Use(DrawList list, Texture? texture) => list.Use(texture, Material, _values);

    protected T WithSameLook<T>(T copy) where T : Renderer
    {
        copy.Material = Material;
        copy.SortingLayer = SortingLayer;
        copy.SortingOrder = SortingOrder;
        if (_values is not null)
        {
            copy.Values.CopyFrom(_values);
        }

        return copy;
    }

    protected internal override void OnEnabled()
    {
        _slot = _running.Count;
        _running.Add(this);
    }

    protected internal override void OnDisabled()
    {
        var last = _running[^1];
        _running[last._slot = _slot] = last;
        _running.RemoveAt(_running.Count - 1);
    }
}
