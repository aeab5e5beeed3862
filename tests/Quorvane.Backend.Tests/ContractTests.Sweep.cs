/*
 * Runs one sweep over events, arena results, tokens and event budgets that were written at three
 * moments, then counts what is left in each table. The clock is moved by hand between the writes,
 * so that the rows of the second moment are exactly thirty days old when the sweep runs.
 */
using Quorvane.Backend.Service;

namespace Quorvane.Backend.Tests;

public abstract partial class ContractTests
{
    [Fact]
    public async Task A_sweep_in_small_batches_deletes_all_that_has_expired_and_nothing_that_has_not()
    {
        // Five of everything share each time, so batches of three end amid equal times.
        var logins = Many(5, _ => new LoginRequest(Secret(), CreateAccount: true));
        var players = await Task.WhenAll(logins.Select(Backend.LoginAsync));
        var start = _clock.Now;
        await WriteEventsAsync(players);
        await database.WriteAsync(sql => sql.ExecuteAsync($"""
            INSERT INTO arena_results SELECT number, 'report ' || number, {start.Ticks} FROM players
            """));
        // Twelve hours is short enough for the first tokens to be good still: the same five
        // players write again with them.
        var second = start.AddHours(12);
        _clock.Now = second;
        await WriteEventsAsync(players);
        await database.WriteAsync(sql => sql.ExecuteAsync($"""
            INSERT INTO arena_results SELECT number, 'again ' || number, {_clock.Now.Ticks} FROM players
            """));

        // A month after the second time, what is older goes; what is as old stays, and so do the logins of today.
        _clock.Now = second.AddDays(30);
        // The first tokens have run out by now, so two of the five log in anew before they can
        // write.
        var back = await Task.WhenAll(logins.Take(2).Select(Backend.LoginAsync));
        await WriteEventsAsync(back);
        // Five expired rows make a batch of three and one of two, so a sweep that stopped after
        // one batch would leave rows behind.
        await new BackendService(database, _clock, sweepBatch: 3).SweepAsync();

        var kept = await database.ReadAsync(async sql => (
            await sql.NumberAsync($"SELECT count(*) FROM events WHERE time = {second.Ticks}"),
            await sql.NumberAsync($"SELECT count(*) FROM events"),
            await sql.NumberAsync($"SELECT count(*) FROM arena_results WHERE id LIKE 'again %'"),
            await sql.NumberAsync($"SELECT count(*) FROM arena_results"),
            await sql.NumberAsync($"SELECT count(*) FROM tokens WHERE expires > {_clock.Now.Ticks}"),
            await sql.NumberAsync($"SELECT count(*) FROM tokens"),
            await sql.NumberAsync($"SELECT count(*) FROM event_budgets")));
        // Seven events are the 5 of the second time and 2 of today; the first 5 were 30.5 days
        // old. The tokens and budgets left are those of the two who came back.
        Assert.Equal((5L, 7L, 5L, 5L, 2L, 2L, 2L), kept);
        foreach (var player in back)
        {
            await Backend.GetTitleDataAsync(player.Token);
        }
    }

    private Task WriteEventsAsync(IEnumerable<LoginResult> players) =>
        Task.WhenAll(players.Select(player => Backend.WriteEventAsync(player.Token, new("player_stage_fail", None, None))));
}
