namespace Quorvane.Game.Battle.CrowdControls;

/// <summary>
/// Hands out pooled crowd controls and drives the live ones. Each operation gives none without its table row.
/// </summary>
public sealed class CrowdControlManager : ExistSingleton<CrowdControlManager>
{
    private const int StunID = 1;
    private const int KnockbackID = 2;
    private const int FearID = 3;
    private const int FreezeID = 4;

    private readonly SimplePool<int, CrowdControl> _crowdControlPool = new() { CreateDelegate = CreateCrowdControl };
    private readonly SimplePool<int, CrowdControl.TargetElement> _targetPool = new() { CreateDelegate = _ => new() };
    private readonly List<CrowdControl> _activeCrowdControls = [];

    public CrowdControlManager() => Routines = new OwnedRoutines<CrowdControl>(this);

    /// <summary>Routines that end when their crowd control is handed back.</summary>
    public OwnedRoutines<CrowdControl> Routines { get; }

    /// <summary>Starts a stun; add its fighters with <see cref="CrowdControl.AddTarget"/>.</summary>
    public CCStun? Stun(float duration)
    {
        var stun = GetCrowdControl<CCStun>(StunID);
        stun?.Initialize(duration);
        return stun;
    }

    /// <summary>Starts a freeze; add its fighters with <see cref="CrowdControl.AddTarget"/>.</summary>
    public CCFreeze? Freeze(float duration)
    {
        var freeze = GetCrowdControl<CCFreeze>(FreezeID);
        freeze?.Initialize(duration);
        return freeze;
    }

    /// <summary>Starts a fear; add its fighters with <see cref="CrowdControl.AddTarget"/>.</summary>
    public CCFear? Fear(Vector3 attackerPosition, float duration, float speedRate)
    {
        var fear = GetCrowdControl<CCFear>(FearID);
        fear?.Initialize(attackerPosition, duration, speedRate);
        return fear;
    }

    public void Knockback(Vector3 attackerPosition, BattleObject target, float time, float power) =>
        GetCrowdControl<CCKnockback>(KnockbackID)?.Initialize(attackerPosition, (Unit)target, time, power);

    /// <summary>A live crowd control of the row's kind, which the caller initialises.</summary>
    public T? GetCrowdControl<T>(int id) where T : CrowdControl
    {
        if (TableManager.Instance.GetTable<CrowdControlTable>(id) is null)
        {
            return null;
        }

        var crowdControl = _crowdControlPool.Dequeue(id);
        crowdControl.IsDestroy = false;

        // It is pooled at once but unlisted only at the next physics step, so it may still be in the list.
        if (!crowdControl.IsListed)
        {
            crowdControl.IsListed = true;
            _activeCrowdControls.Add(crowdControl);
        }

        return (T)crowdControl;
    }

    public void ReturnCrowdControl(CrowdControl crowdControl)
    {
        crowdControl.IsDestroy = true;
        _crowdControlPool.Enqueue(crowdControl.CrowdControlTable.ID, crowdControl);
        crowdControl.Clear();
    }

    public void Precache(int id, int count) => _crowdControlPool.PreCache(id, count);

    internal CrowdControl.TargetElement GetTarget() => _targetPool.Dequeue(0);

    internal void ReturnTarget(CrowdControl.TargetElement element) => _targetPool.Enqueue(0, element);

    protected override void OnFrame() => ForEachLive(static crowdControl => crowdControl.OnUpdate());

    protected override void OnPhysicsStep()
    {
        ForEachLive(static crowdControl => crowdControl.OnFixedUpdate());
        _activeCrowdControls.ForEach(static crowdControl => crowdControl.IsListed = !crowdControl.IsDestroy);
        _activeCrowdControls.RemoveAll(static crowdControl => !crowdControl.IsListed);
    }

    private static CrowdControl CreateCrowdControl(int id)
    {
        var row = TableManager.Instance.RequireTable<CrowdControlTable>(id);
        var crowdControl = CrowdControlClasses.All.Create(row.ClassName);
        crowdControl.OnCreate(row);
        return crowdControl;
    }

    private void ForEachLive(Action<CrowdControl> call)
    {
        for (int i = 0, count = _activeCrowdControls.Count; i < count; i++)
        {
            if (!_activeCrowdControls[i].IsDestroy)
            {
                call(_activeCrowdControls[i]);
            }
        }
    }
}
