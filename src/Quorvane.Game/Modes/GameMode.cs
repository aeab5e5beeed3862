namespace Quorvane.Game.Modes;

/// <summary>
/// The manager of a battle scene. It adds the battle's services to its object, then runs the step of each
/// <see cref="Modes.GameState"/> in turn; a step sets the next state before it ends, or is run again.
/// </summary>
public abstract class GameMode<T> : DestroyableSingleton<T>, IBattleMode where T : GameMode<T>, new()
{
    /// <summary>How far the flash of arriving or leaving is ahead of the hero.</summary>
    protected const float WarpLead = 0.2f;

    public GameState GameState { get; protected set; }

    public virtual bool HasSouls => true;

    protected static AccountManager Accounts => AccountManager.Instance;

    protected static MyPlayer Hero => UnitManager.Instance.Player!;

    protected static Stage Stage => StageManager.Instance.Stage;

    public virtual Vector3? GetPlayerMovePoint(Player player) => null;

    public virtual int AdjustPlayerDamage(BattleObject? attacker, Player victim, int damage) => damage;

    public virtual void OnFighterKilled(BattleObject? attacker)
    {
    }

    public virtual void OnMonsterDied(Monster monster)
    {
    }

    protected static Wait Seconds(float seconds) => WaitSecondPool.Get(seconds);

    /// <summary>Deploys the selected character as the hero, still without the save's level and weapon.</summary>
    protected static void CreatePlayer()
    {
        var characters = Accounts.AccountSaveCharacter;
        characters.UpdateExpireCharacter();
        UnitManager.Instance.Player =
            UnitManager.Instance.DeployPlayer<MyPlayer>(characters.SelectCharacter, Team.Friendly, level: 1)
            ?? throw new TableException($"Character {characters.SelectCharacter} has no unit.");
    }

    /// <summary>Covers the screen. The curtain stays, and pauses the game, until the next scene lifts it.</summary>
    protected static IEnumerator FadeOut() => WaitForCallback(UIPopupTransition.Instance.OpenFadeOut);

    protected static IEnumerator WaitForCallback(Action<Action> start)
    {
        var isDone = false;
        start(() => isDone = true);
        yield return Wait.Until(() => isDone);
    }

    /// <summary>After a breath shows the banner, then whisks the hero off the stage.</summary>
    protected static IEnumerator CelebrateAndLeave(Action showBanner)
    {
        yield return Seconds(1);
        showBanner();
        yield return Seconds(2);
        EffectManager.Instance.PlayEffectBattleObjectFeet(EffectId.Leave, Hero);
        yield return Seconds(WarpLead);
        Hero.SetStageOut(true);
    }

    /// <summary>Adds the services that every battle needs. A mode adds its own first, and its screen after.</summary>
    protected virtual void CreateServices()
    {
        SceneObject.Add<StageManager>();
        SceneObject.Add<CombatManager>();
        SceneObject.Add(new UnitManager { Mode = this });
        SceneObject.Add<SkillManager>();
        SceneObject.Add<CrowdControlManager>();
        SceneObject.Add<EffectManager>();
        SceneObject.Add<DamageTextManager>();
    }

    protected abstract IEnumerator GameInitialize();

    protected abstract IEnumerator GameReady();

    protected abstract IEnumerator GamePlaying();

    protected virtual IEnumerator GamePlayerDie() => throw new NotSupportedException($"{this} has no death step.");

    protected virtual IEnumerator GameStageClear() => throw new NotSupportedException($"{this} has no clear step.");

    protected abstract IEnumerator GameExit();

    protected override void OnCreated()
    {
        base.OnCreated();
        CreateServices();
    }

    protected override void OnStarted() => StartRoutine(GameLogic());

    private IEnumerator GameLogic()
    {
        while (GameState != GameState.GameExit)
        {
            yield return GameState switch
            {
                GameState.GameInitialize => GameInitialize(),
                GameState.GameReady => GameReady(),
                GameState.GamePlaying => GamePlaying(),
                GameState.GamePlayerDie => GamePlayerDie(),
                _ => GameStageClear(),
            };
        }

        yield return GameExit();
    }
}
