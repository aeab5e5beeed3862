using Quorvane.Backend.Sql;

namespace Quorvane.Backend.Service;

/// <summary>
/// The arena battle that each player last began, so that the points they send afterwards can be held to what
/// <see cref="ArenaPoints"/> gives for it. A battle begins with the point that the challenge costs, learns its
/// defender from the attacker's report of a win, and is over with the points of the win or the report of a loss.
/// The row also keeps the most points that the player has held: the game scores a win by the list it last loaded,
/// which may be from before the defender's latest losses. A battle that has begun owes its defender one report, taken
/// before or after its points, and nobody hears of a battle that was never begun.
/// </summary>
internal static class ArenaBattles
{
    /// <exception cref="BackendException">The points follow from no battle that the player has begun.</exception>
    public static async Task CheckPointsAsync(SqlSession sql, int player, int points)
    {
        await Players.LockAsync(sql, player);
        var stored = await PointsAsync(sql, player) ?? 0;
        var battle = await GetAsync(sql, player);
        if (points == ArenaPoints.AfterChallenge(stored))
        {
            // At the lowest score a challenge costs nothing, so this may be the cost of the open battle sent again.
            var isSentAgain = points == stored && battle is { IsOver: false, Opponent: null };
            await BeginAsync(sql, player, isSentAgain ? Math.Max(battle!.PointsBefore, stored) : stored);
            return;
        }

        if (points == stored)
        {
            return;
        }

        Require.That(battle is { IsOver: false }, $"The arena score {points} follows from no battle.");
        var before = battle!.PointsBefore;
        var beaten = battle.Opponent is { } opponent
            ? await StandingAsync(sql, opponent)
            : await BestOtherAsync(sql, player);

        // A defender who has climbed since the attacker's list was loaded gives less than the most.
        var most = ArenaPoints.AfterWin(before, beaten, ArenaPoints.IsAbove(beaten, before));
        var isWin = points >= Math.Max(before, ArenaPoints.Lowest) && points <= most;
        Require.That(
            isWin || (before <= ArenaPoints.Lowest && points == ArenaPoints.Placement),
            $"The arena score {points} is not what the last battle gives.");
        await sql.ExecuteAsync($"""
            UPDATE arena_battles SET is_over = TRUE, peak = CASE WHEN peak > {points} THEN peak ELSE {points} END
            WHERE player = {player}
            """);
    }

    /// <summary>Takes the attacker's report of how the battle that they last began went.</summary>
    /// <exception cref="BackendException">That battle has had its report, or there is none.</exception>
    public static async Task ReportAsync(SqlSession sql, int attacker, int defender, bool isWin)
    {
        var isDue = await sql.ExecuteAsync($"DELETE FROM arena_reports_due WHERE player = {attacker}") > 0;
        Require.That(isDue, "The arena report follows from no battle that has begun.");
        await (isWin
            ? sql.ExecuteAsync($"""
                UPDATE arena_battles SET opponent = {defender}
                WHERE player = {attacker} AND NOT is_over AND opponent IS NULL
                """)
            : sql.ExecuteAsync($"""
                UPDATE arena_battles SET is_over = TRUE
                WHERE player = {attacker} AND NOT is_over AND opponent IS NULL
                """));
    }

    private static async Task BeginAsync(SqlSession sql, int player, int pointsBefore)
    {
        await sql.ExecuteAsync($"""
            INSERT INTO arena_battles VALUES ({player}, {pointsBefore}, NULL, FALSE, {pointsBefore})
            ON CONFLICT (player) DO UPDATE SET points_before = excluded.points_before, opponent = NULL,
            is_over = FALSE,
            peak = CASE WHEN arena_battles.peak > excluded.peak THEN arena_battles.peak ELSE excluded.peak END
            """);
        await sql.ExecuteAsync($"INSERT INTO arena_reports_due VALUES ({player}) ON CONFLICT (player) DO NOTHING");
    }

    private static async Task<Battle?> GetAsync(SqlSession sql, int player) =>
        (await sql.QueryAsync(
            $"SELECT points_before, opponent, is_over, peak FROM arena_battles WHERE player = {player}",
            row => new Battle(
                row.GetInt32(0), row.IsDBNull(1) ? null : row.GetInt32(1), row.GetBoolean(2), row.GetInt32(3))))
        .SingleOrDefault();

    private static async Task<int?> PointsAsync(SqlSession sql, int player) =>
        (int?)await sql.NumberAsync(
            $"SELECT value FROM scores WHERE statistic = {Statistics.PVP} AND player = {player}");

    /// <summary>The most points that a player has held.</summary>
    private static async Task<int> StandingAsync(SqlSession sql, int player) =>
        Math.Max(await PointsAsync(sql, player) ?? 0, (await GetAsync(sql, player))?.Peak ?? 0);

    /// <summary>
    /// The most points that anyone else has held, for a win whose report has not arrived yet. Only a call that failed
    /// and was sent again comes here, so the search through every battle is rare.
    /// </summary>
    private static async Task<int> BestOtherAsync(SqlSession sql, int player)
    {
        var scored = await sql.NumberAsync($"""
            SELECT value FROM scores WHERE statistic = {Statistics.PVP} AND player <> {player}
            ORDER BY sort_key LIMIT 1
            """);
        var held = await sql.NumberAsync($"SELECT max(peak) FROM arena_battles WHERE player <> {player}");
        return (int)Math.Max(scored ?? 0, held ?? 0);
    }

    private sealed record Battle(int PointsBefore, int? Opponent, bool IsOver, int Peak);
}
