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
        var board = 0;
        using var game = TestGame.InMode(mode, game =>
        {
            game.SaveHero(level: 14, weaponID: 805);
            ExpManager.Instance.SetExp(3);
            game.SetBoard([1, 2, 10]);
            game.PlayUntil(() => LevelManager.Instance.StageProgress > 0, seconds: 60);
            game.Hero.SetHP(game.Hero.GetMaxHP() / 2);
            board = game.Board.Count;
        });
        var (progress, hp) = (Account.AccountPlaying.StageProgress, Account.AccountPlaying.PlayerHP);
        Assert.Equal(game.Hero.GetMaxHP(), game.Hero.GetHP());

        game.PlayUntil(() => GameManager.HasInstance || HasButton("Claim") || HasButton("Close"), seconds: 180);
        if (!GameManager.HasInstance)
        {
            game.Play(1.2);
            game.Click(HasButton("Claim") ? "Claim" : "Close");
        }

        game.PlayUntil(() => GameManager.HasInstance && GameManager.Instance.GameState == GameState.GamePlaying);
        Assert.InRange(LevelManager.Instance.StageProgress, progress, progress + 0.1f);
        Assert.Equal(hp, game.Hero.GetHP());
        Assert.Equal((14, 3, 805), (Wallet.Level.Value, Wallet.Exp.Value, game.Hero.Weapon!.WeaponTable.ID));
        Assert.Equal(board, game.Board.Count);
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
    public void A_server_that_stops_under_the_curtain_keeps_neither_the_player_nor_the_prize(SceneType mode)
    {
        using var server = new TestServer();
        using var game = TestGame.InMode(mode, game => JoinRivals(game, server), server.Options);
        server.Stop();

        game.Play(2.1);
        game.WipeOut(Team.Enemy);
        if (mode == SceneType.GameTeamPVP)
        {
            game.Play(4);
            game.Click("Claim");
        }

        ComeBack(game);
        Assert.True(mode == SceneType.GameTeamPVP ? Wallet.Gold.Value > 0 : Towers.InfinityLevel.Value == 1);
    }

    [Theory]
    [InlineData(SceneType.GameINFTower, 0.5)]
    [InlineData(SceneType.GameTeamPVP, 5)]
    public void A_message_in_the_middle_of_an_ending_can_be_answered_and_may_restart_the_game(SceneType mode, double after)
    {
        using var game = TestGame.InMode(mode);
        game.Play(2.1);
        game.WipeOut(Team.Enemy);
        game.Play(after + 1);

        UIPopupMessage.Instance.OpenPopupKey("ChangeSavedData", _ => ApplicationManager.Instance.RestartApplication());
        game.Play(0.5);
        game.Click("Confirm");

        game.PlayUntilScene(SceneType.Title);
        ComeBack(game);
    }

    private static void JoinRivals(TestGame game, TestServer server)
    {
        for (var rival = 1; rival <= 5; rival++)
        {
            server.Join($"Rival{rival}", arenaScore: rival);
        }

        game.PlaceInArena(3);
    }
}
