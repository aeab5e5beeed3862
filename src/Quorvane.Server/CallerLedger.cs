namespace Quorvane.Server;

/// <summary>
/// What each caller has spent of a budget, by the clock alone. A caller who has it all back again is forgotten, so the
/// memory held follows those who called of late, not all who ever called.
/// </summary>
internal abstract class CallerLedger<TSpent>(TimeProvider clock)
    where TSpent : class
{
    private static readonly TimeSpan ForgetEvery = TimeSpan.FromSeconds(10);

    private readonly Dictionary<string, TSpent> _callers = [];
    private readonly long _start = clock.GetTimestamp();
    private TimeSpan _nextForgetting = ForgetEvery;

    /// <summary>Spends one call of the caller's budget; when none is left, says how long until one is.</summary>
    public bool TrySpend(string caller, out TimeSpan wait)
    {
        // One lock for all: a call spends in a moment, and a caller's budget must never be counted twice.
        lock (_callers)
        {
            var now = clock.GetElapsedTime(_start);
            if (now >= _nextForgetting)
            {
                ForgetRestored(now);
                _nextForgetting = now + ForgetEvery;
            }

            if (!_callers.TryGetValue(caller, out var spent))
            {
                _callers[caller] = spent = Unspent(now);
            }

            return TrySpend(spent, now, out wait);
        }
    }

    /// <summary>A caller who has spent nothing.</summary>
    protected abstract TSpent Unspent(TimeSpan now);

    protected abstract bool TrySpend(TSpent spent, TimeSpan now, out TimeSpan wait);

    /// <summary>Whether the caller has all the budget back, and is as one who never called.</summary>
    protected abstract bool IsRestored(TSpent spent, TimeSpan now);

    private void ForgetRestored(TimeSpan now)
    {
        foreach (var (caller, spent) in _callers)
        {
            if (IsRestored(spent, now))
            {
                _callers.Remove(caller);
            }
        }
    }
}
