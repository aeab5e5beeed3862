namespace Quorvane.Engine.Rendering;

/// <summary>Layers are drawn in this order, whatever the sorting orders within them.</summary>
public enum SortingLayer
{
    Default,
    DamageText,
}

/// <summary>
/// Something with a place in the drawing order: by layer, then order, then from far to near, then from the top of the
/// screen down, then by rank. Within a <see cref="SortingGroup"/> the height on the screen does not count.
/// </summary>
public abstract class Sortable : Component
{
    private static int _made;

    private readonly int _serial = _made++;
    private bool _isPlaced;
    private SortingGroup? _group;
    private Transform? _root;

    public SortingLayer SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    public virtual Vector3 SortPoint => Transform.Position;

    /// <summary>Settles ties: the higher is drawn later. It is the order of creation unless overridden.</summary>
    public virtual int SortRank => _serial;

    /// <summary>The nearest group around this one.</summary>
    internal SortingGroup? Group => Placed()._group;

    /// <summary>The nearest ancestor that some camera keeps to itself.</summary>
    internal Transform? CameraRoot => Placed()._root;

    /// <summary>Has everything in the tree look for its group and its camera again.</summary>
    internal static void Displace(SceneObject tree)
    {
        foreach (var component in tree.Components)
        {
            (component as Sortable)?._isPlaced = false;
        }

        foreach (var child in tree.Transform.Children)
        {
            Displace(child.SceneObject);
        }
    }

    protected internal override void OnReparented() => _isPlaced = false;

    private Sortable Placed()
    {
        if (_isPlaced)
        {
            return this;
        }

        (_isPlaced, _group, _root) = (true, null, null);
        for (var at = Transform; at is not null && _root is null; at = at.Parent)
        {
            if (_group is null && at.SceneObject.Get<SortingGroup>() is { IsRunning: true } group && group != this)
            {
                _group = group;
            }

            _root = Camera.IsRoot(at) ? at : null;
        }

        return this;
    }
}
