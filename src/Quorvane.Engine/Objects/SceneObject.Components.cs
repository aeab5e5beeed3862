using System.Runtime.InteropServices;

namespace Quorvane.Engine.Objects;

public sealed partial class SceneObject
{
    /// <summary>Valid until a component is added or removed.</summary>
    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(_components);

    /// <inheritdoc cref="Add{T}(T)"/>
    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component. On an active object it is created and enabled before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        _components.Add(component);
        component.Attach(this);
        component.Create();
        component.SyncRunning();
        return component;
    }

    /// <summary>The first component of this class or interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>As <see cref="Get{T}"/>, for a component that the object's template must have.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    /// <summary>The nearest such component, on this object or an ancestor.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first such component on this object or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!IsActive && !includeInactive)
        {
            return null;
        }

        var found = Get<T>();
        var children = Transform.Children;
        for (var i = 0; found is null && i < children.Length; i++)
        {
            found = children[i].SceneObject.GetInChildren<T>(includeInactive);
        }

        return found;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Appends every such component on this object and below it, depth first.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        if (!IsActive && !includeInactive)
        {
            return;
        }

        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                found.Add(match);
            }
        }

        foreach (var child in Transform.Children)
        {
            child.SceneObject.CollectInChildren(found, includeInactive);
        }
    }

    internal void Forget(Component component) => _components.Remove(component);
}
