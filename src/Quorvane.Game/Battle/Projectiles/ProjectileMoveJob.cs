namespace Quorvane.Game.Battle.Projectiles;

/// <summary>What <see cref="EffectManager"/> does with each kind of flight in a physics step, in this order.</summary>
internal interface IProjectileMoveJob
{
    void Clear();

    void Schedule();

    void Complete();

    void WriteBack();
}

/// <summary>
/// Moves all projectiles of one kind of flight by one physics step. Each one's add-on queues it with the data of its
/// kind; the workers work out where it goes; the main thread puts it there and lets it look for hits.
/// </summary>
/// <typeparam name="TJobData">What the kind of flight needs to know of each projectile.</typeparam>
internal abstract class ProjectileMoveJob<TJobData> : ParallelJob<ProjectileMove<TJobData>>, IProjectileMoveJob
    where TJobData : struct
{
    public void AddJobData(Projectile projectile, in TJobData data) =>
        Add(new ProjectileMove<TJobData>
        {
            Projectile = projectile,
            Position = projectile.Transform.Position,
            Step = projectile.Speed * Clock.PhysicsDelta,
            Data = data,
        });

    public void WriteBack()
    {
        foreach (ref var move in Items)
        {
            // Its time may have run out since it was queued.
            var projectile = move.Projectile;
            if (!projectile.IsLaunched)
            {
                continue;
            }

            projectile.Transform.Position = move.MovePosition;
            if (move.Heading is { } heading)
            {
                projectile.Transform.LocalAngle = heading;
            }

            projectile.PostMove(move.Position);
            if (move.IsArrival && projectile.IsLaunched)
            {
                projectile.PlayHitEffect(move.MovePosition);
                projectile.Expire();
            }
        }
    }
}

/// <summary>One projectile's step: queued on the main thread, worked out by a worker.</summary>
internal struct ProjectileMove<TJobData>
    where TJobData : struct
{
    public Projectile Projectile;

    /// <summary>Where the step starts.</summary>
    public Vector3 Position;

    /// <summary>How far its speed takes it in the step. A kind of flight that keeps speeds of its own ignores it.</summary>
    public float Step;

    public TJobData Data;

    /// <summary>Where the step ends.</summary>
    public Vector3 MovePosition;

    /// <summary>Its new turn; none leaves the turn as it is.</summary>
    public float? Heading;

    /// <summary>Whether it has reached its destination, which ends its flight.</summary>
    public bool IsArrival;
}
