/*
 * Polls the fight in GamePlaying until the hero falls or the level is clear, then names the next
 * step in GameState, which the loop in GameMode runs once the current step ends. A clear builds
 * the following level within the same scene and comes back to GamePlaying, while a death leads
 * either to a revival on the same stage or to a reload of the scene. The boss warning time is
 * shared state: each entry into GamePlaying resets it, and SendMonsters moves it on.
 */
namespace Quorvane.Game.Modes;

// The round that repeats: fight, then fall or move on to the next stage.
public partial class GameManager
{
    private const float BossWarningLength = 2;
    private const int LevelsBetweenReports = 10;

    // When the bosses come: none before their warning, never again once they have.
    private float? _bossWarningTime;

    public void ResetBossWarning() => _bossWarningTime = null;

    protected override IEnumerator GamePlaying()
    {
        UnitManager.Instance.SetAIStateAll(AIState.Normal, isForce: true);
        ResetBossWarning();
        while (true)
        {
            yield return Define.GameSensitiveWait;
            // Checked before anything is sent, so no monster or boss is spawned in a pass that
            // ends the fight.
            if (!Hero.IsAlive || Levels.IsLevelClear)
            {
                break;
            }

            // One level is taken per pass; if experience is left for another, a later pass handles
            // it.
            if (ExpManager.Instance.IsLevelUp)
            {
                LevelUp();
            }

            if (!Levels.HasBossMonster)
            {
                SendMonsters();
            }
        }

        // A hero who dies in the same pass that clears the level counts as fallen.
        GameState = Hero.IsAlive ? GameState.GameStageClear : GameState.GamePlayerDie;
    }

    protected override IEnumerator GamePlayerDie()
    {
        UIGameWorld.Instance.UpdateCharacter();
        Accounts.Account.PlayEventPlayerStageFail(Levels.Level.Value);
        SeedStage.Instance.ShowDead();
        yield return Seconds(1);
        CameraController.Instance.SetActiveDeadFx(true);
        yield return Seconds(3);

        // Null means no answer yet, so a refusal (false) also ends the wait.
        bool? isRevived = null;
        UIPopupGameEnd.Instance.OpenPopup(choice => isRevived = choice);
        yield return Wait.Until(() => isRevived is not null);

        CameraController.Instance.SetActiveDeadFx(false);
        // Both routines set the next state themselves; without that the death step would run
        // again.
        yield return isRevived == true ? ReviveHero() : RestartStage();
    }

    protected override IEnumerator GameStageClear()
    {
        // Kept in a local because BuildStage changes the level that Levels reports.
        var cleared = Levels.Level.Value;
        Accounts.Account.PlayEventPlayerStageClear(cleared);
        Accounts.Account.UnLockAchievement(AchievementTable.AchievementType.StageClear, cleared);
        UnitManager.Instance.RemoveDeployUnitAll(Team.Enemy);
        UnitManager.Instance.SetAIStateAll(AIState.Ready, isForce: true);
        yield return CelebrateAndLeave(CameraController.Instance.ShowClear);

        CameraController.Instance.StartFadeOut();
        yield return Seconds(1);
        // Done after the second allowed for the fade-out and before the fade-in, so the swap of
        // stages and the jump of the camera stay covered.
        BuildStage(cleared + 1);
        CameraController.Instance.StartFadeIn();
        yield return Seconds(1);

        yield return AnnounceArrival();
        // Undoes the SetStageOut(true) with which CelebrateAndLeave took the hero away.
        Hero.SetStageOut(false);
        yield return Seconds(1);
        EmptyPools();
        yield return null;
        GameState = GameState.GamePlaying;
    }

    private static void LevelUp()
    {
        // Must come first, since the hero's level is read back from ExpManager; the healing then
        // uses the maximum at the new level.
        ExpManager.Instance.LevelUp();
        Hero.SetLevel(ExpManager.Instance.Level);
        Hero.SetHP(Hero.GetMaxHP());
        Accounts.AccountPlaying.LevelUp();
        UIGameWorld.Instance.ShowLevelUp();
        UIGameWorld.Instance.UpdatePlayerAP();
        UIGame.Instance.UpdateWeaponInfoAP();
        EffectManager.Instance.PlayEffectBattleObjectFeet(EffectId.LevelUp, Hero, isTracking: true);
    }

    private static void BuildStage(int level)
    {
        Levels.SetLevel(level);
        // Clearing level 19 builds level 20, and 20 % 10 is 0, so it is reported; level 21 is not.
        if (Levels.Level.Value % LevelsBetweenReports == 0)
        {
            Accounts.Account.UpdatePlayerStatistics(Statistics.StageLevel, Levels.Level.Value);
        }

        // Reads the stage row from Levels, so the level must be set before it.
        CreateLevelStage();
        Hero.Warp(Vector3.Zero);
        CameraController.Instance.Transform.Position = Hero.Transform.Position;
    }

    private static IEnumerator AnnounceArrival()
    {
        EffectManager.Instance.PlayEffectBattleObjectFeet(EffectId.Arrive, Hero);
        yield return Seconds(WarpLead);
    }

    // The next stage may bring other monsters, and the board other seeds.
    private static void EmptyPools()
    {
        UnitManager.Instance.RemovePoolUnitAll();
        EffectManager.Instance.RemovePoolEffectAll();
        DamageTextManager.Instance.RemovePoolDamageTextAll();
        SeedManager.Instance.ReleaseIdleSeeds();
    }

    private void SendMonsters()
    {
        Levels.MonsterSpawn();
        if (Levels.IsBossReady && _bossWarningTime is null)
        {
            CameraController.Instance.ShowBoss();
            _bossWarningTime = Clock.Time + BossWarningLength;
        }

        // A comparison with null is false, so nothing spawns before the warning. A warning at time
        // 30 stores 32, and the first pass after 32 spawns the bosses; infinity then keeps the
        // test false until the next reset.
        if (_bossWarningTime < Clock.Time)
        {
            Levels.BossSpawn();
            _bossWarningTime = float.PositiveInfinity;
        }
    }

    private IEnumerator ReviveHero()
    {
        UIPopupGameEnd.Instance.ClosePopup(false);
        yield return Seconds(1);
        yield return AnnounceArrival();
        Hero.Revive(Hero.GetMaxHP());
        UIGameWorld.Instance.UpdateCharacter();
        yield return Seconds(1);
        GameState = GameState.GamePlaying;
    }

    private IEnumerator RestartStage()
    {
        yield return FadeOut();
        UIPopupGameEnd.Instance.ClosePopup(false);
        Accounts.AccountPlaying.ClearBackupStage();
        SceneManager.Instance.ChangeSceneDirect(SceneType.Game);
        // Ends the loop in GameMode, whose exit step here has nothing left to do.
        GameState = GameState.GameExit;
    }
}
