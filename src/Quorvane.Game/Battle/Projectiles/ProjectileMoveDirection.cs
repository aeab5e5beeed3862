namespace Quorvane.Game.Battle.Projectiles;

/// <summary>Flies straight on, or after a fighter, until it is well off the screen.</summary>
public sealed class ProjectileMoveDirection : ProjectileAddon
{
    private BattleObject? _target;
    private Vector3 _targetDirection;

    /// <summary>Whether it stays upright instead of pointing the way it flies.</summary>
    public bool FixRotate { get; init; }

    /// <summary>The direction's length multiplies the speed.</summary>
    public void SetDirection(Vector3 direction)
    {
        _targetDirection = direction;
        if (!FixRotate)
        {
            // A frame may be drawn before its first step.
            Transform.LocalAngle = ProjectileMoveJob.HeadingOf(direction);
        }
    }

    /// <summary>Aims from where the projectile is now, so launch first.</summary>
    public void SetTarget(Vector3 point) => _targetDirection = Transform.DirectionIgnoreZ(point).Normalized();

    public void SetTarget(BattleObject target)
    {
        _target = target;
        SetTarget(target.GetCenterPoint());
    }

    public override void OnFixedUpdate()
    {
        Projectile.ExpireIfOutOfView();
        EffectManager.Instance.MoveDirectionJob.AddJobData(
            Projectile,
            new() { TargetPosition = _target?.GetCenterPoint(), Direction = _targetDirection, FixRotate = FixRotate });
    }

    public override void OnProjectileDestroy() => _target = null;
}

internal sealed class ProjectileMoveDirectionJob : ProjectileMoveJob
{
    protected override void Compute(ref JobData item)
    {
        var direction = item.TargetPosition is { } target
            ? item.Position.DirectionIgnoreZ(target).Normalized()
            : item.Direction;
        item.MovePosition = item.Position + direction * item.Step;
        item.Heading = item.FixRotate ? null : HeadingOf(direction);
    }
}
