/*
 * Folds the canvases, groups and masks from the root down to an object into one value. At recurses
 * to the parent before calling Through, so an object's own components act on what its ancestors
 * have already settled.
 */
namespace Quorvane.Engine.UI;

/// <summary>What the groups, masks and canvases above a graphic make of it.</summary>
internal readonly record struct Inherited(bool IsShown, float Alpha, Material? Material, Rect? Clip, int SortingOrder)
{
    public static Inherited At(SceneObject? target) =>
        target is null ? new Inherited(true, 1, null, null, 0) : At(target.Parent).Through(target);

    /// <summary>The state after the object's own components have had their say.</summary>
    public Inherited Through(SceneObject target)
    {
        var state = this;
        foreach (var component in target.Components)
        {
            // The first arm that matches wins, so a disabled canvas hides without touching the
            // sorting order. Alphas multiply, 0.5 inside 0.5 giving 0.25, while a nearer material
            // replaces the outer one.
            state = component switch
            {
                Canvas { Enabled: false } => state with { IsShown = false },
                Canvas { SortsItself: true } canvas => state with { SortingOrder = canvas.SortingOrder },
                GraphicGroup { Enabled: true } group => state with
                {
                    Alpha = state.Alpha * group.Alpha,
                    Material = group.Material ?? state.Material,
                },
                ClipMask { Enabled: true } mask =>
                    state with { Clip = state.Clip?.Intersect(mask.WorldArea) ?? mask.WorldArea },
                _ => state,
            };
        }

        return state;
    }
}
