namespace Quorvane.Game.Tests.Modes;

public sealed class MainStageTests
{
    private static LevelManager Levels => LevelManager.Instance;

    [Fact]
    public void A_new_hero_left_alone_meets_the_first_boss_within_two_minutes()
    {
        using var game = TestGame.OnMainStage();
        game.PlayUntil(() => Levels.HasBossMonster, seconds: 120);
        Assert.True(game.Hero.IsAlive);
    }

    [Fact]
    public void Beating_the_bosses_leads_to_the_next_stage_and_saves_it()
    {
        using var game = TestGame.OnMainStage();
        game.SummonBosses();
        Levels.BossMonsters.ToList().ForEach(game.Kill);
        game.PlayUntilState(GameState.GameStageClear);
        Assert.Empty(game.Enemies);

        game.PlayUntilState(GameState.GamePlaying);
        Assert.Equal((2, 0, false), (Levels.Level.Value, Levels.StageProgress, game.Hero.IsStageOut));
        Assert.Equal(2, AccountManager.Instance.AccountSaveGame.StageLevel.Value);
        game.PlayUntil(() => game.Enemies.Count > 0 && game.Hero.IsMoving(), seconds: 1);
    }

    [Fact]
    public void Bosses_come_two_seconds_of_game_time_after_their_warning_and_nothing_spawns_while_they_live()
    {
        using var game = TestGame.OnMainStage();
        game.Disarm();
        Levels.SetBossReady();
        game.PlayUntil(() => CameraController.Instance.Boss.IsActive);
        ApplicationManager.Instance.PauseGame();
        game.Play(5);
        ApplicationManager.Instance.UnpauseGame();
        game.Play(1.9);
        Assert.False(Levels.HasBossMonster);
        game.Play(0.4);
        Assert.True(Levels.HasBossMonster);

        var crowd = game.Enemies.Count;
        game.Play(5);
        Assert.Equal(crowd, game.Enemies.Count);
    }

    [Fact]
    public void Falling_with_the_last_boss_is_a_death()
    {
        using var game = TestGame.OnMainStage();
        game.SummonBosses();
        Levels.BossMonsters.ToList().ForEach(game.Kill);
        game.Kill(game.Hero);
        game.Play(0.25);
        Assert.Equal(GameState.GamePlayerDie, GameManager.Instance.GameState);
    }

    [Fact]
    public void A_full_gauge_raises_the_hero_a_level_and_heals_it()
    {
        using var game = TestGame.OnQuietStage();
        var power = game.Hero.GetAP();
        game.Hero.SetHP(1);
        ExpManager.Instance.SetMaxExp();
        game.PlayUntil(() => game.Hero.GetLevel() == 2);
        Assert.Equal(game.Hero.GetMaxHP(), game.Hero.GetHP());
        Assert.True(game.Hero.GetAP() > power);
    }

    [Fact]
    public void Changing_character_keeps_the_progress_the_wounds_and_the_experience()
    {
        using var game = TestGame.OnQuietStage();
        AccountManager.Instance.AccountSaveCharacter.AddCharacter(2, hours: 1);
        Levels.SetKillCount(Levels.LevelKillCount / 2);
        ExpManager.Instance.AddExp(1);
        game.Hero.SetHP(700);
        var progress = Levels.StageProgress;

        GameManager.Instance.CharacterChange(2);
        game.PlayUntil(() => UnitManager.HasInstance && UnitManager.Instance.Player?.UnitTable.ID == 2);
        game.PlayUntilMainStage();
        Assert.Equal((progress, 700, 1), (Levels.StageProgress, game.Hero.GetHP(), ExpManager.Instance.Exp));
    }
}
