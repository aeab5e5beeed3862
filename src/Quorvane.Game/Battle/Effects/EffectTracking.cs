namespace Quorvane.Game.Battle.Effects;

/// <summary>Keeps the effect, or one part of it, on a moving transform.</summary>
public sealed class EffectTracking : EffectAddon
{
    private Transform? _tracking;
    private Vector3 _trackingOffset;

    /// <summary>Whether it turns with what it follows.</summary>
    public bool Rotation { get; init; }

    /// <summary>The part that follows; the whole effect unless the template names one.</summary>
    public Transform? Follower { get; init; }

    public void SetTracking(Transform? tracking, Vector3 offset = default)
    {
        (_tracking, _trackingOffset) = (tracking, offset);
        OnLateUpdate();
    }

    public void SetOffset(Vector3 offset) => _trackingOffset = offset;

    public override void OnLateUpdate()
    {
        if (!_tracking.IsLive())
        {
            return;
        }

        var follower = Follower ?? Transform;
        follower.Position = _tracking.Position + _trackingOffset;
        if (Rotation)
        {
            follower.Rotation = _tracking.Rotation;
        }
    }

    public override void OnDeActive() => _tracking = null;
}
