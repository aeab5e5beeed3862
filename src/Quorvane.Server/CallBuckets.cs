namespace Quorvane.Server;

/// <summary>
/// A token bucket for each caller, refilled by the time that has passed rather than by a timer: so no span of time,
/// after a quiet spell or amid a flood, lets more through than the burst and the rate over that span.
/// </summary>
internal sealed class CallBuckets : CallerLedger<CallBuckets.Bucket>
{
    // Whole numbers only, so that no rounding lets one call more or less through: a call costs a second's ticks, and
    // each tick that passes gives back as many as the calls allowed a second.
    private static readonly long CallCost = TimeSpan.TicksPerSecond;

    private readonly long _perSecond;
    private readonly long _full;

    /// <exception cref="ArgumentOutOfRangeException">The budget allows no call at once or none a second.</exception>
    public CallBuckets(CallBudget budget, TimeProvider clock)
        : base(clock)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(budget.Burst, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(budget.PerSecond, 1);
        _perSecond = budget.PerSecond;
        _full = budget.Burst * CallCost;
    }

    protected override Bucket Unspent(TimeSpan now) => new() { Level = _full, Since = now };

    protected override bool TrySpend(Bucket bucket, TimeSpan now, out TimeSpan wait)
    {
        bucket.Level = LevelAt(bucket, now);
        bucket.Since = now;
        if (bucket.Level >= CallCost)
        {
            bucket.Level -= CallCost;
            wait = TimeSpan.Zero;
            return true;
        }

        wait = TimeSpan.FromTicks((CallCost - bucket.Level + _perSecond - 1) / _perSecond);
        return false;
    }

    protected override bool IsRestored(Bucket bucket, TimeSpan now) => LevelAt(bucket, now) == _full;

    private long LevelAt(Bucket bucket, TimeSpan now)
    {
        var missing = _full - bucket.Level;
        var elapsed = (now - bucket.Since).Ticks;
        return elapsed >= (missing + _perSecond - 1) / _perSecond ? _full : bucket.Level + (elapsed * _perSecond);
    }

    internal sealed class Bucket
    {
        /// <summary>What is left to spend, in calls times <see cref="CallCost"/>.</summary>
        public long Level { get; set; }

        public TimeSpan Since { get; set; }
    }
}
