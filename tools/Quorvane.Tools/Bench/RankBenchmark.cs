using System.Diagnostics;
using Quorvane.Backend;
using Quorvane.Backend.Service;
using Quorvane.Backend.Sql;

namespace Quorvane.Tools.Bench;

/// <summary>How much dearer the arena list gets on a crowded backend: the figure <c>rank_100k_vs_1k</c>.</summary>
public static class RankBenchmark
{
    private const int Askers = 20;
    private const int Rounds = 15;
    private const int ArenaListLength = 21;

    private static readonly Dictionary<string, string> Nothing = [];

    public static double Ratio() => MedianQuerySecondsAsync(100_000).Result / MedianQuerySecondsAsync(1_000).Result;

    /// <summary>Times players spread evenly from the top of the board to its bottom, among scores that tie.</summary>
    private static async Task<double> MedianQuerySecondsAsync(int playerCount)
    {
        using var database = new SqliteDatabase(":memory:");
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

        var seconds = new List<double>();
        foreach (var token in Enumerable.Repeat(tokens, Rounds).SelectMany(round => round))
        {
            var start = Stopwatch.GetTimestamp();
            await backend.GetLeaderboardAroundPlayerAsync(token, new(Statistics.PVP, ArenaListLength));
            seconds.Add(Stopwatch.GetElapsedTime(start).TotalSeconds);
        }

        return seconds.Order().ElementAt(seconds.Count / 2);
    }
}
