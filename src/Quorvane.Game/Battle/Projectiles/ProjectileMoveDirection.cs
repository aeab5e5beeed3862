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
            Transform.LocalAngle = Projectile.HeadingOf(direction);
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
            Projectile, new(_target?.GetCenterPoint(), _targetDirection, FixRotate));
    }

    public override void OnProjectileDestroy() => _target = null;
}

internal sealed class ProjectileMoveDirectionJob : ProjectileMoveJob<ProjectileMoveDirectionJob.JobData>
{
    protected override void Compute(ref ProjectileMove<JobData> item)
    {
        var direction = item.Data.TargetPosition is { } target
            ? item.Position.DirectionIgnoreZ(target).Normalized()
            : item.Data.Direction;
        item.MovePosition = item.Position + direction * item.Step;
        item.Heading = item.Data.FixRotate ? null : Projectile.HeadingOf(direction);
    }

    /// <summary>Heads for the target's centre when there is one, and otherwise along the direction.</summary>
    internal readonly record struct JobData(Vector3? TargetPosition, Vector3 Direction, bool FixRotate);
}
