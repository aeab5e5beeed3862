/*
 * Runs a tower floor from set-up to exit, leaving the choice of floor, the coefficients and the
 * saving of a clear to the subclass. GameInitialize finds the floor, builds its stage and deploys
 * its monsters; GamePlaying then counts the time down until one side has fallen or time is up. The
 * result leads to GameStageClear or GamePlayerDie, which both end in Finish and GameExit. The
 * screen reads the level, time and health through ITowerFloor.
 */
using Constant = Quorvane.Game.Data.Rows.SystemTable.ValueType;

namespace Quorvane.Game.Modes.Towers;

/// <summary>One floor of a tower: all its monsters are there from the start, and must fall before time is up.</summary>
public abstract class TowerMode<T, TScreen> : SideMode<T>, ITowerFloor
    where T : TowerMode<T, TScreen>, new()
    where TScreen : UIGameTower<TScreen>
{
    private TowerFloorTable _towerTable = null!;

    public int Level { get; private set; }

    public virtual bool IsTopFloor => false;

    /// <summary>
    /// Adds up the maximum health of each monster as it is deployed, and is not lowered during the
    /// fight.
    /// </summary>
    public long MonsterHPSum { get; private set; }

    public float RemainTime { get; private set; }

    protected static AccountSaveTower Progress => Accounts.AccountSaveTower;

    /// <summary>The tower's name in player events.</summary>
    protected abstract string EventName { get; }

    protected abstract (Constant HP, Constant AP) Coefficients { get; }

    private static TScreen Screen => UIGameTower<TScreen>.Instance;

    private static List<Unit> Monsters => UnitManager.Instance.GetUnits(Team.Enemy);

    public float GetRemainTimePercent() => RemainTime / _towerTable.Time;

    /// <summary>
    /// With no monster left to pick, the player is told to stay where it is.
    /// </summary>
    public override Vector3? GetPlayerMovePoint(Player player) =>
        Monsters.RandomPick() is { } monster ? Stage.GetPointNear(monster) : player.Transform.Position;

    /// <summary>Asked once the hero holds its weapon.</summary>
    protected abstract (int Level, int MonsterLevel, TowerFloorTable Row) FindNextFloor();

    protected abstract void SaveClear();

    protected override void CreateServices()
    {
        // GameInitialize uses ExpManager.Instance, so the component is added here first.
        SceneObject.Add<ExpManager>();
        base.CreateServices();
        PrecacheEffects(EffectId.MonsterSpawn);
        Screen.SetActive(true);
    }

    protected override IEnumerator GameInitialize()
    {
        MusicManager.Instance.Play(DungeonMusic, isImmediate: false);
        ExpManager.Instance.ApplySaveData(Accounts.AccountSaveGame.Level.Value, Accounts.AccountSaveGame.Exp.Value);
        // Comes before FindNextFloor, because the weapon tower reads the hero's weapon there.
        CreateHero();
        CameraController.Instance.SetTrackingTarget(Hero.Transform);

        (Level, var monsterLevel, _towerTable) = FindNextFloor();
        RemainTime = _towerTable.Time;
        CreateLevelStage(_towerTable.StageID);
        // Needs the stage created just before, since Place picks monsters and positions from it,
        // and comes before Screen.Initialize so that the screen gets the full MonsterHPSum.
        CreateMonsters(monsterLevel);
        yield return null;

        Screen.Initialize(this);
        GameState = GameState.GameReady;
    }

    protected override IEnumerator GamePlaying()
    {
        StartFight();
        Screen.StartFight();
        do
        {
            yield return null;
            // Stopping at 0 keeps GetRemainTimePercent from going negative when the last frame is
            // longer than the time left.
            RemainTime = MathF.Max(RemainTime - Clock.Delta, 0);
        }
        while (Hero.IsAlive && RemainTime > 0 && Monsters.Count > 0);

        // Victory needs a living hero and time left, so a last monster that falls in the frame in
        // which time runs out still counts as a defeat.
        if (Hero.IsAlive && RemainTime > 0)
        {
            GameState = GameState.GameStageClear;
            yield break;
        }

        // When time has run out the hero is still alive, and dies here so that both kinds of
        // defeat end alike.
        CombatManager.Instance.Kill(Hero, Hero);
        GameState = GameState.GamePlayerDie;
    }

    protected override IEnumerator GamePlayerDie()
    {
        Accounts.Account.PlayEventPlayerTowerFail(EventName, _towerTable.ID, Level);
        Screen.ShowDeathTip();
        // The method is no iterator, so the event and the tip above happen as soon as it is
        // called, and only the ending is played step by step.
        return Finish(Mourn());
    }

    protected override IEnumerator GameStageClear()
    {
        SaveClear();
        Screen.ShowClearTip();
        return Finish(CelebrateAndLeave(CameraController.Instance.ShowClear));
    }

    private IEnumerator Finish(IEnumerator ending)
    {
        // A changed time scale from the fight must not carry over into the ending.
        ApplicationManager.Instance.SetGameTimeScale(1);
        yield return WithoutButtons(ending);
        GameState = GameState.GameExit;
    }

    private void CreateMonsters(int level)
    {
        Place(Monster.Type.FinalBoss, _towerTable.FinalBoss, level);
        Place(Monster.Type.EliteBoss, _towerTable.EliteBoss, level);
        Place(Monster.Type.Boss, _towerTable.Boss, level);
        Place(Monster.Type.Elite, _towerTable.Elite, level);
        Place(Monster.Type.Normal, _towerTable.Normal, level);
    }

    private void Place(Monster.Type type, int count, int level)
    {
        var hp = TableManager.Instance.GetSystemValueInt(Coefficients.HP);
        var ap = TableManager.Instance.GetSystemValue(Coefficients.AP);
        for (var i = 0; i < count; i++)
        {
            var unitID = Stage.StageTable.PickMonster(type);
            var place = Stage.SpawnBounds.RandomPick();
            MonsterHPSum += UnitManager.Instance.DeployMonster(unitID, type, level, hp, ap, place).GetMaxHP();
        }
    }
}
