namespace Quorvane.Game.Modes;

/// <summary>A mode that is entered from a popup of the main stage, and returns there when it is over.</summary>
public abstract class SideMode<T> : GameMode<T> where T : SideMode<T>, new()
{
    protected const string DungeonMusic = "bgm_dungeon";

    private const float DefeatSeconds = 4;

    /// <summary>The popup that the main stage reopens afterwards. Modes behind the portal have none.</summary>
    protected virtual SceneGameArgument.ComebackType? Comeback => null;

    /// <summary>Whether weapons bring the skills that their owners have added to them.</summary>
    protected virtual bool HasSeedSkills => true;

    protected ModeGates Gates => field ??= SceneObject.Add<ModeGates>();

    protected static IEnumerator Mourn()
    {
        CameraController.Instance.SetActiveDeadFx(true);
        SoundManager.Instance.Play("sfx_defeat");
        yield return Seconds(DefeatSeconds);
        CameraController.Instance.SetActiveDeadFx(false);
    }

    protected static void ShowVictory()
    {
        CameraController.Instance.ShowVictory();
        SoundManager.Instance.Play("sfx_victory");
    }

    protected static void StartFight() => UnitManager.Instance.SetAIStateAll(AIState.Normal, isForce: true);

    protected static void CreateLevelStage(int stageID) =>
        StageManager.Instance.SetStage(TableManager.Instance.RequireTable<StageTable>(stageID), isPVP: false);

    protected static void PrecacheEffects(params EffectId[] others)
    {
        EffectManager.Instance.PrecacheEffect(EffectId.Hit, EffectManager.MaxCacheCount);
        EffectManager.Instance.PrecacheEffect([EffectId.MonsterDeath, EffectId.Heal, .. others]);
    }

    /// <summary>Plays the steps while none of the screen's buttons can be pressed.</summary>
    protected IEnumerator WithoutButtons(IEnumerator steps)
    {
        Gates.BlockButtons(true);
        yield return steps;
        Gates.BlockButtons(false);
    }

    /// <summary>Deploys the player's hero as it was saved, in full health.</summary>
    protected void CreateHero()
    {
        CreatePlayer();
        Arm(Hero, Accounts.AccountSaveGame.Level.Value, Accounts.AccountSaveGame.EquipWeapon);
    }

    /// <summary>Deploys another player's hero, with the hit points of a duel.</summary>
    protected Enemy CreateEnemy(ServerPlayerData stored, Team team)
    {
        var enemy = DeployStored<Enemy>(stored, team);
        enemy.SetEnemyPlayerData(stored);
        Arm(enemy, stored.Level, stored.EquipWeapon);
        enemy.SetPVPMode();
        return enemy;
    }

    protected static TKind DeployStored<TKind>(ServerPlayerData stored, Team team) where TKind : StoredPlayer, new() =>
        UnitManager.Instance.DeployPlayer<TKind>(stored.GetEquipCharacter(), team, level: 1)
        ?? throw new TableException($"Character {stored.GetEquipCharacter()} has no unit.");

    protected void Arm(Player player, int level, AccountSaveSeed.SeedWeaponData weapon) =>
        player.ApplySaveData(level, HasSeedSkills ? weapon : weapon with { Skills = null });

    /// <summary>What the mode shows between the curtain's rise and the start of play.</summary>
    protected virtual IEnumerator PlayOpening()
    {
        yield break;
    }

    protected override IEnumerator GameReady()
    {
        yield return WaitForCallback(UIPopupTransition.Instance.OpenFadeIn);
        UIPopupTransition.Instance.ClosePopup(false);

        // The popup that started the mode blocked all input before the scene changed.
        ApplicationManager.Instance.AllowInputAll();
        yield return WithoutButtons(PlayOpening());
        GameState = GameState.GamePlaying;
    }

    protected override IEnumerator GameExit()
    {
        yield return FadeOut();
        if (Comeback is null)
        {
            Accounts.AccountPVP.ClearArenaResult();
        }

        SceneManager.Instance.ChangeSceneDirect(
            SceneType.Game, Comeback is { } comeback ? new SceneGameArgument(comeback) : null);
    }
}
