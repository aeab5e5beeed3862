/*
 * Owns the fighters of a battle from deployment to removal. Deploy prepares a unit and enters it
 * in two lists, one for all and one for its side, and RemoveDeployUnit takes it out of both, so
 * the two always change together. Each frame and each physics step walk the common list, and a
 * routine steers the monsters between them. Units found by ID come from the pool, whereas
 * DeployPlayer builds a new one each time.
 */
namespace Quorvane.Game.Battle.Fighters;

/// <summary>Deploys the fighters of a battle, keeps them by side, pools the monsters and drives them all.</summary>
public sealed class UnitManager : ExistSingleton<UnitManager>
{
    private readonly SimplePool<int, Unit> _unitPool;
    private readonly List<Unit> _deployedUnits = [];
    /// <summary>
    /// Indexed by the number of the Team value, which must therefore be 0 or 1.
    /// </summary>
    private readonly List<Unit>[] _teamUnits = [[], []];
    private readonly MonsterSteering _steering = new();

    /// <summary>
    /// The pool cannot take a null unit, so DeployUnit and Precache check that the row exists
    /// before they turn to it.
    /// </summary>
    public UnitManager() => _unitPool = new() { CreateDelegate = unitID => CreateUnit(unitID)! };

    public static Material HitMaterial => Materials.Hit;

    public static Material UnbreakableMaterial => Materials.Invincible;

    /// <summary>The mode that sets the rules of this battle.</summary>
    public IBattleMode? Mode { get; init; }

    /// <summary>The hero; none until the mode has deployed it.</summary>
    public MyPlayer? Player { get; set; }

    public Unit? CreateUnit(int unitID) => FindRow(unitID) is { } row ? UnitFactory.Create(row, Transform) : null;

    public T? CreatePlayer<T>(int unitID) where T : Player, new() =>
        FindRow(unitID) is { } row ? UnitFactory.Assemble(new T(), row, Transform) : null;

    /// <summary>None, and nothing changes, when the unit table has no such row.</summary>
    public Unit? DeployUnit(int unitID, Team team, int level) =>
        FindRow(unitID) is null ? null : Deploy(_unitPool.Dequeue(unitID), team, level);

    /// <inheritdoc cref="DeployUnit"/>
    public T? DeployPlayer<T>(int unitID, Team team, int level) where T : Player, new() =>
        CreatePlayer<T>(unitID) is { } player ? Deploy(player, team, level) : null;

    /// <summary>Deploys an enemy monster with the stats of its type, and puts it in its place.</summary>
    public Monster DeployMonster(
        int unitID, Monster.Type type, int level, int hpCoefficient, float apCoefficient, Vector3 position)
    {
        // Throws both for a missing row and for a unit of another class, so callers never get
        // null.
        var monster = DeployUnit(unitID, Team.Enemy, level) as Monster
            ?? throw new TableException($"Unit {unitID} is no monster of the unit table.");
        // Comes after deployment, because Initialize has to set the unit up for its level first.
        monster.SetType(type, hpCoefficient, apCoefficient);
        monster.Warp(position);
        return monster;
    }

    /// <summary>
    /// Reached from the end of a unit's death fade as well as from RemoveDeployUnitAll. The unit's
    /// Team must still be the one it was deployed with, since that picks the list to search.
    /// </summary>
    public void RemoveDeployUnit(Unit unit)
    {
        GetUnits(unit.Team).Remove(unit);
        _deployedUnits.Remove(unit);
        unit.Clear();
        // A visitor is built for each visit and never drawn from the pool, so it is destroyed.
        if (unit is Visitor)
        {
            unit.SceneObject.Destroy();
        }
        else
        {
            _unitPool.Enqueue(unit.UnitTable.ID, unit);
        }
    }

    public void RemoveDeployUnitAll(Team team)
    {
        // Ends only because each removal shortens this very list. Taking the last unit also avoids
        // a loop over a list that is changing.
        while (GetUnits(team) is [.., var last])
        {
            RemoveDeployUnit(last);
        }
    }

    public void RemovePoolUnitAll() => _unitPool.DestroyIdle();

    /// <summary>
    /// An unknown ID becomes a count of 0, so the pool has nothing to create.
    /// </summary>
    public void Precache(int unitID, int count) => _unitPool.PreCache(unitID, FindRow(unitID) is null ? 0 : count);

    public void SetAIStateAll(AIState state, bool isForce)
    {
        foreach (var unit in _deployedUnits)
        {
            // The dead keep the Died state that Die has forced on them.
            if (unit.IsAlive)
            {
                unit.AI.ChangeState(state, isForce);
            }
        }
    }

    /// <summary>
    /// The dead are passed over, so this is also true when nobody is alive or deployed.
    /// </summary>
    public bool IsAIStateAll(AIState state) =>
        _deployedUnits.TrueForAll(unit => !unit.IsAlive || unit.AI.IsContinue(state));

    public int GetAliveUnitCount(Team team) => GetUnits(team).Count(static unit => unit.IsAlive);

    public bool HasAliveUnit(Team team) => GetUnits(team).Exists(static unit => unit.IsAlive);

    public long GetHPSum(Team team)
    {
        // A long, because the health of several units can add up to more than an int holds.
        long sum = 0;
        foreach (var unit in GetUnits(team))
        {
            sum += unit.GetHP();
        }

        return sum;
    }

    /// <summary>The live list, in the order of deployment. The dying are still in it.</summary>
    public List<Unit> GetUnits() => _deployedUnits;

    /// <inheritdoc cref="GetUnits()"/>
    public List<Unit> GetUnits(Team team) => _teamUnits[(int)team];

    /// <summary>The live list of the other side.</summary>
    public List<Unit> GetEnemys(Team team) => GetUnits(team == Team.Friendly ? Team.Enemy : Team.Friendly);

    /// <summary>
    /// With several units of the same ID, the one deployed first is returned; the dying count too.
    /// </summary>
    public Unit? GetUnit(int unitID) => _deployedUnits.Find(unit => unit.UnitTable.ID == unitID);

    public Unit? GetUnit(Team team, int unitID) => GetUnits(team).Find(unit => unit.UnitTable.ID == unitID);

    protected override void OnCreated()
    {
        base.OnCreated();
        StartRoutine(SteerMonsters());
    }

    protected override void OnFrame() => ForEachUnit(static unit => unit.OnUpdate());

    protected override void OnPhysicsStep() => ForEachUnit(static unit => unit.OnFixedUpdate());

    private static UnitTable? FindRow(int unitID) => TableManager.Instance.GetTable<UnitTable>(unitID);

    /// <summary>
    /// The unit joins the lists last, so no pass over them meets it before its level and side are
    /// set.
    /// </summary>
    private T Deploy<T>(T unit, Team team, int level) where T : Unit
    {
        unit.Initialize(level);
        unit.SetTeam(team);
        GetUnits(team).Add(unit);
        _deployedUnits.Add(unit);
        return unit;
    }

    // A unit deployed meanwhile waits for the next pass.
    private void ForEachUnit(Action<Unit> call)
    {
        // The second bound covers removals during the pass: if three units become two, index 2 is
        // no longer read.
        for (int i = 0, count = _deployedUnits.Count; i < count && i < _deployedUnits.Count; i++)
        {
            Log.Guard(_deployedUnits[i], call);
        }
    }

    /// <summary>
    /// Runs as long as the manager's routines do and waits before the first steering. Player may
    /// still be null then.
    /// </summary>
    private IEnumerator SteerMonsters()
    {
        while (true)
        {
            yield return Define.GameSensitiveWait;
            _steering.Steer(_deployedUnits, Player);
        }
    }
}
