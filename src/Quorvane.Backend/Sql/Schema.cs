using System.Runtime.CompilerServices;

namespace Quorvane.Backend.Sql;

/// <summary>The tables of the backend. Times are UTC ticks.</summary>
public static class Schema
{
    /// <summary>
    /// The changes made to the tables since they were first released, in order, each under a name that it is recorded
    /// by in <c>setup_done</c> once it has run. A database of any earlier version is brought up to this one by the
    /// steps it lacks; a new one runs them all. A step is never changed once released: a further change is a new step.
    /// </summary>
    private static readonly (string Name, Func<SqlSession, Task> Run)[] Upgrades =
    [
        ("reports due of battles begun before", GiveBegunBattlesTheirReportAsync),
        ("players created", RecordWhenPlayersAreMadeAsync),
        // The sweep takes the oldest report ids first, a batch at a time.
        ("arena results by time", sql => sql.ExecuteAsync(
            $"CREATE INDEX IF NOT EXISTS arena_results_by_time ON arena_results (time)")),
    ];

    /// <summary>Creates whatever is missing; safe to run at every start and from several servers at once.</summary>
    public static Task CreateAsync(Database database) =>
        database.WriteAsync(async sql =>
        {
            await database.LockSchemaAsync(sql);
            await sql.ExecuteAsync(FormattableStringFactory.Create(Tables(database.AutoNumberKey)));
            foreach (var (name, run) in Upgrades)
            {
                var step = $"upgrade {name}";
                if (await sql.ExecuteAsync($"INSERT INTO setup_done VALUES ({step}) ON CONFLICT DO NOTHING") > 0)
                {
                    await run(sql);
                }
            }
        });

    /// <summary>
    /// Before reports were owed, a battle under way had no due row; it gets one now, as a battle begun since has. A
    /// battle that is over with no defender named gets none: that is how a reported loss ends, and a win whose points
    /// came before its report, so nearly every battle fought before. Only such a win, whose report had yet to arrive,
    /// loses it, and that report would give no points.
    /// </summary>
    private static Task GiveBegunBattlesTheirReportAsync(SqlSession sql) =>
        sql.ExecuteAsync($"""
            INSERT INTO arena_reports_due SELECT player FROM arena_battles WHERE NOT is_over AND opponent IS NULL
            ON CONFLICT (player) DO NOTHING
            """);

    /// <summary>When a player was made. Those from before count as made long ago (0), which holds none back.</summary>
    private static Task RecordWhenPlayersAreMadeAsync(SqlSession sql) =>
        sql.ExecuteAsync($"ALTER TABLE players ADD COLUMN created BIGINT NOT NULL DEFAULT 0");

    private static string Tables(string autoNumberKey) => $"""
        CREATE TABLE IF NOT EXISTS players (
            number {autoNumberKey},
            id TEXT NOT NULL UNIQUE,
            secret_hash TEXT UNIQUE,
            name TEXT NOT NULL,
            country INTEGER NOT NULL,
            banned BOOLEAN NOT NULL DEFAULT FALSE);

        CREATE TABLE IF NOT EXISTS tokens (
            hash TEXT PRIMARY KEY,
            player INTEGER NOT NULL REFERENCES players,
            expires BIGINT NOT NULL);
        CREATE INDEX IF NOT EXISTS tokens_by_player ON tokens (player);

        CREATE TABLE IF NOT EXISTS user_data (
            player INTEGER NOT NULL REFERENCES players,
            key TEXT NOT NULL,
            value TEXT NOT NULL,
            is_public BOOLEAN NOT NULL,
            PRIMARY KEY (player, key));

        CREATE TABLE IF NOT EXISTS scores (
            statistic TEXT NOT NULL,
            player INTEGER NOT NULL REFERENCES players,
            value INTEGER NOT NULL,
            sort_key BIGINT NOT NULL,
            tags TEXT NOT NULL,
            PRIMARY KEY (statistic, player));
        CREATE UNIQUE INDEX IF NOT EXISTS scores_in_order ON scores (statistic, sort_key);

        CREATE TABLE IF NOT EXISTS score_counts (
            statistic TEXT NOT NULL,
            shift INTEGER NOT NULL,
            bucket BIGINT NOT NULL,
            players INTEGER NOT NULL,
            PRIMARY KEY (statistic, shift, bucket));

        CREATE TABLE IF NOT EXISTS events (
            player INTEGER NOT NULL REFERENCES players,
            time BIGINT NOT NULL,
            name TEXT NOT NULL,
            body TEXT NOT NULL,
            tags TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS events_by_player ON events (player, time);
        CREATE INDEX IF NOT EXISTS events_by_time ON events (time);

        CREATE TABLE IF NOT EXISTS event_budgets (
            player INTEGER PRIMARY KEY REFERENCES players,
            day BIGINT NOT NULL,
            bytes BIGINT NOT NULL);

        CREATE TABLE IF NOT EXISTS arena_results (
            player INTEGER NOT NULL REFERENCES players,
            id TEXT NOT NULL,
            time BIGINT NOT NULL,
            PRIMARY KEY (player, id));

        CREATE TABLE IF NOT EXISTS arena_battles (
            player INTEGER PRIMARY KEY REFERENCES players,
            points_before INTEGER NOT NULL,
            opponent INTEGER REFERENCES players,
            is_over BOOLEAN NOT NULL,
            peak INTEGER NOT NULL);

        CREATE TABLE IF NOT EXISTS arena_reports_due (player INTEGER PRIMARY KEY REFERENCES players);

        CREATE TABLE IF NOT EXISTS coupons (
            code TEXT PRIMARY KEY,
            item TEXT NOT NULL,
            redeemed_by INTEGER REFERENCES players);

        CREATE TABLE IF NOT EXISTS title_data (key TEXT PRIMARY KEY, value TEXT NOT NULL);

        CREATE TABLE IF NOT EXISTS setup_done (step TEXT PRIMARY KEY);
        """;
}
