namespace Quorvane.Game.Art.Trails;

/// <summary>
/// Clears a trail when its object is switched off, so that a reused object draws no streak from its old place.
/// </summary>
public sealed class ResetTrailOnPooling : Component
{
    /// <summary>The one on the same object when unset.</summary>
    public TrailRenderer? trailRenderer;

    protected override void OnCreated() => trailRenderer ??= SceneObject.Get<TrailRenderer>();

    protected override void OnDisabled() => trailRenderer?.Clear();
}
