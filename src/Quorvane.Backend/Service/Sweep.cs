using System.Runtime.CompilerServices;
using Quorvane.Backend.Sql;

namespace Quorvane.Backend.Service;

/// <summary>
/// Deletes what is kept no longer: events and the ids of arena reports from before a time, logins that have expired
/// and the event budgets of past days. Nothing else deletes them, but for the logins that a new one ends beyond
/// <see cref="Limits.LiveLogins"/>.
/// </summary>
/// <remarks>
/// Each batch is a transaction of its own over one table, which ends after a bounded number of rows, so that a backlog
/// never holds up for long the players whose rows it reaches. Logins are deleted as a login deletes them: each
/// player's lock first, in ascending number, and then their tokens, so neither a login nor another sweep can wait on a
/// batch that waits on it. The other tables meet only inserts of new rows and the update of today's budget, which a
/// batch skips, and each of those waits on at most the one row that it writes.
/// </remarks>
/// <param name="rows">How many rows one batch deletes at most, but for those that share the last one's time.</param>
internal sealed class Sweep(Database database, DateTime now, DateTime keptSince, int rows)
{
    /// <summary>Players whose expired logins one batch deletes: as many tokens as a batch of rows, at most.</summary>
    private int PlayersPerBatch => Math.Max(1, rows / Limits.LiveLogins);

    private long Today => now.Ticks / TimeSpan.TicksPerDay;

    /// <summary>Runs batches until nothing is left to delete; a stop is heard between them.</summary>
    public async Task RunAsync(CancellationToken stop)
    {
        await InBatchesAsync(OldEventsAsync, stop);
        await InBatchesAsync(OldArenaResultsAsync, stop);
        await InBatchesAsync(ExpiredTokensAsync, stop);
        await InBatchesAsync(PastBudgetsAsync, stop);
    }

    /// <summary>
    /// Runs a batch after another, each from where the one before ended, until one finds nothing. A batch is given the
    /// key that the last one ended at and returns its own, or null when there was nothing left.
    /// </summary>
    private async Task InBatchesAsync(Func<SqlSession, long, Task<long?>> batch, CancellationToken stop)
    {
        for (long? after = long.MinValue; after is { } last;)
        {
            stop.ThrowIfCancellationRequested();
            after = await database.WriteAsync(sql => batch(sql, last));
        }
    }

    private Task<long?> OldEventsAsync(SqlSession sql, long after) => OldRowsAsync(sql, "events", after);

    private Task<long?> OldArenaResultsAsync(SqlSession sql, long after) => OldRowsAsync(sql, "arena_results", after);

    /// <summary>
    /// A batch of a table's rows from before the time kept, the oldest first. Only the table's name is written into
    /// the statement, and it is one of the two above; the values are bound as everywhere else.
    /// </summary>
    private Task<long?> OldRowsAsync(SqlSession sql, string table, long after) => DeleteThroughAsync(
        sql,
        FormattableStringFactory.Create(
            $$"""
            SELECT max(time) FROM (SELECT time FROM {{table}} WHERE time > {0} AND time < {1}
            ORDER BY time LIMIT {2}) AS taken
            """,
            after,
            keptSince.Ticks,
            rows),
        last => FormattableStringFactory.Create(
            $"DELETE FROM {table} WHERE time > {{0}} AND time <= {{1}}", after, last));

    private async Task<long?> ExpiredTokensAsync(SqlSession sql, long after)
    {
        var players = await sql.QueryAsync($"""
            SELECT DISTINCT player FROM tokens WHERE player > {after} AND expires <= {now.Ticks}
            ORDER BY player LIMIT {PlayersPerBatch}
            """, row => row.GetInt32(0));
        foreach (var player in players)
        {
            await Players.LockAsync(sql, player);
            await sql.ExecuteAsync($"DELETE FROM tokens WHERE player = {player} AND expires <= {now.Ticks}");
        }

        return players is [.., var lastPlayer] ? lastPlayer : null;
    }

    private Task<long?> PastBudgetsAsync(SqlSession sql, long after) => DeleteThroughAsync(
        sql,
        $"""
        SELECT max(player) FROM (SELECT player FROM event_budgets WHERE player > {after} AND day < {Today}
        ORDER BY player LIMIT {rows}) AS taken
        """,
        last => $"DELETE FROM event_budgets WHERE player > {after} AND player <= {last} AND day < {Today}");

    /// <summary>Finds where the batch ends, deletes up to there, and returns it; null when nothing is left.</summary>
    private static async Task<long?> DeleteThroughAsync(
        SqlSession sql, FormattableString batchEnd, Func<long, FormattableString> delete)
    {
        if (await sql.NumberAsync(batchEnd) is not { } last)
        {
            return null;
        }

        await sql.ExecuteAsync(delete(last));
        return last;
    }
}
