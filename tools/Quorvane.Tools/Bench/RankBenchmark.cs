using System.Diagnostics;
using Quorvane.Backend;
using Quorvane.Backend.Service;
using Quorvane.Backend.Sql;

namespace Quorvane.Tools.Bench;

/// <summary>How much dearer the arena list gets on a crowded backend: the figure <c>rank_100k_vs_1k</c>.</summary>
public static class RankBenchmark
{
    private const int Askers = 20;
    private const int Rounds = 45;

    // The first rounds have the queries' code compiled, and again, faster, once the runtime has watched it run.
    private const int UntimedRounds = 15;
    private const int ArenaListLength = 21;

    private static readonly Dictionary<string, string> Nothing = [];

    /// <summary>The two backends take turns, a round of every asker at a time.</summary>
    internal static Figure Measure(double limit) => MeasureAsync(limit).Result;

    private static async Task<Figure> MeasureAsync(double limit)
    {
        await using var large = await Board.FillAsync(100_000);
        await using var small = await Board.FillAsync(1_000);
        var untimed = new Timings();
        for (var round = 0; round < UntimedRounds; round++)
        {
            await large.AskAllAsync(untimed);
            await small.AskAllAsync(untimed);
        }

        var (largeTimes, smallTimes) = (new Timings(), new Timings());
        for (var round = 0; round < Rounds; round++)
        {
            await large.AskAllAsync(largeTimes);
            await small.AskAllAsync(smallTimes);
        }

        return Figure.MedianRatio("rank_100k_vs_1k", largeTimes, smallTimes, limit);
    }

    /// <summary>Players spread evenly from the top of the board to its bottom, among scores that tie.</summary>
    private sealed class Board(SqliteDatabase database, BackendService backend, List<string> tokens) : IAsyncDisposable
    {
        public static async Task<Board> FillAsync(int playerCount)
        {
            var database = new SqliteDatabase(":memory:");
            await Schema.CreateAsync(database);
            var topScore = playerCount / 2;
            var random = new Random(playerCount);
            var admin = new BackendAdmin(database);
            await admin.AddRivalsOnceAsync(Enumerable.Range(0, playerCount - Askers).Select(_ =>
                new ComputerRival(
                    "Rival", CountryCode.Unknown, Nothing,
                    new Dictionary<string, int> { [Statistics.PVP] = random.Next(topScore) })));

            var backend = new BackendService(database, TimeProvider.System);
            var tokens = new List<string>();
            for (var i = 0; i < Askers; i++)
            {
                var login = await backend.LoginAsync(new LoginRequest($"{i:D32}", CreateAccount: true));
                await admin.SetScoreAsync(login.PlayerId, Statistics.PVP, topScore / Askers * i);
                tokens.Add(login.Token);
            }

            return new Board(database, backend, tokens);
        }

        /// <summary>Times one arena list for every asker, as one round.</summary>
        public async Task AskAllAsync(Timings times)
        {
            times.BeginRound();
            foreach (var token in tokens)
            {
                var start = Stopwatch.GetTimestamp();
                await backend.GetLeaderboardAroundPlayerAsync(token, new(Statistics.PVP, ArenaListLength));
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
        }

        public ValueTask DisposeAsync()
        {
            database.Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
