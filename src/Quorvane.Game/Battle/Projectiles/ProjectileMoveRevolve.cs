namespace Quorvane.Game.Battle.Projectiles;

/// <summary>
/// Circles a point or a moving transform until it is well off the screen. Its speeds are per physics step, and it
/// flies at the corner of a square: the square root of 2 times its range away, 45 degrees ahead of its angle.
/// </summary>
public sealed class ProjectileMoveRevolve : ProjectileAddon
{
    private Transform? _target;
    private Vector3 _targetPosition;
    private float _angleSpeed;
    private float _angle;
    private float _range;
    private float _rangeSpeed;

    public void SetData(Transform target, float angleSpeed, float startAngle, float range, float rangeSpeed)
    {
        SetData(target.Position, angleSpeed, startAngle, range, rangeSpeed);
        _target = target;
    }

    public void SetData(Vector3 point, float angleSpeed, float startAngle, float range, float rangeSpeed)
    {
        (_target, _targetPosition) = (null, point);
        (_angleSpeed, _angle, _range, _rangeSpeed) = (angleSpeed, startAngle, range, rangeSpeed);
    }

    public override void OnFixedUpdate()
    {
        Projectile.ExpireIfOutOfView();
        if (_target.IsLive())
        {
            _targetPosition = _target.Position;
        }

        EffectManager.Instance.MoveRevolveJob.AddJobData(
            Projectile, new(_targetPosition, _angle, _range));
        _angle += _angleSpeed;
        _range += _rangeSpeed;
    }
}

internal sealed class ProjectileMoveRevolveJob : ProjectileMoveJob<ProjectileMoveRevolveJob.JobData>
{
    protected override void Compute(ref ProjectileMove<JobData> item) =>
        item.MovePosition =
            item.Data.TargetPosition + Vector2.One.Rotated(item.Data.Angle).ToVector3() * item.Data.Range;

    /// <summary>The centre of the orbit, and where on it the projectile stands in this step.</summary>
    internal readonly record struct JobData(Vector3 TargetPosition, float Angle, float Range);
}
