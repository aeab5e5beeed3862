/*
 * Opens portals, by a thrown stone or by a visitor, and checks where they lead, how long they stay
 * and what a lost server does to them. ThrowStone returns a running game with the portal's popup
 * already open, so a test can go straight to waiting, entering or leaving. A mode counts as
 * entered once the main stage's GameManager is gone and the gates are at rest, and the players met
 * there are read from AccountDStone.
 */
using Quorvane.Game.Tests.Accounts;
using Quorvane.Game.Tests.Data;
using Constant = Quorvane.Game.Data.Rows.SystemTable.ValueType;

namespace Quorvane.Game.Tests.UI.Lobby;

public sealed class PortalTests : LobbyTest
{
    private const int PortalStone = 21;

    [Fact]
    public void A_thrown_stone_opens_a_portal_that_waits_and_leads_to_each_of_the_four_modes()
    {
        var guests = new Dictionary<string, int>();
        // The seed decides the mode, so seeds are tried until four different scenes have been
        // seen. A scene met twice only overwrites its own entry.
        for (var seed = 1; seed <= 40 && guests.Count < 4; seed++)
        {
            using var game = ThrowStone(new TestGameOptions { Seed = seed });
            // Seven seconds outlast the six of a visitor's portal, so the click below proves that
            // a thrown one has no such limit.
            game.Play(7);
            game.Strike(Key.Escape);
            Assert.False(HasButton("Close"));

            game.Click("DStoneEnter");
            PlayUntilInMode(game);
            guests[SceneLoader.CurrentName!] = Account.AccountDStone.PlayerDatas.Count;
        }

        Assert.Equal(
            ["GameBossRoyal 5", "GameTeamPVP 5", "GameTreasure 1", "GameTreasureGold 1"],
            guests.Select(mode => $"{mode.Key} {mode.Value}").Order());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_visitors_portal_closes_after_six_seconds_unless_it_is_entered(bool enters)
    {
        using var game = TestGame.OnQuietStage();
        TestTables.Set(Constant.VisitorBossRoyalOpenRate, 1);
        game.PlayUntil(
            () => UIPopupDStoneOpen.IsOpenedTry, seconds: Tables.GetSystemValue(Constant.VisitorEnterTimeMax) + 30);
        var visitor = Account.AccountVisitor.VisitorData.DisplayName;
        Assert.Contains(game.Texts, text => text.StartsWith($"{visitor} is holding", StringComparison.Ordinal));
        // At 5.7 seconds the portal can still be entered. The 0.4 seconds allowed below end at
        // 6.1, just past the limit of six.
        game.Play(5.7);

        if (enters)
        {
            game.Click("DStoneEnter");
            PlayUntilInMode(game);
            Assert.Equal(visitor, Account.AccountDStone.PlayerDatas[0].DisplayName);
        }
        else
        {
            game.PlayUntil(() => ApplicationManager.Instance.AreGatesAtRest, seconds: 0.4);
        }

        Assert.False(UIPopupDStoneOpen.HasInstance);
    }

    [Theory]
    [InlineData("Close")]
    [InlineData("Escape")]
    [InlineData("DStoneEnter")]
    public void With_the_server_gone_the_portal_says_so_and_can_be_left_or_tried_again(string wayOn)
    {
        using var server = new TestServer();
        using var game = ThrowStone(server.Options, game =>
        {
            // The rivals join and the player is placed while the server still runs, before the
            // stone is thrown.
            Enumerable.Range(1, 5).ToList().ForEach(score => server.Join($"Rival{score}", score));
            game.PlaceInArena(3);
        });
        server.Stop();

        game.Click("DStoneEnter");
        game.PlayUntil(() => UIPopupMessage.IsOpenedTry);
        Open(game, "Confirm");
        server.Start();
        if (wayOn == "Escape")
        {
            game.Strike(Key.Escape);
        }
        else
        {
            game.Click(wayOn);
        }

        game.PlayUntil(() => ApplicationManager.Instance.AreGatesAtRest);
        // Close and Escape stay on the main stage, where GameManager lives; a second try at
        // entering leaves it.
        Assert.Equal(wayOn != "DStoneEnter", GameManager.HasInstance);
    }

    private static TestGame ThrowStone(TestGameOptions options, Action<TestGame>? prepare = null) =>
        TestGame.Start(options with { FirstScene = nameof(SceneType.Title) }, game =>
        {
            game.PlayUntilMainStage();
            game.Quiet();
            prepare?.Invoke(game);
            game.SetBoard(PortalStone);
            game.Throw(game.Board[0]);
            game.PlayUntil(() => UIPopupDStoneOpen.IsOpenedTry);
        });
}
