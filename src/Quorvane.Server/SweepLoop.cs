namespace Quorvane.Server;

/// <summary>Sweeps a backend now and then at every interval, for as long as the server runs.</summary>
public static partial class SweepLoop
{
    /// <summary>
    /// Runs the sweep until <paramref name="stop"/>. A sweep that fails, for whatever reason, is logged and left to
    /// the next interval: a database that is away for a while must not end sweeping for the life of the server.
    /// </summary>
    public static async Task RunAsync(
        Func<CancellationToken, Task> sweep, TimeSpan interval, ILogger logger, CancellationToken stop)
    {
        using var timer = new PeriodicTimer(interval);
        try
        {
            do
            {
                try
                {
                    await sweep(stop);
                }
                catch (Exception failure)
                    when (!(failure is OperationCanceledException && stop.IsCancellationRequested))
                {
                    LogFailure(logger, interval, failure);
                }
            }
            while (await timer.WaitForNextTickAsync(stop));
        }
        catch (OperationCanceledException) when (stop.IsCancellationRequested)
        {
        }
    }

    [LoggerMessage(LogLevel.Error, "The sweep failed; it runs again in {Interval}.")]
    private static partial void LogFailure(ILogger logger, TimeSpan interval, Exception failure);
}
