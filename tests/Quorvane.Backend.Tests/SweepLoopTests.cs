/*
 * Drives SweepLoop.RunAsync with a scripted sweep that fails twice and then hangs until it is
 * cancelled. The test waits for the third sweep, stops the loop, and checks that the two failures,
 * and not the cancellation, were logged.
 */
using Microsoft.Extensions.Logging;
using Quorvane.Server;

namespace Quorvane.Backend.Tests;

public sealed class SweepLoopTests
{
    [Fact]
    public async Task A_sweep_that_fails_is_logged_and_the_next_one_runs_until_the_server_stops()
    {
        var logger = new ErrorLog();
        using var stop = new CancellationTokenSource();
        var third = new TaskCompletionSource();
        // Needs no lock, as the loop runs one sweep after another and the test reads the count
        // after the loop has ended.
        var sweeps = 0;
        async Task SweepAsync(CancellationToken token)
        {
            switch (++sweeps)
            {
                case 1:
                    throw new InvalidOperationException("The database has gone away.");
                case 2:
                    // The first failure comes before any await, this one after the method has
                    // yielded, so both ways for a task to fail are covered.
                    await Task.Yield();
                    throw new BackendException(BackendErrorCode.ServiceUnavailable, "The database is not available.");
                default:
                    third.TrySetResult();
                    await Task.Delay(Timeout.Infinite, token);
                    break;
            }
        }

        var loop = SweepLoop.RunAsync(SweepAsync, TimeSpan.FromMilliseconds(20), logger, stop.Token);
        await third.Task.WaitAsync(TimeSpan.FromSeconds(30));
        await stop.CancelAsync();
        // Awaiting the loop would rethrow its exception, so this also checks that a stop ends it
        // quietly.
        await loop.WaitAsync(TimeSpan.FromSeconds(30));

        // The sweep that the stop broke off is no failure.
        Assert.Equal(3, sweeps);
        Assert.Equal(
            ["The database has gone away.", "The database is not available."],
            logger.Failures.Select(failure => failure.Message));
    }

    private sealed class ErrorLog : ILogger
    {
        public List<Exception> Failures { get; } = [];

        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => true;

        public void Log<TState>(
            LogLevel logLevel, EventId eventId, TState state, Exception? exception,
            Func<TState, Exception?, string> formatter)
        {
            // Keeps exceptions logged as errors or worse, in order.
            if (logLevel >= LogLevel.Error && exception is not null)
            {
                Failures.Add(exception);
            }
        }
    }
}
