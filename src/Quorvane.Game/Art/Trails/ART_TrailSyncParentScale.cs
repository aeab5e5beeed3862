namespace Quorvane.Game.Art.Trails;

/// <summary>
/// Each time it is enabled, scales the width of the trail beside it by the mean of the chosen world axes.
/// </summary>
public sealed class ART_TrailSyncParentScale : Component
{
    public float startWidth = 1;
    public bool applyX;
    public bool applyY;
    public bool applyZ;

    protected override void OnEnabled()
    {
        var axes = Axes.Mask(applyX, applyY, applyZ);
        var mean = axes == Vector3.Zero ? 1 : Vector3.Dot(Transform.WorldScale, axes) / Vector3.Sum(axes);
        SceneObject.Require<TrailRenderer>().WidthMultiplier = mean * startWidth;
    }
}
