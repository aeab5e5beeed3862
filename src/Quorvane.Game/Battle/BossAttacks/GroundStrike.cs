namespace Quorvane.Game.Battle.BossAttacks;

/// <summary>
/// One circle of a boss's attack: its clip shows a warning, then switches the collider on. It hangs under the boss,
/// whose blow it has to count as, but keeps its place on the ground while the boss walks on.
/// </summary>
public sealed class GroundStrike : Component
{
    public const float WarningSeconds = 1.1f;

    private Vector3 _place;

    public void Begin(Vector2 place, float radius)
    {
        _place = place.ToVector3();
        Transform.LocalScale = new Vector3(radius, radius, 1);
        Transform.Position = _place;
        SceneObject.SetActive(true);
    }

    protected override void OnPhysicsStep() => Transform.Position = _place;

    protected override void OnAfterFrame() => Transform.Position = _place;
}
