using System.Diagnostics;
using Quorvane.Backend;
using Quorvane.Backend.Http;

namespace Quorvane.Load;

/// <summary>
/// What a load run saw. A refused request is one that a server turned down for what it asked; a throttled one was asked
/// too often and sent again. A player is misplaced when the final positions are not 0, 1, 2 and so on.
/// </summary>
public sealed record LoadReport(
    int Requests,
    double RequestsPerSecond,
    double SlowestPercentMilliseconds,
    int FailedRequests,
    int RefusedRequests,
    int ThrottledRequests,
    int LostWrites,
    int MisplacedPlayers);

/// <summary>Many clients against two server processes that share one PostgreSQL.</summary>
public static class LoadRun
{
    public static async Task<LoadReport> RunAsync(int clientCount, TimeSpan duration, CancellationToken interrupt)
    {
        using var postgres = new ThrowawayPostgres();
        var database = postgres.CreateDatabase();
        using ServerProcess first = new(database), second = new(database);
        using HttpBackend firstClient = new(first.Url), secondClient = new(second.Url);
        IBackend[] servers = [firstClient, secondClient];

        var clients = Enumerable.Range(0, clientCount).Select(seed => new LoadClient(servers, seed)).ToList();
        await Task.WhenAll(clients.Select(client => client.LoginAsync()));

        using var stop = CancellationTokenSource.CreateLinkedTokenSource(interrupt);
        stop.CancelAfter(duration);
        var watch = Stopwatch.StartNew();
        await Task.WhenAll(clients.Select(client => client.PlayAsync(stop.Token)));
        var seconds = watch.Elapsed.TotalSeconds;

        await Task.WhenAll(clients.Select(client => client.CheckSaveAsync(firstClient)));
        await Task.WhenAll(clients.Select(client => client.CheckScoreAsync(secondClient)));

        var times = clients.SelectMany(client => client.Milliseconds).Order().ToList();
        return new LoadReport(
            times.Count,
            times.Count / seconds,
            times.ElementAtOrDefault(times.Count * 99 / 100),
            clients.Sum(client => client.FailedRequests),
            clients.Sum(client => client.RefusedRequests),
            firstClient.ThrottledCalls + secondClient.ThrottledCalls,
            clients.Sum(client => client.LostWrites),
            Enumerable.Range(0, clientCount).Except(clients.Select(client => client.Position)).Count());
    }
}
