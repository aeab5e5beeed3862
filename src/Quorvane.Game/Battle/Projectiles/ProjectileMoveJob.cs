namespace Quorvane.Game.Battle.Projectiles;

/// <summary>Moves all projectiles of one kind of flight by one physics step.</summary>
internal abstract class ProjectileMoveJob : ParallelJob<ProjectileMoveJob.JobData>
{
    public void AddJobData(Projectile projectile, JobData data) =>
        Add(data with
        {
            Projectile = projectile,
            Position = projectile.Transform.Position,
            Step = projectile.Speed * Clock.PhysicsDelta,
        });

    public void WriteBack()
    {
        foreach (ref var data in Items)
        {
            // Its time may have run out since it was queued.
            var projectile = data.Projectile;
            if (!projectile.IsLaunched)
            {
                continue;
            }

            projectile.Transform.Position = data.MovePosition;
            if (data.Heading is { } heading)
            {
                projectile.Transform.LocalAngle = heading;
            }

            projectile.PostMove(data.Position);
            if (data.IsArrival && projectile.IsLaunched)
            {
                projectile.PlayHitEffect(data.MovePosition);
                projectile.Expire();
            }
        }
    }

    /// <summary>The turn that points a projectile, drawn pointing up, along the direction.</summary>
    public static float HeadingOf(Vector3 direction) => Angles.Of(direction.ToVector2()) - 90;

    /// <summary>One projectile's step. Each kind of flight reads the inputs it needs.</summary>
    internal struct JobData
    {
        public Projectile Projectile;
        public Vector3 Position;
        public float Step;
        public Vector3? TargetPosition;
        public Vector3 Direction;
        public bool FixRotate;
        public float Angle;
        public float Range;

        public Vector3 MovePosition;
        public float? Heading;
        public bool IsArrival;
    }
}
