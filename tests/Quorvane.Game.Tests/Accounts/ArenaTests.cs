/*
 * Plays the arena, the ranking and the portal of an account against a test server. A test prepares
 * players and scores on the server, sends requests through the running game, and then inspects the
 * game's state or what the server has stored. Refresh and Challenge turn the callback requests
 * into plain calls by playing the game until the answer comes. Results reach a defender as a
 * report stored under one key, which the defender's game removes when it collects it.
 */
using Constant = Quorvane.Game.Data.Rows.SystemTable.ValueType;

namespace Quorvane.Game.Tests.Accounts;

public sealed class ArenaTests : AccountTest, IDisposable
{
    private readonly TestServer _server = new();
    private readonly TestGame _game;

    /// <summary>
    /// The server has to exist first, because the game is started with its options.
    /// </summary>
    public ArenaTests() => _game = Online(_server);

    private static AccountPVP Arena => Account.AccountPVP;

    /// <summary>Pays the point that a challenge costs, as the arena popup does, and so begins a battle.</summary>
    private void BeginBattle()
    {
        // The server's score and the argument below must agree: both say that the player holds 10
        // points before paying.
        _server.Me().Score(Statistics.PVP, 10);
        Arena.SendArenaPoints(ArenaPoints.AfterChallenge(10));
    }

    /// <summary>
    /// The game goes first, so that it does not outlive the server it talks to.
    /// </summary>
    public void Dispose()
    {
        _game.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void The_player_stands_last_among_equals_and_the_heroes_stay_with_their_rows()
    {
        _server.Me().Score(Statistics.PVP, 40);
        Array.ForEach([50, 40, 30], score => _server.Join("Other", score));
        // This player's game data cannot be parsed, yet the row must stay on the board.
        _server.Join("Broken", 40).Write("Game", "{broken");

        Assert.Null(Refresh());

        var list = Arena.GetLeaderboardDatas();
        Assert.Equal([(0, 50), (1, 40), (2, 40), (3, 40), (4, 30)], list.Select(e => (e.Position, e.StatValue)));
        Assert.Same(list[3], Arena.GetMyLeaderboardData());
        // Row 2 is the broken player, row 3 the player and row 5 lies past the end; they give
        // level 0. The ones around them show that a missing hero does not shift the others to the
        // wrong rows.
        Assert.Equal(
            [1, 1, 0, 0, 1, 0], Enumerable.Range(0, 6).Select(i => Arena.GetLeaderboardGameData(i).Game.Level));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_failed_refresh_gives_the_game_back_and_is_made_up_for_by_the_next(int callsThatWork)
    {
        _server.Me().Score(Statistics.PVP, 1);
        _server.Join("Other", 2);
        _server.BeforeCall = () =>
        {
            // Stops the server just before the call that must fail: with 0 the first, with 2 the
            // third. The counter then goes below zero, so the restarted server is left running.
            if (callsThatWork-- == 0)
            {
                _server.Stop();
            }
        };

        Assert.Equal(BackendErrorCode.ConnectionError, Refresh()?.Code);
        // A failure must not leave the game paused or the interface locked.
        Assert.True(Clock.Scale == 1 && ApplicationManager.Instance.IsAllowInput(InputType.UI));

        _server.Start();
        // Asks without Refresh, which would mark the board as outdated again. The data arrives
        // only if the failed attempt left the refresh still due.
        Assert.Null(Answer<BackendError?>(_game, Arena.RequestRankData));
        Assert.Equal(1, Arena.GetLeaderboardGameData(0).Game.Level);
    }

    [Fact]
    public void An_opponent_who_cannot_be_loaded_is_explained_and_leaves_nobody_behind()
    {
        var (sound, broken) = (_server.Join("Sound", 1), _server.Join("Broken", 2));
        broken.Write("Soul", "[]");
        Refresh();

        Assert.True(Challenge(sound.Id));
        Assert.Equal("Sound", Arena.EnemyData.DisplayName);
        Assert.False(Challenge(broken.Id));
        Assert.True(Shows(_game, "VersionErrorPVP"));
        // The earlier challenge had filled in an opponent, who must not remain after one that
        // failed.
        Assert.Empty(Arena.EnemyData.BackendId);

        _game.Click("Confirm");
        _server.Stop();
        Assert.False(Challenge(sound.Id));
        Assert.Contains(_game.Texts, text => text.EndsWith("CODE:ACre101", StringComparison.Ordinal));
    }

    [Fact]
    public void Alone_on_a_server_the_placement_battle_is_against_the_players_own_copy()
    {
        Wallet.SetLevelExp(14, 0);
        // The opponent is built from what the server holds, so the new level has to be uploaded
        // first.
        Upload(_game);

        Assert.True(Answer<bool>(_game, Arena.RequestPlacementEnemyData));
        Assert.Equal((Account.Account.BackendID, 14), (Arena.EnemyData.BackendId, Arena.EnemyData.Level));
    }

    [Fact]
    public void A_battle_is_reported_to_the_defender()
    {
        var defender = _server.Join("Defender", 1);
        BeginBattle();

        Arena.SendArenaResult(defender.Id, win: true);
        _game.PlayUntil(() => !Arena.HasUndelivered, seconds: 5);

        var report = AccountPVP.ArenaResult.FromJson(defender.Read(ArenaReport.Key)!)!.Value;
        // The report names the attacker, and Win is told from the attacker's side.
        Assert.Equal((Account.Account.BackendID, "Wanderer", true), (report.BackendID, report.DisplayName, report.Win));
    }

    [Fact]
    public void A_report_that_the_backend_refuses_is_dropped_and_those_behind_it_still_go()
    {
        var defender = _server.Join("Defender", 1);
        BeginBattle();
        // With the server down both reports stay queued, because a lost connection is a reason to
        // try again. Once it is back, the one to an unknown player is refused and dropped, and
        // must not hold up the next.
        _server.Stop();
        Arena.SendArenaResult("nobody", win: true);
        Arena.SendArenaResult(defender.Id, win: false);
        _game.Play(2);
        Assert.Equal(2, Account.AccountSaveTower.PVPPendingReports.Count);

        _server.Start();
        Arena.Deliver();
        _game.PlayUntil(() => !Arena.HasUndelivered, seconds: 5);

        // The second report was a defeat, so false shows that it was the one delivered. A missing
        // report gives null, which fails this assertion as well.
        Assert.False(AccountPVP.ArenaResult.FromJson(defender.Read(ArenaReport.Key)!)?.Win);
    }

    [Fact]
    public void A_report_past_the_days_budget_is_dropped_and_the_arena_still_opens()
    {
        var (defender, me) = (_server.Join("Defender", 1), _server.Me());
        // Uses up the allowance before the battle, so the report is refused. It must leave the
        // queue all the same, and the board must still load.
        me.SpendTheDaysBytes();
        BeginBattle();
        Arena.SendArenaResult(defender.Id, win: true);
        _game.PlayUntil(() => !Arena.HasUndelivered, seconds: 5);

        Assert.Null(defender.Read(ArenaReport.Key));
        Assert.Null(Refresh());
    }

    [Fact]
    public async Task An_attack_is_announced_once_with_a_harmless_name_and_a_real_hero()
    {
        var attacker = _server.Join("<b>Brute</b>", 1);
        attacker.BeginBattle();
        // Goes straight to the service with a character of 101, as the game itself is not the
        // sender here. What is stored afterwards names character 1 instead.
        var report = """{"BackendID":"","DisplayName":"","CharacterId":101,"Win":true}""";
        await _server.Service.UpdateArenaResultAsync(attacker.Token, new(_server.Me().Id, report));
        Assert.Equal(1, AccountPVP.ArenaResult.FromJson(_server.Me().Read(ArenaReport.Key)!)?.CharacterId);

        Upload(_game);

        Assert.Null(_server.Me().Read(ArenaReport.Key));
        _game.PlayUntil(() => UIPopupArenaNoti.HasInstance, seconds: 6);
    }

    /// <summary>
    /// Among these are a number too large for an integer, half of a surrogate pair and arrays that
    /// are not closed. A result is planted twice, since the start-up and the running game both have
    /// to clear it.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("{\"BackendID\":\"x\",\"CharacterId\":1e99}")]
    [InlineData("{\"BackendID\":\"\\ud800\"}")]
    [InlineData("[[[[")]
    public void A_malformed_result_is_removed_unseen_at_the_start_and_in_play(string json)
    {
        _server.Me().Write(ArenaReport.Key, json);
        Crash(_game);
        Assert.Null(_server.Me().Read(ArenaReport.Key));

        _server.Me().Write(ArenaReport.Key, json);
        Upload(_game);
        // As long as the announcement of a valid attack is given to appear, so its absence means
        // something.
        _game.Play(6);
        Assert.Null(_server.Me().Read(ArenaReport.Key));
        Assert.False(UIPopupArenaNoti.HasInstance);
    }

    [Theory]
    [InlineData(0, true, false)]
    [InlineData(5, false, false)]
    [InlineData(5, true, true)]
    public void Attacks_are_invented_only_for_a_placed_player_who_has_met_someone(int score, bool hasMet, bool comes)
    {
        TestTables.Set(Constant.ArenaNotiFakeRate, 2);
        _server.Me().Score(Statistics.PVP, score);
        var other = _server.Join("Other", 1);
        Refresh();
        // The challenge is sent only if the player is to have met someone; otherwise the first
        // operand settles the assertion and the other player stays a mere row on the board.
        Assert.True(!hasMet || Challenge(other.Id));

        Upload(_game);
        _game.Play(5);

        Assert.Equal(comes, UIPopupArenaNoti.HasInstance);
    }

    /// <summary>
    /// The first two scores begin with 12 and the next two with 11, so they tie in pairs despite
    /// their different endings. The second pair stands at 2 because two players are ahead of it,
    /// and a row past the end is null.
    /// </summary>
    [Fact]
    public void The_ranking_shares_places_by_transcendence_and_is_fetched_once_in_five_minutes()
    {
        Array.ForEach(
            [1_250_013, 1_200_007, 1_100_020, 1_100_001],
            score => _server.Join("Master", 1).Score(Statistics.Transcend, score));
        var ranking = Account.AccountRanking.GetRankData(AccountRankData.RankType.Transcend);
        var callsBefore = _server.Calls;

        // The waits add up to 0, 290 and 301 seconds, so the last request alone falls outside the
        // five minutes and reaches the server again. Calls made at the start-up are subtracted.
        foreach (var (wait, calls) in new[] { (0, 1), (290, 1), (11, 2) })
        {
            _game.Play(wait);
            Assert.Null(Answer<BackendError?>(_game, ranking.RequestRankData));
            Assert.Equal(calls, _server.Calls - callsBefore);
        }

        Assert.Equal([0, 0, 2, 2, null], Enumerable.Range(0, 5).Select(i => ranking.GetLeaderboardData(i)?.Position));
    }

    [Fact]
    public void The_portal_gathers_usable_players_only_and_says_when_there_are_too_few()
    {
        Array.ForEach(["Ann", "Bob"], name => _server.Join(name, 1));
        _server.Join("Broken", 1).Write("Tower", "{");
        Refresh();

        Assert.True(Gather(2));
        // Sorted by name, so the test does not depend on the order in which players are gathered.
        Assert.Equal(["Ann", "Bob"], Account.AccountDStone.PlayerDatas.Select(player => player.DisplayName).Order());
        // Three players joined, but the one with unreadable data does not count, so a request for
        // three fails.
        Assert.False(Gather(3));
        _server.Stop();
        Assert.False(Gather(1));
        Assert.True(ApplicationManager.Instance.IsAllowInput(InputType.UI));

        bool Gather(int count) => Answer<bool>(_game, done => Account.AccountDStone.RequestPlayerDatas(count, done));
    }

    private BackendError? Refresh()
    {
        // Marks the board as outdated, so that the request does not settle for what it already
        // has. The result is null on success.
        Arena.SetShouldRefreshLeaderboard();
        return Answer<BackendError?>(_game, Arena.RequestRankData);
    }

    private bool Challenge(string id) => Answer<bool>(_game, done => Arena.RequestEnemyData(id, done));
}
