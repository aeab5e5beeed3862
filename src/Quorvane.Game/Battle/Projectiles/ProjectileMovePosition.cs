/*
 * Queues a move in each physics step toward the fighter's current centre, or toward the fixed
 * point when no fighter is set; the job works out the step, and the shared write-back applies it
 * and expires the projectile on arrival.
 */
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
            Projectile, new(_target?.GetCenterPoint() ?? _targetPosition));

    /// <summary>
    /// A fighter left over would take precedence over a point set for the next flight.
    /// </summary>
    public override void OnProjectileDestroy() => _target = null;
}

internal sealed class ProjectileMovePositionJob : ProjectileMoveJob<ProjectileMovePositionJob.JobData>
{
    protected override void Compute(ref ProjectileMove<JobData> item)
    {
        var way = item.Data.TargetPosition - item.Position;
        item.MovePosition = item.Position + way.Normalized() * item.Step;
        item.Heading = Projectile.HeadingOf(way);
        // With a step of 0.5, a distance of 0.4 arrives and exactly 0.5 does not yet. The arriving
        // step keeps its full length, so here it ends 0.1 past the point.
        item.IsArrival = way.LengthSquared() < item.Step * item.Step;
    }

    /// <summary>Where the flight ends.</summary>
    internal readonly record struct JobData(Vector3 TargetPosition);
}
