/*
 * Sets up the main stage and takes it to the point where the fighting round can start.
 * CreateServices adds the managers, GameInitialize deploys the hero, restores the save into those
 * managers and builds the stage from the restored level, and GameReady lifts the curtain and
 * passes control to GamePlaying. The save must be applied after the hero exists and before the
 * stage is built. A change of hero runs as a separate routine beside these steps and ends in a
 * reload of the scene.
 */
namespace Quorvane.Game.Modes;

/// <summary>The endless main stage, from which every other mode starts and to which it returns.</summary>
public partial class GameManager : GameMode<GameManager>
{
    private const int FirstQuestID = 2;

    /// <summary>
    /// Says which mode the player comes back from; null reopens no popup.
    /// </summary>
    private SceneGameArgument? _sceneGameArgument;

    /// <summary>Whether a visitor may come or stay.</summary>
    public bool IsVisitorState => GameState == GameState.GamePlaying;

    private static LevelManager Levels => LevelManager.Instance;

    public void SetSceneGameArgument(SceneGameArgument? argument) => _sceneGameArgument = argument;

    /// <summary>Reloads the stage with another hero, keeping the progress and the hit points.</summary>
    public void CharacterChange(int characterID)
    {
        // Equipped before the routine starts, because the reloaded scene deploys its hero from the
        // account's character data.
        Accounts.AccountSaveCharacter.SetEquipCharacter(characterID);
        StartRoutine(ProcessCharacterChange());
    }

    /// <summary>
    /// Heads for a point near a boss while there is one, and otherwise for a random point within
    /// the stage bounds.
    /// </summary>
    public override Vector3? GetPlayerMovePoint(Player player) =>
        Levels.BossMonsterRandom is { } boss ? Stage.GetPointNear(boss) : Stage.StageBounds.RandomPick();

    public override void OnMonsterDied(Monster monster)
    {
        EmberStoneManager.Instance.AddEmber(monster.GetEmberByType());
        Levels.MonsterDie(monster);
        EffectManager.Instance.PlayEffect(EffectId.EmberAtButton, UIGameWorld.Instance.SeedButtonPosition);
        monster.AddDieSeed();
        // A boss counts towards the boss quest alone, not towards the monster quest as well.
        Accounts.AccountQuest.IncreaseCount(
            monster.IsBossClass ? QuestTable.QuestType.BossKill : QuestTable.QuestType.MonsterKill, 1);
    }

    protected static void ResumeAutomation()
    {
        AutoMergeManager.Instance.UpdateAutoMerge();
        WeaponMergeManager.Instance.UpdateAutoMerge();
        // An account without a current quest is given the first one; a quest in progress is left
        // as it is.
        if (Accounts.AccountQuest.QuestTable is null)
        {
            Accounts.AccountQuest.SetQuest(FirstQuestID);
        }
    }

    protected static void ShowFirstPlayHint()
    {
        // The effect is played only if the hint is needed, and PlayEffect may return null, in
        // which case there is nothing to place.
        if (FirstPlayHint.IsNeeded
            && EffectManager.Instance.PlayEffect(EffectId.FirstPlayHint) is { } hint)
        {
            // With keepWorldPose false the hint takes its pose from the seed camera, and the next
            // line sets it 2 units along that camera's z axis.
            hint.Transform.SetParent(SeedStage.Instance.SeedCamera.Transform, keepWorldPose: false);
            hint.Transform.LocalPosition = new Vector3(0, 0, 2);
        }
    }

    protected override void CreateServices()
    {
        SceneObject.Add<WeaponCraftManager>();
        SceneObject.Add<EmberStoneManager>();
        SceneObject.Add<AutoMergeManager>();
        SceneObject.Add<WeaponMergeManager>();
        SceneObject.Add<LevelManager>();
        SceneObject.Add<ExpManager>();
        base.CreateServices();
        // Needs the EffectManager that the base call has just added.
        PrecacheEffects();
        UIGameWorld.Instance.SetActive(true);
        UIGame.Instance.SetActive(true);
    }

    protected override IEnumerator GameInitialize()
    {
        MusicManager.Instance.Play("bgm_main", isImmediate: false);
        // Puts the game speed back to normal, whatever it was before this scene.
        ApplicationManager.Instance.SetGameTimeScale(1);
        CreatePlayer();
        CameraController.Instance.SetTrackingTarget(Hero.Transform);
        SeedStage.Instance.WakeUp();
        // Leaves one frame between waking the seed stage and initializing it.
        yield return null;

        SeedStage.Instance.Initialize();
        // Needs the hero from CreatePlayer, and gives Levels the stage level that CreateLevelStage
        // reads on the next line.
        ApplySaveData();
        CreateLevelStage();
        UIGame.Instance.Initialize();
        // The screens are initialized last, when the hero, the save and the stage are all in
        // place.
        UIGameWorld.Instance.Initialize();
        GameState = GameState.GameReady;
    }

    protected virtual void ApplySaveData()
    {
        var save = Accounts.AccountSaveGame;
        var board = Accounts.AccountSaveSeed;
        // The same saved level goes to ExpManager here and to the hero below; LevelUp keeps the
        // two equal afterwards.
        ExpManager.Instance.ApplySaveData(save.Level.Value, save.Exp.Value);
        Levels.ApplySaveData(save.StageLevel.Value, Accounts.AccountPlaying.StageProgress);
        // Hit points come from AccountPlaying, not from the saved game, as does the stage progress
        // above.
        Hero.ApplySaveData(save.Level.Value, save.EquipWeapon, Accounts.AccountPlaying.PlayerHP);
        EmberStoneManager.Instance.ApplySaveData(save.EmberStone.Value, save.Ember.Value);
        SeedManager.Instance.ApplySaveData(board.SeedDatas, board.Seeds);
        // Comes last, so that automatic merging is updated after the seeds and the weapon have
        // been restored.
        ResumeAutomation();
    }

    protected override IEnumerator GameReady()
    {
        ReopenComebackPopup();
        ShowFirstPlayHint();
        UIPopupTransition.Instance.OpenFadeIn();
        Accounts.AccountVisitor.StartVisitorProcess();
        // From here on IsVisitorState is true.
        GameState = GameState.GamePlaying;
        yield break;
    }

    /// <summary>The scene is already changing.</summary>
    protected override IEnumerator GameExit()
    {
        yield break;
    }

    /// <summary>
    /// Takes its row from the level that Levels holds, so callers set or restore that level first.
    /// </summary>
    private static void CreateLevelStage() => StageManager.Instance.SetStage(Levels.StageTable, isPVP: false);

    private static void PrecacheEffects()
    {
        Graphics.Preload("Units", "Effects", "Seeds", "WeaponAtlas", "WeaponAuraAtlas");
        var effects = EffectManager.Instance;
        // These two effects are cached up to the maximum count, while the others below are passed
        // without a count.
        effects.PrecacheEffect(EffectId.Hit, EffectManager.MaxCacheCount);
        effects.PrecacheEffect(EffectId.BlazeStoneAtButton, EffectManager.MaxCacheCount);
        effects.PrecacheEffect(
            EffectId.MonsterDeath, EffectId.MonsterSpawn, EffectId.LevelUp,
            EffectId.SeedSpawn1, EffectId.SeedSpawn2, EffectId.SeedSpawn3, EffectId.SeedSpawn4, EffectId.SeedSpawn5,
            EffectId.SpendSeedSpawn, EffectId.ExpPotion, EffectId.Heal, EffectId.WeaponEquip,
            EffectId.Stun, EffectId.Fear, EffectId.Freeze,
            EffectId.Thunderstorm, EffectId.Blizzard, EffectId.Earthquake, EffectId.Meteo);
    }

    private static IEnumerator ProcessCharacterChange()
    {
        yield return FadeOut();
        // The curtain pauses the game, so the backup is taken from a stage that no longer moves.
        // RestartStage does the opposite and clears the backup.
        Accounts.AccountPlaying.BackupStage();
        SceneManager.Instance.ChangeSceneDirect(SceneType.Game);
    }

    private void ReopenComebackPopup()
    {
        // A missing argument gives null here, which matches no case, so an ordinary start opens
        // nothing.
        switch (_sceneGameArgument?.CombackType)
        {
            case SceneGameArgument.ComebackType.PVP:
                UIPopupPVP.Instance.OpenPopup(isSkipAnimation: true);
                break;
            case SceneGameArgument.ComebackType.WeaponTower:
                UIPopupWeaponTower.Instance.OpenTower(isSkipAnimation: true);
                break;
            case SceneGameArgument.ComebackType.InfinityTower:
                UIPopupInfinityTower.Instance.OpenTower(isSkipAnimation: true);
                break;
        }
    }
}
