/*
 * Measures whether clearing old rows holds up players on Postgres. The test creates the schema and
 * the players, writes a backlog for them, moves the clock 31 days on, and then runs two sweeps at
 * once beside 16 writers who log in and write events. Afterwards a last sweep clears what is left,
 * and counts per table show that the old rows are gone and the new ones kept. The order matters:
 * the backlog is selected from the players table, and it becomes old through the clock.
 */
using System.Diagnostics;
using Quorvane.Backend.Service;
using Quorvane.Backend.Sql;
using Quorvane.Load;
using Quorvane.Server;
using Xunit.Abstractions;

namespace Quorvane.Backend.Tests;

/// <summary>The sweep beside players who log in and write, on the store that several servers share.</summary>
public sealed class SweepOnPostgresTests(ThrowawayPostgres postgres, ITestOutputHelper output)
    : IClassFixture<ThrowawayPostgres>, IDisposable
{
    private const int Players = 400;
    /// <summary>
    /// For 400 players this makes 80,000 events, and with the numbers below 8,000 reports and 2,800
    /// tokens, enough to keep the sweeps busy while players write.
    /// </summary>
    private const int OldEventsEach = 200;
    private const int OldReportsEach = 20;
    private const int OldTokensEach = 7;
    private const int Writers = 16;

    private static readonly Dictionary<string, string> Stage = new() { ["stage_number"] = "3" };
    private static readonly PlayerEvent Fail = new("player_stage_fail", Stage, new Dictionary<string, string>());

    private readonly PostgresDatabase _database = new(postgres.CreateDatabase());
    private readonly ContractTests.SettableClock _clock = new();

    public void Dispose() => _database.Dispose();

    [Fact]
    public async Task Two_sweeps_through_a_months_backlog_stand_in_the_way_of_no_login_or_event_write()
    {
        await Schema.CreateAsync(_database);
        var service = new BackendService(_database, _clock);
        var logins = Enumerable.Range(0, Players)
            .Select(_ => new LoginRequest(Guid.NewGuid().ToString(), CreateAccount: true)).ToList();
        await Task.WhenAll(logins.Select(service.LoginAsync));
        await AddBacklogAsync();
        _clock.Now = _clock.Now.AddDays(31);

        var watch = Stopwatch.StartNew();
        // Two sweeps at once stand for two servers that share the database; Task.Run starts both
        // without waiting for either.
        var sweeps = Task.WhenAll(Task.Run(() => service.SweepAsync()), Task.Run(() => service.SweepAsync()));
        // The index starts at -1 because Interlocked.Increment returns the raised value, so the
        // first writer gets 0.
        var (next, whileSweeping, slowest) = (-1, 0, TimeSpan.Zero);
        async Task PlayAsync()
        {
            // Each index goes to one writer, so every player logs in and writes exactly once; a
            // writer ends when it draws 400 or more.
            while (Interlocked.Increment(ref next) is var i and < Players)
            {
                var started = watch.Elapsed;
                var token = (await service.LoginAsync(logins[i])).Token;
                await service.WriteEventAsync(token, Fail);
                var took = watch.Elapsed - started;
                // The list serves as the lock for the slowest time, which a plain compare and
                // assign could lose between writers.
                lock (logins)
                {
                    slowest = took > slowest ? took : slowest;
                }

                if (!sweeps.IsCompleted)
                {
                    Interlocked.Increment(ref whileSweeping);
                }
            }
        }

        // The sweeps are awaited with the writers, so a failure in either fails the test.
        await Task.WhenAll(Enumerable.Range(0, Writers).Select(_ => Task.Run(PlayAsync)).Append(sweeps));
        output.WriteLine($"sweeps {watch.Elapsed.TotalMilliseconds:F0} ms; {whileSweeping} of {Players} logins "
            + $"and writes ended while they ran, the slowest in {slowest.TotalMilliseconds:F0} ms");

        // Those who logged in behind a sweep still hold expired logins, which the next one takes.
        await service.SweepAsync();
        // At least one player must have finished before the sweeps did; had they blocked everyone,
        // the count would be 0.
        Assert.InRange(whileSweeping, 1, Players);
        var now = _clock.Now.Ticks;
        var monthAgo = _clock.Now.AddDays(-30).Ticks;
        var today = now / TimeSpan.TicksPerDay;
        // The counts come in pairs of kept and expired rows. Every player keeps one event, one
        // live token and one budget for today, 400 each. The fourth count adds all arena results
        // to the expired tokens, so its 0 means that both are gone.
        Assert.Equal(
            ((long)Players, 0L, (long)Players, 0L, (long)Players, 0L),
            (await CountAsync($"SELECT count(*) FROM events WHERE time >= {monthAgo}"),
                await CountAsync($"SELECT count(*) FROM events WHERE time < {monthAgo}"),
                await CountAsync($"SELECT count(*) FROM tokens WHERE expires > {now}"),
                await CountAsync($"SELECT count(*) + (SELECT count(*) FROM arena_results) FROM tokens WHERE expires <= {now}"),
                await CountAsync($"SELECT count(*) FROM event_budgets WHERE day = {today}"),
                await CountAsync($"SELECT count(*) FROM event_budgets WHERE day < {today}")));
    }

    /// <summary>Gives every player a month's events, reports and logins, written long ago.</summary>
    private Task AddBacklogAsync()
    {
        // Budgets are kept by day number, which is the ticks divided by the ticks of a day.
        var (time, day, empty) = (_clock.Now.Ticks, _clock.Now.Ticks / TimeSpan.TicksPerDay, "{}");
        return _database.WriteAsync(async sql =>
        {
            // Joining the players with the series gives each player rows 1 to 200, one tick apart.
            // That spread is 20 microseconds, so the whole backlog passes the 30-day line
            // together.
            await sql.ExecuteAsync($"""
                INSERT INTO events SELECT number, {time} + i, 'old', {empty}, {empty}
                FROM players, generate_series(1, {OldEventsEach}) AS i
                """);
            await sql.ExecuteAsync($"""
                INSERT INTO arena_results SELECT number, 'report ' || i, {time} + i
                FROM players, generate_series(1, {OldReportsEach}) AS i
                """);
            // Hashing the player's number with the row's gives each of the 2,800 tokens a text of
            // its own.
            await sql.ExecuteAsync($"""
                INSERT INTO tokens SELECT md5(number || ' ' || i), number, {time} + i
                FROM players, generate_series(1, {OldTokensEach}) AS i
                """);
            await sql.ExecuteAsync($"INSERT INTO event_budgets SELECT number, {day}, 100 FROM players");
        });
    }

    /// <summary>
    /// NumberAsync may return null, which counts as 0 here.
    /// </summary>
    private async Task<long> CountAsync(FormattableString query) =>
        await _database.ReadAsync(sql => sql.NumberAsync(query)) ?? 0;
}
