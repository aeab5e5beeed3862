namespace Quorvane.Game.Accounts.Online;

/// <summary>
/// Runs backend calls one after another off the main thread, and answers each once, in order, on a later frame.
/// </summary>
internal sealed class BackendQueue
{
    /// <summary>Callers retry as soon as they hear of a failure, so they hear of it no sooner than this.</summary>
    private const double FailureDelay = 1;

    private readonly Queue<Pending> _pending = new();
    private Task<BackendError?> _last = Task.FromResult<BackendError?>(null);

    /// <summary>A game without a calendar outruns real time: it waits for each call, so runs are alike.</summary>
    private static bool IsLockstep => Host.Current.Options.Calendar is null;

    public BackendCall<T> Send<T>(Func<IBackend, Task<T>> request)
    {
        var host = Platform.Current.Backend ?? throw new InvalidOperationException("The platform has no backend.");
        var connection = host.ConnectAsync();
        var ahead = _last.IsCompleted ? null : _last;
        T result = default!;
        var outcome = _last = Task.Run(() => RunAsync(ahead, async () => result = await request(await connection)));
        if (IsLockstep)
        {
            outcome.Wait();
        }

        var call = new BackendCall<T>();
        _pending.Enqueue(new(outcome, Clock.Frame, Clock.ExactUnscaledTime, error => call.Answer(result, error)));
        return call;
    }

    public void DeliverAnswers()
    {
        while (_pending.TryPeek(out var next) && IsDue(next))
        {
            // A machine that has slept, or a server that has been reset, loses the login without any warning.
            if (next.Outcome.Result?.Code == BackendErrorCode.NotAuthenticated)
            {
                AccountManager.Instance.Account.Relogin();
            }

            _pending.Dequeue().Answer(next.Outcome.Result);
        }
    }

    /// <summary>Gives the calls that are under way some time to get through.</summary>
    public void Drain(TimeSpan patience) => _last.Wait(patience);

    private static bool IsDue(Pending call) =>
        call.SentFrame < Clock.Frame
        && call.Outcome.IsCompleted
        && (call.Outcome.Result is null || Clock.ExactUnscaledTime - call.SentTime >= FailureDelay);

    private static async Task<BackendError?> RunAsync(Task<BackendError?>? ahead, Func<Task> request)
    {
        // Calls that queued up behind a time-out would each wait for one of their own.
        if (ahead is not null && await ahead is { Code: BackendErrorCode.ConnectionError } unreachable)
        {
            return unreachable;
        }

        try
        {
            await request();
            return null;
        }
        catch (Exception failure)
        {
            return (failure as BackendException)?.Error ?? new(BackendErrorCode.ServiceUnavailable, failure.Message);
        }
    }

    private sealed record Pending(
        Task<BackendError?> Outcome, int SentFrame, double SentTime, Action<BackendError?> Answer);
}
