namespace Quorvane.Game.Accounts.Peers;

/// <summary>
/// Sends what the arena has waiting in the save: the score first, then the reports, oldest first. One run at a time; a
/// run goes on while something waits, and stops at the first failure that a later try could mend.
/// </summary>
internal sealed class ArenaDelivery
{
    private bool _isRunning;
    private BackendError? _lastFailure;

    private static AccountManager Accounts => AccountManager.Instance;

    private static AccountSaveTower Tower => Accounts.AccountSaveTower;

    /// <summary>Null when nothing waits; otherwise what stopped the last run.</summary>
    public BackendError? Failure => Tower.HasPVPPending ? _lastFailure : null;

    /// <summary>Starts a run, unless one is under way or nothing waits.</summary>
    public void Start()
    {
        if (!_isRunning && Tower.HasPVPPending)
        {
            _isRunning = true;
            Accounts.StartCoroutine(Run());
        }
    }

    /// <summary>Starts a run if one is needed, and waits until none is under way; then <see cref="Failure"/> tells how it
    /// went.</summary>
    public IEnumerator Finish()
    {
        Start();
        yield return Wait.While(() => _isRunning);
    }

    private IEnumerator Run()
    {
        BackendError? failure = null;
        while (Tower.HasPVPPending && failure is null)
        {
            if (Tower.PVPPendingPoints is > 0 and var points)
            {
                var send = Accounts.Account.SendPlayerStatistics(Statistics.PVP, points);
                yield return send;
                failure = Retryable(send.Error, $"The arena score {points}");
                if (failure is null)
                {
                    Tower.RemovePVPPendingPoints(points);
                }
            }

            foreach (var report in Tower.PVPPendingReports.ToArray())
            {
                if (failure is not null)
                {
                    break;
                }

                var send = Accounts.Backend.UpdateArenaResult(
                    new ArenaResultRequest(report.TargetPlayerID, report.Result, report.ID));
                yield return send;
                failure = Retryable(send.Error, $"The arena report for {report.TargetPlayerID}");
                if (failure is null)
                {
                    Tower.RemovePVPPendingReport(report.ID);
                }
            }
        }

        _lastFailure = failure;
        _isRunning = false;
    }

    /// <summary>
    /// The error if it is worth another try: a failure of the connection or of the login. A write that was taken, or was
    /// refused for what it is, which no retry would change, is done with; so is a report past the day's budget, which
    /// would otherwise hold up the arena until the next day, as an event past it is dropped.
    /// </summary>
    private static BackendError? Retryable(BackendError? error, string what)
    {
        switch (error?.Code)
        {
            case null:
                return null;
            case BackendErrorCode.InvalidRequest or BackendErrorCode.RequestTooLarge or BackendErrorCode.PlayerNotFound
                or BackendErrorCode.EventBudgetSpent:
                Log.Warning($"{what} was refused: {error.Message}");
                return null;
            default:
                return error;
        }
    }
}
