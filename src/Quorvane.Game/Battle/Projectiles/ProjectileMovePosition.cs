namespace Quorvane.Game.Battle.Projectiles;

/// <summary>Flies to a point or to a fighter, and ends on arrival.</summary>
public sealed class ProjectileMovePosition : ProjectileAddon
{
    private BattleObject? _target;
    private Vector3 _targetPosition;

    public void SetTarget(BattleObject target) => _target = target;

    public void SetTarget(Vector3 point) => _targetPosition = point;

    public override void OnFixedUpdate() =>
        EffectManager.Instance.MovePositionJob.AddJobData(
            Projectile, new() { TargetPosition = _target?.GetCenterPoint() ?? _targetPosition });

    public override void OnProjectileDestroy() => _target = null;
}

internal sealed class ProjectileMovePositionJob : ProjectileMoveJob
{
    protected override void Compute(ref JobData item)
    {
        var way = item.TargetPosition.GetValueOrDefault() - item.Position;
        item.MovePosition = item.Position + way.Normalized() * item.Step;
        item.Heading = HeadingOf(way);
        item.IsArrival = way.LengthSquared() < item.Step * item.Step;
    }
}
