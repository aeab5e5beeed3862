/*
 * Tests how much event text a player may store in a day, and which arena battles are still owed a
 * report. They drive the backend on a clock set by hand, look into the database's tables for what
 * was really kept, and run the schema setup again to imitate an upgrade.
 */
using System.Text;
using System.Text.Json;
using Quorvane.Backend.Sql;
using static Quorvane.Backend.BackendErrorCode;

namespace Quorvane.Backend.Tests;

public abstract partial class ContractTests
{
    private static readonly string Loss = JsonSerializer.Serialize(new ArenaReport("", "", 1, Win: false));

    [Fact]
    public async Task Arena_reports_at_the_lowest_score_stay_within_the_daily_budget_and_a_refused_one_is_still_owed()
    {
        var login = new LoginRequest(Secret(), CreateAccount: true);
        var (attacker, defender) = (await Backend.LoginAsync(login), await Join());
        await Score(attacker, ArenaPoints.Lowest);
        // Gives distinct ids of the greatest length, such as "rr...r7" for battle 7. Ids count
        // among the stored bytes, so long ones spend the budget in fewer battles.
        static string Id(int battle) => $"{battle}".PadLeft(Limits.ShortTextLength, 'r');
        Task Report(LoginResult sender, IBackend backend, string id) =>
            backend.UpdateArenaResultAsync(sender.Token, new(defender.PlayerId, Loss, id));

        // A challenge at the lowest score costs nothing, so each one begins a battle. The service is called directly,
        // or a server's limit on calls would make this take minutes.
        var answers = new List<BackendErrorCode?>();
        // More battles than the upper bound asserted below, so the budget has to run out within
        // the loop.
        for (var battle = 0; battle < 2500; battle++)
        {
            await _service.UpdateStatisticAsync(attacker.Token, new(Statistics.PVP, ArenaPoints.Lowest, None));
            var sent = await Record.ExceptionAsync(() => Report(attacker, _service, Id(battle)));
            answers.Add((sent as BackendException)?.Error.Code);
        }

        // A taken report adds null to the list. Skipping that many answers and finding refusals in
        // the rest proves that the taken ones all came first: once spent, the budget lets nothing
        // more through that day.
        var taken = answers.Count(answer => answer is null);
        Assert.InRange(taken, 1000, 2000);
        Assert.All(answers.Skip(taken), answer => Assert.Equal(EventBudgetSpent, answer));
        var stored = await StoredBytesAsync();
        // The total must come within 256 bytes of the limit without passing it, so the budget is
        // neither cut short nor overrun.
        Assert.InRange(stored, Limits.EventBytesPerDay - 256, Limits.EventBytesPerDay);

        // One sent again under its id costs nothing and is still taken; the refused one left its battle owing it.
        await Report(attacker, Backend, Id(0));
        await Refused(EventBudgetSpent, Report(attacker, Backend, Id(2499)));
        Assert.Equal(stored, await StoredBytesAsync());
        _clock.Now = _clock.Now.AddDays(1);
        await Report(await Backend.LoginAsync(login), Backend, Id(2499));
        // One row more than on the first day: the refused report was taken at last, while the
        // repeated one added no event.
        Assert.Equal(taken + 1, await database.ReadAsync(sql => sql.NumberAsync($"SELECT count(*) FROM events")));
    }

    [Fact]
    public async Task A_server_whose_clock_is_behind_adds_to_the_later_day_and_does_not_begin_its_own_again()
    {
        var login = new LoginRequest(Secret(), CreateAccount: true);
        // As many entries as allowed, with long keys and values, sent as both maps of the event,
        // so a few writes spend the day's budget.
        var big = Map([.. Many(Limits.Keys, i => ($"{i}".PadLeft(Limits.ShortTextLength - 8, 'k'), new string('v', 128)))]);
        Task WriteBig(LoginResult player) => Backend.WriteEventAsync(player.Token, new("big", big, big));
        var midnight = _clock.Now.Date.AddDays(1);
        _clock.Now = midnight.AddSeconds(5);
        var player = await Backend.LoginAsync(login);
        // Writes until the first refusal; the assertion inside ends the test if that does not
        // come, instead of looping for ever.
        for (var written = 0; await Record.ExceptionAsync(() => WriteBig(player)) is null; written++)
        {
            Assert.InRange(written, 0, 100);
        }

        // Both moments fall on the day before the one whose budget is spent. Taking them for a new
        // day would grant a fresh budget.
        foreach (var behind in new[] { midnight.AddSeconds(-5), midnight.AddSeconds(-1) })
        {
            _clock.Now = behind;
            await Refused(EventBudgetSpent, WriteBig(player));
        }

        // Back on the later day the budget must still be spent, which shows that the calls with
        // the earlier clock did not reset it.
        _clock.Now = midnight.AddSeconds(10);
        await Refused(EventBudgetSpent, WriteBig(player));
        _clock.Now = midnight.AddDays(1);
        await WriteBig(await Backend.LoginAsync(login));
    }

    [Fact]
    public async Task A_battle_begun_before_the_upgrade_keeps_its_report_and_one_that_is_over_gets_none()
    {
        var (waiting, reported, defender) = (await Join(), await Join(), await Join());
        Task Report(LoginResult attacker) =>
            Backend.UpdateArenaResultAsync(attacker.Token, new(defender.PlayerId, Loss, Guid.NewGuid().ToString()));
        await Begin(waiting);
        await Begin(reported);
        await Report(reported);

        // A database from before each battle owed its report, with both battles in it.
        await database.WriteAsync(async sql =>
        {
            await sql.ExecuteAsync($"DELETE FROM arena_reports_due");
            await sql.ExecuteAsync($"DELETE FROM setup_done WHERE step = 'upgrade reports due of battles begun before'");
        });
        // Has to restore the debt for the waiting battle and leave out the one already reported.
        await Schema.CreateAsync(database);

        await Report(waiting);
        // A second setup must not owe the report anew: the waiting battle has been reported by
        // now, so both players are refused.
        await Schema.CreateAsync(database);
        await Refused(InvalidRequest, Report(waiting));
        await Refused(InvalidRequest, Report(reported));
    }

    /// <summary>What the players' events and report ids take up, as their texts.</summary>
    private Task<long> StoredBytesAsync() =>
        database.ReadAsync(async sql =>
        {
            // UNION ALL keeps equal rows. A plain UNION would merge the many identical loss events
            // into one and make the sum far too small.
            var texts = await sql.QueryAsync(
                $"SELECT name || body || tags FROM events UNION ALL SELECT id FROM arena_results",
                row => row.GetString(0));
            return texts.Sum(text => (long)Encoding.UTF8.GetByteCount(text));
        });
}
