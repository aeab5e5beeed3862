using Quorvane.Backend.Sql;

namespace Quorvane.Backend.Service;

/// <summary>
/// Finds a position on a leaderboard without counting everyone above it. The scores' sort keys are tallied in buckets
/// of five widths, each some thousand times the last, so a position is the sum of a few short runs of buckets however
/// many players there are. An instance gathers the changes of one transaction.
/// </summary>
internal sealed class ScoreCounts(string statistic)
{
    /// <summary>A bucket holds the sort keys that are equal once shifted right by this much.</summary>
    private static readonly int[] Shifts = [10, 20, 31, 41, 51];

    private readonly Dictionary<(int Shift, long Bucket), int> _changes = [];

    /// <summary>Counts the scores whose sort key is below the given one.</summary>
    public static async Task<int> CountAboveAsync(SqlSession sql, string statistic, long sortKey)
    {
        var count = await sql.NumberAsync($"""
            SELECT count(*) FROM scores
            WHERE statistic = {statistic} AND sort_key >= {RoundDown(sortKey, Shifts[0])} AND sort_key < {sortKey}
            """) ?? 0;
        for (var i = 0; i < Shifts.Length; i++)
        {
            var shift = Shifts[i];
            var runStart = i + 1 < Shifts.Length ? RoundDown(sortKey, Shifts[i + 1]) : 0;
            count += await sql.NumberAsync($"""
                SELECT sum(players) FROM score_counts WHERE statistic = {statistic} AND shift = {shift}
                AND bucket >= {runStart >> shift} AND bucket < {sortKey >> shift}
                """) ?? 0;
        }

        return (int)count;
    }

    public void Add(long sortKey, int players)
    {
        foreach (var shift in Shifts)
        {
            var bucket = (shift, sortKey >> shift);
            _changes[bucket] = _changes.GetValueOrDefault(bucket) + players;
        }
    }

    public async Task SaveAsync(SqlSession sql)
    {
        // Every transaction takes the rows in the same order, so two of them cannot deadlock.
        foreach (var ((shift, bucket), change) in _changes.Where(pair => pair.Value != 0).OrderBy(pair => pair.Key))
        {
            await sql.ExecuteAsync($"""
                INSERT INTO score_counts VALUES ({statistic}, {shift}, {bucket}, {change})
                ON CONFLICT (statistic, shift, bucket) DO UPDATE SET players = score_counts.players + excluded.players
                """);
            if (change < 0)
            {
                await sql.ExecuteAsync($"""
                    DELETE FROM score_counts
                    WHERE statistic = {statistic} AND shift = {shift} AND bucket = {bucket} AND players = 0
                    """);
            }
        }
    }

    private static long RoundDown(long sortKey, int shift) => sortKey >> shift << shift;
}
