namespace Quorvane.Engine.Objects;

/// <summary>
/// A named thing in the world: a <see cref="Objects.Transform"/> and the components that make it act.
/// </summary>
public sealed partial class SceneObject
{
    private readonly List<Component> _components = [];
    private bool _isDying;

    public SceneObject(string name, bool active = true)
    {
        Name = name;
        IsActive = IsActiveInHierarchy = active;
        Transform = new Transform(this);
        World.AddRoot(this);
    }

    private SceneObject(string name, SceneObject parent, bool active)
    {
        Name = name;
        Layer = parent.Layer;
        IsActive = active;
        IsActiveInHierarchy = active && parent.IsActiveInHierarchy;
        Transform = new Transform(this, parent.Transform);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>The index of this object's layer: see <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public SceneObject? Parent => Transform.Parent?.SceneObject;

    /// <summary>This object's own switch.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Whether this object and all its ancestors are active.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>A persistent root outlives scene changes, with its children and its routines.</summary>
    public bool IsPersistent { get; set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Makes an empty child on this object's layer.</summary>
    public SceneObject AddChild(string name, Vector3 localPosition = default, bool active = true)
    {
        var child = new SceneObject(name, this, active);
        child.Transform.LocalPosition = localPosition;
        return child;
    }

    /// <summary>Switches the object. All callbacks that follow from it have run when this returns.</summary>
    public void SetActive(bool active)
    {
        if (!_isDying)
        {
            IsActive = active;
            SyncActive();
        }
    }

    /// <summary>Destroys the object and its children after the frame's updates, or after more game time.</summary>
    public void Destroy(float delay = 0) => World.Doom(this, null, delay);

    /// <summary>Destroys the object and its children before returning.</summary>
    public void DestroyNow()
    {
        if (_isDying)
        {
            return;
        }

        _isDying = true;
        IsActive = false;
        SyncActive();
        foreach (var component in _components.ToArray())
        {
            component.Destroy();
        }

        foreach (var child in Transform.Children.ToArray())
        {
            child.SceneObject.DestroyNow();
        }

        IsDestroyed = true;
        Transform.Unlink();
    }

    /// <summary>
    /// Copies the tree in its present pose, with those of its components that are <see cref="ICopyable"/>.
    /// </summary>
    public SceneObject Clone(Transform? parent = null)
    {
        var copy = new SceneObject(Name, active: false);
        CopyInto(copy);
        copy.Transform.SetParent(parent, keepWorldPose: false);
        copy.SetActive(IsActive);
        return copy;
    }

    public override string ToString() => Name;

    internal void NotifyReparented()
    {
        Visit(static component => component.OnReparented());
        SyncActive();
    }

    private void SyncActive()
    {
        var active = IsActive && (Parent?.IsActiveInHierarchy ?? true);
        if (active == IsActiveInHierarchy)
        {
            return;
        }

        // The whole tree reads its new state before any callback runs.
        SpreadActive(active);
        if (active)
        {
            Visit(static component => component.Create());
        }

        Visit(static component => component.SyncRunning());
    }

    private void SpreadActive(bool active)
    {
        IsActiveInHierarchy = active;
        if (!active)
        {
            _components.ForEach(static component => component.StopAllRoutines());
        }

        foreach (var child in Transform.Children)
        {
            if (child.SceneObject.IsActive)
            {
                child.SceneObject.SpreadActive(active);
            }
        }
    }

    /// <summary>Calls every component in the tree as it is now, whatever the calls then do to the tree.</summary>
    private void Visit(Action<Component> call)
    {
        using var scratch = ScratchList<Component>.Rent();
        CollectInChildren(scratch.Items, includeInactive: true);
        foreach (var component in scratch.Items)
        {
            call(component);
        }
    }

    private void CopyInto(SceneObject copy)
    {
        copy.Tag = Tag;
        copy.Layer = Layer;
        copy.Transform.LocalPosition = Transform.LocalPosition;
        copy.Transform.LocalRotation = Transform.LocalRotation;
        copy.Transform.LocalScale = Transform.LocalScale;
        foreach (var component in _components)
        {
            if (component is ICopyable original)
            {
                copy.Add(original.Copy()).Enabled = component.Enabled;
            }
        }

        foreach (var child in Transform.Children)
        {
            var original = child.SceneObject;
            original.CopyInto(copy.AddChild(original.Name, active: original.IsActive));
        }
    }
}
