namespace Quorvane.Engine.Rendering;

/// <summary>
/// Sorts every renderer on and below its object as one, so the parts of two fighters never interleave.
/// </summary>
public sealed class SortingGroup : Sortable, ICopyable
{
    /// <summary>The sort in which <see cref="Slot"/> was handed out.</summary>
    internal int SortNumber;
    internal int Slot;

    public Component Copy() => new SortingGroup { SortingLayer = SortingLayer, SortingOrder = SortingOrder };

    protected internal override void OnEnabled() => Displace(SceneObject);

    protected internal override void OnDisabled() => Displace(SceneObject);
}
