/*
 * Checks the arena and ranking popups against a test server: placement, daily rewards, the price
 * of a battle, failures of the connection and the notice a defender gets. Veteran or OnQuietStage
 * starts a game, Place gives it a score, and OpenArena brings up the list. A battle then goes
 * through PlayUntilInMode and, when it is fought out, WinAndComeBack. Tests with rivals have them
 * join the server before the list is opened, so that the leaderboard fetched for it includes them.
 */
using Quorvane.Game.Tests.Accounts;
using Quorvane.Game.Tests.Data;
using Constant = Quorvane.Game.Data.Rows.SystemTable.ValueType;

namespace Quorvane.Game.Tests.UI.Lobby;

public sealed class ArenaPopupTests : LobbyTest
{
    private static LeaderboardEntry Me => Account.AccountPVP.GetMyLeaderboardData();

    [Fact]
    public void A_newcomer_wins_the_placement_and_comes_back_to_the_list_and_one_daily_reward()
    {
        using var game = Veteran();
        // The second row's MaxRank of 0 leaves the range open, shown as "2 ~". The newcomer is not
        // first and so gets 50 gems and 10 blaze stones.
        TestTables.Replace<PVPDailyRewardTable>("ID,MinRank,MaxRank,Gem,BlazeStone", "1,1,1,400,100", "2,2,0,50,10");
        OpenArena(game);
        Assert.Empty(World.FindAll<UIPopupPVPItem>());
        Assert.Equal((0, 0, 0), Purse);

        game.Click("PVPPlacement");
        WinAndComeBack(game);

        Assert.Equal((Towers.PVPTicket.Cap - 1, (50, 10, 0)), (Towers.PVPTicket.Value, Purse));
        Assert.Contains("2 ~", game.Texts);
        // Position counts from zero, the rank on screen from one.
        Assert.Contains($"Your rank: {Me.Position + 1}", game.Texts);
        Open(game, "Close");
        Assert.Same(Me, InView<UIPopupPVPItem>()[^1].Entry);
        Assert.False(HasButton("Battle", RowOf(Me.DisplayName)));
        CloseToRest(game);
        // Opening the arena a second time on the same day must neither pay again nor show the
        // reward popup.
        OpenArena(game);
        Assert.Equal((50, 10, 0), Purse);
        Assert.Null(World.Find<UIPopupPVPDailyReward>());
    }

    [Fact]
    public void Two_profiles_on_one_server_see_each_other_and_the_defender_hears_of_the_attack()
    {
        using var server = new TestServer();
        var home = Directory.CreateTempSubdirectory("quorvane-defender-");
        var defender = server.Options with { PlayerName = "Defender", DataFolder = home.FullName };
        // The games run one after another, each disposed before the next begins, and meet only
        // through the server. The defender has a separate data folder, so the third game can carry
        // on from the first.
        using (var game = Veteran(defender))
        {
            game.PlaceInArena(50);
            // Sends the defender's state to the server before this game ends, so that the attacker
            // has an opponent to fetch.
            Upload(game);
        }

        using (var game = Veteran(server.Options with { PlayerName = "Attacker" }))
        {
            Place(game, 40);
            OpenArena(game);
            Assert.Equal(["Defender", "Attacker"], InView<UIPopupPVPItem>().Select(row => row.Entry.DisplayName));
            game.Click("Battle", RowOf("Defender"));
            WinAndComeBack(game);
            Upload(game);
        }

        using (var game = TestGame.OnQuietStage(defender))
        {
            game.PlayUntil(() => UIPopupArenaNoti.IsOpenedTry);
            Assert.Contains("Attacker", game.Texts);
            OpenArena(game);
            // The attacker began with 40 points against 50 and has moved ahead by winning.
            Assert.Equal(["Attacker", "Defender"], InView<UIPopupPVPItem>().Select(row => row.Entry.DisplayName));
        }

        home.Delete(recursive: true);
    }

    /// <summary>
    /// The point is taken when the battle starts, so 40 becomes 39 without a result. A score of 1
    /// stays at 1.
    /// </summary>
    [Theory]
    [InlineData(40, 39)]
    [InlineData(1, 1)]
    public void A_battle_costs_a_point_in_advance_but_nothing_while_the_server_is_away(int score, int left)
    {
        using var server = new TestServer();
        using var game = Veteran(server.Options);
        server.Join("Rival", 50);
        Place(game, score);
        OpenArena(game);

        // The failed attempt comes first and must leave the ticket alone, so the later figures
        // show the cost of one battle only.
        server.Stop();
        game.Click("Battle");
        game.PlayUntil(() => UIPopupMessage.IsOpenedTry);
        Open(game, "Confirm");
        Assert.Equal(Towers.PVPTicket.Cap, Towers.PVPTicket.Value);
        server.Start();
        game.Click("Battle");
        PlayUntilInMode(game);

        // Forces a new request, so that the score compared is the server's and not one kept in
        // memory.
        Account.AccountPVP.SetShouldRefreshLeaderboard();
        Assert.Null(Answer<BackendError?>(game, Account.AccountPVP.RequestRankData));
        Assert.Equal((left, Towers.PVPTicket.Cap - 1), (Me.StatValue, Towers.PVPTicket.Value));
    }

    [Fact]
    public void A_server_that_stops_under_the_curtain_does_not_keep_the_duel_from_starting()
    {
        using var server = new TestServer();
        using var game = Veteran(server.Options);
        server.Join("Rival", 50);
        Place(game, 40);
        OpenArena(game);

        game.Click("Battle");
        // By the time the curtain is up, the duel has what it needs from the server, so the stop
        // comes too late to matter.
        game.PlayUntil(() => UIPopupTransition.IsOpenedTry);
        server.Stop();
        PlayUntilInMode(game);

        Assert.True(GameManagerPVP.HasInstance);
    }

    [Fact]
    public void An_opponent_from_another_version_is_refused_and_costs_nothing()
    {
        using var server = new TestServer();
        using var game = Veteran(server.Options);
        // The save names a weapon ID that this game does not know, as a newer version's save
        // might.
        server.Join("Future", 50).Write("Game", """{"Game":{"Level":1,"EquipWeapon":{"SeedID":99999}}}""");
        Place(game, 40);
        OpenArena(game);

        Open(game, "Battle");

        Assert.True(Shows(game, "VersionErrorPVP"));
        Assert.Equal(Towers.PVPTicket.Cap, Towers.PVPTicket.Value);
        game.Click("Confirm");
        CloseToRest(game);
    }

    [Fact]
    public void A_row_asked_for_a_place_past_the_list_says_so_and_keeps_what_it_showed()
    {
        using var game = Veteran();
        Place(game, 40);
        OpenArena(game);
        var row = InView<UIPopupPVPItem>()[^1];

        // Count is the first index past the end. Both bad indexes must be refused before the row
        // changes, which the last assertion proves.
        Assert.Throws<ArgumentOutOfRangeException>(() => row.SetItem(Account.AccountPVP.GetLeaderboardDatas().Count));
        Assert.Throws<ArgumentOutOfRangeException>(() => row.SetItem(-1));
        Assert.Same(Me, row.Entry);
    }

    [Fact]
    public void On_a_fresh_install_the_ranking_is_full()
    {
        using var game = TestGame.OnQuietStage();
        Open(game, "Ranking");

        Assert.Equal(10, World.FindAll<UIPopupRankTranscendItem>().Count);
        CloseToRest(game);
    }

    [Fact]
    public void A_short_ranking_hides_its_spare_rows_and_shares_medals_whatever_the_weapons()
    {
        const int Unit = AccountRankData.TranscendScoreUnit;
        using var server = new TestServer();
        using var game = TestGame.OnQuietStage(server.Options);
        // The whole units in a score give the transcend shown, here 7, 7, 3 and 1, and the
        // remainder tells the weapon. The first two therefore tie although their remainders
        // differ.
        int[] scores = [7 * Unit + 99999, 7 * Unit + OwnGroup + 16, 3 * Unit + OwnGroup + 16, Unit + 99999];
        Array.ForEach(scores, score => server.Join($"P{score}", 1).Score(Statistics.Transcend, score));
        Open(game, "Ranking");

        var medals = World.FindAll<Image>().Select(image => image.Sprite?.Name ?? "")
            .Where(name => name.StartsWith("UI_RankingIcon", StringComparison.Ordinal));
        // The tied pair shares medal 02 and uses up two places, so the next rank has 04 and not
        // 03.
        Assert.Equal(["02", "02", "04", "05"], medals.Select(name => name[^2..]).Order());
        Assert.Equal(2, game.Texts.Count(text => text == "+7"));
        // Only the two scores built on OwnGroup have a weapon to show; the two ending in 99999
        // have none.
        Assert.Equal(2, World.FindAll<UIWeaponView>().Count);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 6)]
    public void The_notice_leaves_the_game_running_and_pays_only_for_a_held_defence(bool attackerWon, int stones)
    {
        using var game = Veteran();
        TestTables.Set(Constant.ArenaNotiBlazeStone, 6);
        var attack = new AccountPVP.ArenaResult { DisplayName = "Rival", CharacterId = 1, Win = attackerWon };
        // A held defence would pay, but this notice is replaced after 2 seconds. Had it still
        // paid, the zero below would fail, as would the total of 6.
        UIPopupArenaNoti.Instance.ShowArenaNoti(attack with { Win = false });
        game.Play(2);

        UIPopupArenaNoti.Instance.ShowArenaNoti(attack);
        // The payment falls between 3.6 and 3.8 seconds after the second notice opens. Win is the
        // attacker's result, so false means that the defence held.
        game.Play(3.6);
        Assert.True(ApplicationManager.Instance.AreGatesAtRest);
        Assert.Equal(0, Purse.BlazeStone);
        game.Play(0.2);
        Assert.Equal(stones, Purse.BlazeStone);
        game.PlayUntil(() => !UIPopupArenaNoti.HasInstance, seconds: 1.5);
    }

    [Fact]
    public void The_notice_and_the_portal_do_not_read_tags_in_another_players_name()
    {
        // Holds both a colour tag and a format placeholder; the name must come out letter for
        // letter in both popups.
        const string name = "<color=red>{0}";
        using var game = TestGame.Blank();
        UIPopupArenaNoti.Instance.ShowArenaNoti(new AccountPVP.ArenaResult { DisplayName = name, CharacterId = 1 });
        UIPopupDStoneOpen.Instance.OpenDStone(name);

        Assert.Equal(
            [false, false],
            World.FindAll<Label>().Where(label => label.Text.Contains(name)).Select(label => label.Style.ReadsTags));
    }

    private static UIPopupPVPItem RowOf(string name) =>
        World.FindAll<UIPopupPVPItem>().Single(row => row.Entry.DisplayName == name);

    /// <summary>Gives the player a score, with today's reward for it already taken.</summary>
    private static void Place(TestGame game, int score)
    {
        game.PlaceInArena(score);
        // With today's reward marked as taken, opening the arena shows the list without a reward
        // popup over it and leaves the purse alone.
        Towers.SetPVPDailyRewardTick(Account.ServerTime.Now.Ticks);
    }

    private static void OpenArena(TestGame game)
    {
        game.Click("PVP");
        game.PlayUntil(() => UIPopupPVP.IsOpenedTry);
        // The popup counts as open before it has settled, so a little more time passes before rows
        // are read or clicked.
        game.Play(0.7);
    }

    /// <summary>
    /// Call it once a battle has been asked for. It waits for the duel, defeats the enemy team and
    /// returns only when the arena list is back and the curtain is gone, so the caller can click at
    /// once.
    /// </summary>
    private static void WinAndComeBack(TestGame game)
    {
        PlayUntilInMode(game);
        Assert.Contains(Account.AccountPVP.EnemyData.DisplayName, game.Texts);
        game.WipeOut(Team.Enemy);
        game.PlayUntil(() => UIPopupPVP.IsOpenedTry && !UIPopupTransition.IsOpenedTry);
    }
}
