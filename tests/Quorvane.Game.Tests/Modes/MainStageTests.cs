/*
 * Plays the main stage as a player would and checks its course: bosses, deaths, revivals, levels,
 * a change of character and a relaunch. TestGame opens the stage and advances time, while
 * LevelManager, ExpManager and GameManager are used both to bring about a situation and to read
 * the outcome. Changes made through them mostly take effect only as frames are played, so a test
 * plays on before it checks. FallAndChoose is the shared way through a death to one of the buttons
 * of the closing popup.
 */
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
    public void The_road_from_the_logo_runs_through_a_boss_the_next_stage_a_death_a_revive_and_a_relaunch()
    {
        using var game = TestGame.Start();
        game.PlayUntilMainStage();
        game.EquipWeapon(weaponID: 205, level: 20);
        game.PlayUntilState(GameState.GameStageClear, seconds: 300);
        Assert.Empty(game.Enemies);

        game.PlayUntilState(GameState.GamePlaying);
        // The next stage must begin from zero progress with the hero back on the field.
        Assert.Equal((2, 0, false), (Levels.Level.Value, Levels.StageProgress, game.Hero.IsStageOut));
        // Some progress has to exist first, or the check after the revival could not show that it
        // was kept.
        game.PlayUntil(() => Levels.StageProgress > 0.1f);

        AccountManager.Instance.AccountSaveGame.AddGem(10_000, "test");
        FallAndChoose(game, "Revive");
        game.PlayUntilState(GameState.GamePlaying);
        Assert.True(game.Hero.IsAlive && Levels.StageProgress > 0.1f && ApplicationManager.Instance.AreGatesAtRest);
        game.PlayUntil(game.Hero.IsMoving, seconds: 1);

        // Unlike the revival, the relaunch keeps the stage and the weapon but starts the stage's
        // progress over.
        game.QuitAndRelaunch();
        game.PlayUntilMainStage();
        Assert.Equal((2, 0, 205), (Levels.Level.Value, Levels.StageProgress, game.Hero.Weapon!.WeaponTable.ID));
    }

    [Fact]
    public void Giving_up_starts_the_same_stage_over_at_full_health()
    {
        using var game = TestGame.OnMainStage();
        game.GoToLevel(3);
        Levels.SetKillCount(10);
        // Progress is backed up first, so that giving up has something to discard: the stage must
        // stay 3 while its progress returns to 0.
        AccountManager.Instance.AccountPlaying.BackupStage();
        FallAndChoose(game, "RestartStage");
        game.PlayUntilMainStage();
        game.Step(2);
        Assert.Equal((3, 0, 1), (Levels.Level.Value, Levels.StageProgress, game.Hero.GetHPPercent()));
        Assert.True(ApplicationManager.Instance.AreGatesAtRest);
    }

    [Fact]
    public void Bosses_come_two_seconds_of_game_time_after_their_warning_and_nothing_spawns_while_they_live()
    {
        using var game = TestGame.OnMainStage();
        // An armed hero could kill monsters during the count below, and a kill could hide a new
        // arrival.
        game.Disarm();
        Levels.SetBossReady();
        game.PlayUntil(() => CameraController.Instance.Boss.IsActive);
        // Five seconds pass while paused, more than the whole warning. If they counted, the boss
        // would already be there 1.9 seconds after the game goes on; it must come between 1.9 and
        // 2.3 seconds instead.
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
        // The list is copied because a kill can take a boss out of the one being walked through.
        // No frame is played before the hero falls too, so both deaths are judged together and the
        // defeat must win over the cleared stage.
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
        // One point of health makes the healing visible when the level rises.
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
        // Half of the kills put the progress between empty and full, so either a reset or a jump
        // to the end would show.
        Levels.SetKillCount(Levels.LevelKillCount / 2);
        ExpManager.Instance.AddExp(1);
        game.Hero.SetHP(700);
        var progress = Levels.StageProgress;

        GameManager.Instance.CharacterChange(2);
        // The change may leave no unit manager or no player for a while, so both are checked
        // before the character's ID is read.
        game.PlayUntil(() => UnitManager.HasInstance && UnitManager.Instance.Player?.UnitTable.ID == 2);
        game.PlayUntilMainStage();
        Assert.Equal((progress, 700, 1), (Levels.StageProgress, game.Hero.GetHP(), ExpManager.Instance.Exp));
    }

    private static void FallAndChoose(TestGame game, string button)
    {
        game.Kill(game.Hero);
        game.PlayUntil(() => UIPopupGameEnd.IsOpenedTry);
        // Gives the popup half a second after it opens before its button is pressed.
        game.Play(0.5);
        game.Click(button);
    }
}
