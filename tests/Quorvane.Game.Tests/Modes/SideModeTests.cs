/*
 * Sends a player from the main stage into the special modes and back, and looks at what survives
 * the trip. A game is started either directly inside a mode, with an optional callback that
 * prepares the save first, or on the main stage, from where buttons lead into the mode. Simulated
 * time then runs until a scene, popup or button turns up. GameManager.HasInstance tells the two
 * places apart: it is false inside a mode and true on the main stage. Tests with a TestServer stop
 * it partway to see how the game copes offline, and most finish with ComeBack.
 */
using Quorvane.Game.Tests.Accounts;

namespace Quorvane.Game.Tests.Modes;

public sealed class SideModeTests : SideModeTest
{
    [Theory]
    [InlineData(SceneType.GameINFTower)]
    [InlineData(SceneType.GameWPTower)]
    [InlineData(SceneType.GamePVP)]
    [InlineData(SceneType.GameTeamPVP)]
    [InlineData(SceneType.GameBossRoyal)]
    [InlineData(SceneType.GameTreasure)]
    [InlineData(SceneType.GameTreasureGold)]
    public void A_mode_left_to_itself_ends_and_the_main_stage_goes_on_where_it_was(SceneType mode)
    {
        // Filled in by the setup callback, which still has the main stage's board at hand, and
        // compared once the mode is over.
        var board = 0;
        using var game = TestGame.InMode(mode, game =>
        {
            game.SaveHero(level: 14, weaponID: 805);
            ExpManager.Instance.SetExp(3);
            game.SetBoard([1, 2, 10]);
            // Progress has to be above zero before the mode starts, or a stage that wrongly began
            // again from zero would pass the range check below.
            game.PlayUntil(() => LevelManager.Instance.StageProgress > 0, seconds: 60);
            // Half health makes the two heroes distinguishable: the one in the mode starts at 90
            // percent or more, while the one on the main stage must return with exactly this saved
            // value.
            game.Hero.SetHP(game.Hero.GetMaxHP() / 2);
            board = game.Board.Count;
        });
        // Read while the mode is running, so these are the values the main stage has to resume
        // from.
        var (progress, hp) = (Account.AccountPlaying.StageProgress, Account.AccountPlaying.PlayerHP);

        // A tower may have put a monster within reach of the hero.
        Assert.InRange(game.Hero.GetHPPercent(), 0.9f, 1);

        // A mode may end by returning to the main stage on its own or by showing a result with one
        // of two buttons. Whichever comes first ends the wait, and a click follows just when the
        // main stage is not back yet.
        game.PlayUntil(() => GameManager.HasInstance || HasButton("Claim") || HasButton("Close"), seconds: 180);
        if (!GameManager.HasInstance)
        {
            game.Play(1.2);
            game.Click(HasButton("Claim") ? "Claim" : "Close");
        }

        game.PlayUntil(() => GameManager.HasInstance && GameManager.Instance.GameState == GameState.GamePlaying);
        // The stage is already running again when this is read, so progress may have moved on a
        // little, but by no more than 0.1.
        Assert.InRange(LevelManager.Instance.StageProgress, progress, progress + 0.1f);
        Assert.Equal(hp, game.Hero.GetHP());
        Assert.Equal((14, 3, 805), (Wallet.Level.Value, Wallet.Exp.Value, game.Hero.Weapon!.WeaponTable.ID));
        Assert.Equal(board, game.Board.Count);
        ComeBack(game);
    }

    [Theory]
    [InlineData("InfinityTower", "Challenge", SceneType.GameINFTower, "Floor 1")]
    [InlineData("WeaponTower", "Challenge", SceneType.GameWPTower, "Floor 1")]
    [InlineData("PVP", "PVPPlacement", SceneType.GamePVP, "Wanderer")]
    public void A_mode_entered_by_clicking_returns_to_its_popup(string door, string start, SceneType mode, string text)
    {
        using var game = Veteran();
        game.Click(door);
        game.Play(3);
        game.Click(start);
        game.PlayUntilScene(mode);
        game.Play(2);
        Assert.Contains(text, game.Texts);

        game.WipeOut(Team.Enemy);
        game.PlayUntilMainStage();

        Assert.True(HasButton("Tickets"));
        // Each case wins once in one mode, so the three counters add up to 1, for example 1 + 0 +
        // 0 for the infinity tower. Weapon 805 counts towards family 800.
        Assert.Equal(1, Towers.InfinityLevel.Value + Towers.GetWeaponClearLevel(800) + Towers.PVPWin.Value);
        ComeBack(game);
    }

    [Fact]
    public void The_portal_leads_to_each_of_its_four_modes_and_back()
    {
        using var game = Veteran();
        var visited = new HashSet<string?>();
        // The portal may open the same mode several times. Repeats add nothing to the set, so the
        // loop goes on until four different scenes were seen, and the cap of 60 trips turns an
        // unreachable mode into a failure instead of an endless loop.
        for (var trips = 0; visited.Count < 4; trips++)
        {
            Assert.True(trips < 60, $"Only {string.Join(", ", visited)} came up.");
            UIPopupDStoneOpen.Instance.OpenDStone(null);
            game.Click("DStoneEnter");
            game.PlayUntil(() => !GameManager.HasInstance);
            game.Play(5.5);
            visited.Add(SceneLoader.CurrentName);

            // A room that offers a prize is left by claiming it. The others need two clicks, the
            // exit icon and then its confirmation, in that order.
            string[] wayOut = HasButton("Claim") ? ["Claim"] : ["UI_IconExit", "ModeExit"];
            Array.ForEach(wayOut, button => game.Click(button));
            game.PlayUntilMainStage();
        }

        ComeBack(game);
    }

    [Fact]
    public void A_server_that_stops_on_the_way_in_leaves_a_message_and_the_main_stage()
    {
        using var server = new TestServer();
        using var game = TestGame.OnMainStage(server.Options);
        JoinRivals(game, server);
        // The rivals must have joined before this, since the server cannot take them once it is
        // stopped.
        server.Stop();

        UIPopupDStoneOpen.Instance.OpenDStone(null);
        game.Click("DStoneEnter");
        game.PlayUntil(() => UIPopupMessage.IsOpenedTry);
        game.Click("Confirm");
        game.Click("Close");

        ComeBack(game);
    }

    [Theory]
    [InlineData(SceneType.GameTeamPVP)]
    [InlineData(SceneType.GameBossRoyal)]
    public void Walking_out_needs_confirming_and_pays_nothing(SceneType mode)
    {
        using var game = TestGame.InMode(mode);
        var before = (Wallet.Gold.Value, Wallet.SoulStone.Value);

        game.Click("UI_IconExit");
        game.Click("ModeStay");
        game.Play(3);
        // After choosing to stay, neither a scene change nor the main stage may have appeared,
        // even three seconds later.
        Assert.False(UIPopupTransition.IsOpenedTry || GameManager.HasInstance);

        game.Click("UI_IconExit");
        game.Click("ModeExit");
        game.PlayUntilMainStage();
        Assert.Equal(before, (Wallet.Gold.Value, Wallet.SoulStone.Value));
        ComeBack(game);
    }

    [Theory]
    [InlineData(SceneType.GameINFTower)]
    [InlineData(SceneType.GameTeamPVP)]
    public void A_server_that_stops_during_a_mode_keeps_neither_the_player_nor_the_prize(SceneType mode)
    {
        using var server = new TestServer();
        using var game = TestGame.InMode(mode, game => JoinRivals(game, server), server.Options);
        server.Stop();

        game.Play(2.1);
        game.WipeOut(Team.Enemy);
        // The team match holds its prize until it is claimed, whereas the tower records the
        // cleared floor without a click.
        if (mode == SceneType.GameTeamPVP)
        {
            game.Play(4);
            game.Click("Claim");
        }

        ComeBack(game);
        Assert.True(mode == SceneType.GameTeamPVP ? Wallet.Gold.Value > 0 : Towers.InfinityLevel.Value == 1);
    }

    /// <summary>
    /// The second value is the number of seconds between the last enemy's fall and the message, so
    /// that it lands at a different point of each ending.
    /// </summary>
    [Theory]
    [InlineData(SceneType.GameINFTower, 2)]
    [InlineData(SceneType.GameTeamPVP, 6)]
    public void A_message_during_an_ending_can_be_answered_and_may_restart_the_game(SceneType mode, double after)
    {
        using var game = TestGame.InMode(mode);
        game.Play(2.1);
        game.WipeOut(Team.Enemy);
        game.Play(after);

        // The callback ignores which answer was given and restarts the game, so the title scene
        // must come up although an ending was under way.
        UIPopupMessage.Instance.OpenPopupKey("ChangeSavedData", _ => ApplicationManager.Instance.RestartApplication());
        game.Play(0.5);
        game.Click("Confirm");

        game.PlayUntilScene(SceneType.Title);
        ComeBack(game);
    }

    /// <summary>A player on the main stage to whom every mode is open.</summary>
    private static TestGame Veteran()
    {
        var game = TestGame.OnMainStage();
        game.SaveHero(level: 20, weaponID: 805);
        // The relaunch makes the game start from the save just written, with the level and weapon
        // already in place.
        game.QuitAndRelaunch();
        game.PlayUntilMainStage();
        return game;
    }

    private static void JoinRivals(TestGame game, TestServer server)
    {
        // Creates five rivals with arena scores 1 to 5, so that there are opponents around the
        // player's own place.
        for (var rival = 1; rival <= 5; rival++)
        {
            server.Join($"Rival{rival}", arenaScore: rival);
        }

        game.PlaceInArena(3);
    }
}
