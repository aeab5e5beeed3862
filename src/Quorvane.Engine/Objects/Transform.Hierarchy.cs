/*
 * Keeps the tree of transforms, in which a node's parent and that parent's ordered child list must
 * change together. SetParent does so in a fixed order: it reads the world pose, unlinks from the
 * old list, links to the new one and then writes the pose back through the new parent. A transform
 * without a parent is listed among World's roots instead of in a child list.
 */
using System.Runtime.InteropServices;

namespace Quorvane.Engine.Objects;

public sealed partial class Transform
{
    private readonly List<Transform> _children = [];

    public Transform? Parent { get; private set; }

    /// <summary>In sibling order. Copy it before a loop that adds, removes or moves children.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(_children);

    public int ChildCount => _children.Count;

    /// <summary>The place among the parent's children. Setting it fires no callback.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            // Removal comes first, so the clamp counts one sibling fewer: among three,
            // int.MaxValue becomes 2, which inserts at the end. Without a parent nothing happens.
            if (Parent?._children is { } siblings && siblings.Remove(this))
            {
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            }
        }
    }

    public Transform GetChild(int index) => _children[index];

    /// <summary>The first descendant with the name, depth first.</summary>
    public Transform? Find(string name)
    {
        foreach (var child in _children)
        {
            if ((child.SceneObject.Name == name ? child : child.Find(name)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public void MoveToLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Becomes the parent's last child, keeping either the pose in the world or the local values.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || SceneObject.IsDestroyed)
        {
            return;
        }

        if (parent?.IsWithin(this) == true)
        {
            throw new InvalidOperationException($"{SceneObject.Name} cannot be its own ancestor.");
        }

        // Read before the links change, because all three are worked out through Parent.
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Unlink();
        Link(parent);
        if (keepWorldPose)
        {
            Position = position;
            Rotation = rotation;
            // A world scale of 2 under a parent of scale 4 becomes 0.5; an axis that the parent
            // scales to 0 becomes 0.
            LocalScale = Unscale(scale, parent?.WorldScale ?? Vector3.One);
        }

        SceneObject.NotifyReparented();
    }

    /// <summary>
    /// Leaves Parent as it was, so an object that lives on needs Link straight after.
    /// </summary>
    internal void Unlink()
    {
        if (Parent is null)
        {
            World.RemoveRoot(SceneObject);
        }
        else
        {
            Parent._children.Remove(this);
        }
    }

    private void Link(Transform? parent)
    {
        Parent = parent;
        if (parent is null)
        {
            World.AddRoot(SceneObject);
        }
        else
        {
            parent._children.Add(this);
        }

        // The cached matrix, and those of the descendants, were built on the old parent.
        MarkStale();
    }
}
