/*
 * Checks the pace at which a weapon's level may rise past level 10, measured from the time when
 * the player was made. Each test moves the shared clock, then sends a score that packs level and
 * weapon into one number. Refusal depends on the player's age, not on which scores were sent
 * before.
 */
using Quorvane.Backend.Sql;
using static Quorvane.Backend.BackendErrorCode;

namespace Quorvane.Backend.Tests;

// A weapon transcends past the table's last level, but no faster than the game lets it.
public abstract partial class ContractTests
{
    private const int DarkWand = 116;

    /// <summary>
    /// The cases allow one level past 10 for every ten seconds: 86,400 seconds give 8640, so 8650
    /// is taken and 8651 is not, and 9.9 seconds give none.
    /// </summary>
    [Theory]
    [InlineData(0, 10, true)]
    [InlineData(0, 11, false)]
    [InlineData(0, 12, false)]
    [InlineData(9.9, 11, false)]
    [InlineData(10, 11, true)]
    [InlineData(20, 12, true)]
    [InlineData(20, 13, false)]
    [InlineData(86_400, 8650, true)]
    [InlineData(86_400, 8651, false)]
    [InlineData(86_400, 21_473, false)]
    public async Task A_level_past_the_table_is_taken_once_the_player_is_old_enough_to_have_reached_it(
        double secondsOld, int level, bool isTaken)
    {
        var secret = Secret();
        await Backend.LoginAsync(new(secret, CreateAccount: true));
        _clock.Now = _clock.Now.AddSeconds(secondsOld);
        // The first token may have run out after a day, so the same secret logs in again, which
        // leaves the player's age as it was.
        var player = await Backend.LoginAsync(new(secret, CreateAccount: false));
        var sent = Send(player, Transcended(level, DarkWand), Statistics.Transcend);
        await (isTaken ? sent : Refused(InvalidRequest, sent));
    }

    [Fact]
    public async Task Scores_past_the_table_rank_by_level_and_a_lost_one_holds_back_none_after_it()
    {
        var (older, younger) = (await Join(), await Join());
        // Three levels' worth of time, just enough for the +13 sent below.
        _clock.Now = _clock.Now.AddSeconds(3 * TranscendPace.SuccessShowSeconds);
        await Send(younger, Transcended(11, 101), Statistics.Transcend);

        // The +11 and +12 never arrived.
        await Send(older, Transcended(13, DarkWand), Statistics.Transcend);

        var board = await Backend.GetLeaderboardAsync(older.Token, new(Statistics.Transcend, 0, 10));
        Assert.Equal(
            [(older.PlayerId, Transcended(13, DarkWand)), (younger.PlayerId, Transcended(11, 101))],
            board.Select(entry => (entry.PlayerId, entry.StatValue)));
    }

    [Fact]
    public async Task A_player_kept_from_before_counts_as_made_long_ago()
    {
        var player = await Join();
        await database.WriteAsync(async sql =>
        {
            // Without the column and the record of its step, the next schema creation has to
            // upgrade a table that already holds a player.
            await sql.ExecuteAsync($"ALTER TABLE players DROP COLUMN created");
            await sql.ExecuteAsync($"DELETE FROM setup_done WHERE step = 'upgrade players created'");
        });
        await Schema.CreateAsync(database);

        // At ten seconds a level this would take about 60 hours, yet no time has passed on the
        // clock; a player made after the upgrade is held to the pace again.
        await Send(player, Transcended(21_474, DarkWand), Statistics.Transcend);
        var fresh = await Join();
        await Refused(InvalidRequest, Send(fresh, Transcended(11, DarkWand), Statistics.Transcend));
    }

    /// <summary>
    /// The level is the larger part, so a +13 of weapon 116 ranks above a +11 of weapon 101.
    /// </summary>
    private static int Transcended(int level, int weapon) => (level * Statistics.TranscendScoreUnit) + weapon;
}
