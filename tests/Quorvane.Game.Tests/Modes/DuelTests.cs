/*
 * Plays duels against another player's hero and checks the arena points, the win count and the
 * report that the defender receives. Most tests build a TestServer first and enter the mode
 * through Challenge, which places the player at 40 points against a defender with 50. They then
 * end the fight with WipeOut and let the game report the result, with the server present, stopped
 * or losing an answer. A won challenge therefore ends at 51 points and one win, however often the
 * report had to be sent.
 */
using Quorvane.Game.Tests.Accounts;

namespace Quorvane.Game.Tests.Modes;

public sealed class DuelTests : SideModeTest
{
    /// <summary>
    /// Asks for the player's own leaderboard entry on every use, so that it can be compared after a
    /// fight.
    /// </summary>
    private static int Points => Account.AccountPVP.GetMyLeaderboardData().StatValue;

    /// <summary>
    /// The player stands in place 5. Without points a win gives 2, whoever was beaten. Beating
    /// place 3 with 500 points gives 501, beating place 9 leaves the 40 as they are, and the result
    /// is capped at 2,000,000,000, so int.MaxValue cannot overflow.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 500, 2)]
    [InlineData(40, 3, 500, 501)]
    [InlineData(40, 9, 30, 40)]
    [InlineData(40, 3, int.MaxValue, 2_000_000_000)]
    public void A_win_overtakes_only_those_placed_higher(int own, int beatenPlace, int beatenPoints, int expected) =>
        Assert.Equal(expected, GameManagerPVP.GetPointsAfterWin(Entry(5, own), Entry(beatenPlace, beatenPoints)));

    /// <summary>
    /// A win over 50 points gives 51, and a defeat takes one point from 40.
    /// </summary>
    [Theory]
    [InlineData(true, 51, 1)]
    [InlineData(false, 39, 0)]
    public void The_defender_hears_how_it_went_and_only_a_win_counts(bool isWon, int points, int wins)
    {
        using var server = new TestServer();
        TestServer.Player defender = null!;
        using var game = Challenge(server, joined => defender = joined);
        Assert.Contains("Defender", game.Texts);

        // When both fall in the same moment, the challenger has lost.
        game.WipeOut(Team.Enemy);
        // No frame is played between the two calls, so the game sees both sides fallen together.
        if (!isWon)
        {
            game.WipeOut(Team.Friendly);
        }

        game.PlayUntilMainStage();

        Assert.Equal((points, wins), (Points, Towers.PVPWin.Value));
        // Win is told from the challenger's side, although the defender is the one who reads it.
        Assert.Equal(isWon, AccountPVP.ArenaResult.FromJson(defender.Read("ArenaResult")!)?.Win);
    }

    [Fact]
    public void A_placement_win_gives_the_first_points_and_tells_nobody()
    {
        using var server = new TestServer();
        TestServer.Player other = null!;
        // The player is not placed in the arena here, as Challenge would do, so this is a first
        // duel without points. The other player has to join during preparation, before the mode
        // looks for an opponent.
        using var game = TestGame.InMode(
            SceneType.GamePVP, _ => (other = server.Join("Other", 50)).Score(Statistics.Level, 10), server.Options);
        Assert.Contains("Other", game.Texts);

        game.WipeOut(Team.Enemy);
        game.PlayUntilMainStage();

        Assert.Equal(2, Points);
        Assert.Null(other.Read("ArenaResult"));
    }

    [Fact]
    public void Without_a_server_the_way_out_shows_a_message_and_is_tried_again_until_it_is_back()
    {
        using var server = new TestServer();
        using var game = Challenge(server, _ => { });
        game.WipeOut(Team.Enemy);
        game.Play(1);
        server.Stop();

        // The first confirmation meets a server that is still stopped, so the message must come
        // back. The server is started before the second, which then succeeds.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            game.PlayUntil(() => UIPopupMessage.IsOpenedTry);
            Assert.Contains(game.Texts, text => text.EndsWith("CODE:GAga223", StringComparison.Ordinal));
            if (attempt == 1)
            {
                server.Start();
            }

            game.Click("Confirm");
        }

        ComeBack(game);
        // The failed attempts must not add to the points or the win count.
        Assert.Equal((51, 1), (Points, Towers.PVPWin.Value));
    }

    [Fact]
    public void A_win_while_the_server_is_away_waits_in_the_save_and_counts_when_it_is_back()
    {
        using var server = new TestServer();
        TestServer.Player defender = null!;
        using var game = Challenge(server, joined => defender = joined);
        // Stopped before the fight is decided, so the result cannot be delivered at all and has to
        // be kept.
        server.Stop();
        game.WipeOut(Team.Enemy);
        game.PlayUntil(() => UIPopupMessage.IsOpenedTry);
        Assert.True(Account.AccountPVP.HasUndelivered);

        // The player gives up on the message and quits; the next run finds the server again.
        server.Start();
        game.KillAndRelaunch();
        game.PlayUntilMainStage();

        Assert.Equal((51, 1), (Points, Towers.PVPWin.Value));
        Assert.True(AccountPVP.ArenaResult.FromJson(defender.Read("ArenaResult")!)?.Win);
        Assert.False(Account.AccountPVP.HasUndelivered);
    }

    [Fact]
    public void A_report_whose_answer_was_lost_is_sent_again_and_reaches_the_defender_once()
    {
        using var server = new TestServer();
        TestServer.Player defender = null!;
        using var game = Challenge(server, joined => defender = joined);
        server.LoseAnswerTo = nameof(IBackend.UpdateArenaResultAsync);
        game.WipeOut(Team.Enemy);
        // The server clears this name once it has dropped the answer, which shows that the report
        // itself has arrived.
        game.PlayUntil(() => server.LoseAnswerTo is null);
        // Two frames let the game notice the lost answer before its undelivered report is checked.
        game.Step(2);
        Assert.True(Account.AccountPVP.HasUndelivered);

        // The defender's game has already taken the report and paid for it by the time it comes again.
        Assert.NotNull(defender.Read("ArenaResult"));
        // Taking the report empties its place, so a second delivery would be seen as a new value
        // there.
        defender.Take("ArenaResult");
        ComeBack(game);

        Assert.False(Account.AccountPVP.HasUndelivered);
        Assert.Null(defender.Read("ArenaResult"));
        Assert.Equal((51, 1), (Points, Towers.PVPWin.Value));
    }

    [Fact]
    public void Blows_between_duellists_are_cut_to_a_twentieth()
    {
        using var game = TestGame.InMode(SceneType.GamePVP, game => game.SaveHero(level: 30, weaponID: 805));
        var damage = 1000;

        // The ref parameter carries the result: 1000 / 20 = 50.
        game.Hero.PreTakeDamageBuff(GameManagerPVP.Instance.Enemy, ref damage, null);

        Assert.Equal(50, damage);
    }

    [Fact]
    public void The_opponent_stays_in_view_while_the_two_walk_to_opposite_ropes()
    {
        using var game = TestGame.InMode(SceneType.GamePVP);
        var (camera, opponent) = (CameraController.Instance.Camera, GameManagerPVP.Instance.Enemy);
        var resting = camera.HalfHeight;
        // Without weapons neither can end the duel before they are far apart.
        game.DisarmAll();
        game.Play(0.5);
        UnitManager.Instance.SetAIStateAll(AIState.Ready, isForce: true);
        game.Play(0.5);

        game.Hero.Move(-Vector3.UnitX);
        opponent.Move(Vector3.UnitX);
        // The clock limit keeps the loop from running forever if the two never get 42 apart. The
        // opponent's position is checked after every frame, so a brief loss of view fails as well.
        while (opponent.Transform.Position.X - game.Hero.Transform.Position.X < 42 && Clock.Time < 60)
        {
            game.Step();
            Assert.True(camera.View.Contains(opponent.Transform.Position.ToVector2()));
        }

        Assert.True(camera.HalfHeight > 1.5f * resting);
        game.WipeOut(Team.Enemy);
        game.Play(3);
        // With the opponent gone, the view must close in again to within a tenth of its resting
        // size.
        Assert.InRange(camera.HalfHeight, resting, 1.1f * resting);
    }

    /// <summary>
    /// The defender can only join while the mode is being prepared, so the callback hands it out to
    /// the test.
    /// </summary>
    private static TestGame Challenge(TestServer server, Action<TestServer.Player> keepDefender) =>
        TestGame.InMode(
            SceneType.GamePVP,
            game =>
            {
                keepDefender(server.Join("Defender", arenaScore: 50));
                game.PlaceInArena(40);
            },
            server.Options);

    private static LeaderboardEntry Entry(int position, int points) =>
        new() { PlayerId = "", DisplayName = "", Position = position, StatValue = points };
}
