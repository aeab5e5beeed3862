/*
 * Holds a set of fighters and keeps each fighter's own list of holds in step with it. AddTarget
 * and RemoveTargetAt change both sides, and the fighter answers with TakeControl or LostControl
 * when the hold in control of it changes. The manager calls OnUpdate and OnFixedUpdate while the
 * hold is live; CrowdControlReturn ends it, and Clear then frees the fighters that are left.
 */
namespace Quorvane.Game.Battle.CrowdControls;

/// <summary>
/// A passing hold on any number of fighters, who cannot walk meanwhile. Of several on one fighter, the one of the
/// highest priority is in control.
/// </summary>
public abstract class CrowdControl
{
    public CrowdControlTable CrowdControlTable { get; private set; } = null!;

    /// <summary>Whether it has been handed back and not taken again.</summary>
    public bool IsDestroy { get; internal set; }

    public int Priority => CrowdControlTable.Priority;

    internal bool IsListed { get; set; }

    protected List<TargetElement> Targets { get; } = [];

    /// <summary>
    /// Runs when the pool builds the instance. The row stays through reuse, and its ID picks the
    /// pool that the instance goes back to.
    /// </summary>
    public virtual void OnCreate(CrowdControlTable row) => CrowdControlTable = row;

    public virtual void Clear()
    {
        CrowdControlManager.Instance.Routines.StopAll(this);
        RemoveAllTarget();
    }

    public abstract void OnUpdate();

    public virtual void OnFixedUpdate()
    {
    }

    public virtual Vector3? GetLookAtDirection() => null;

    public virtual void TakeControl(BattleObject fighter)
    {
        FindTarget(fighter)?.HasControl = true;
        fighter.CrowdControlAction();
    }

    public virtual void LostControl(BattleObject fighter)
    {
        FindTarget(fighter)?.HasControl = false;
        fighter.CrowdControlEnd();
    }

    public int GetCantMoveCount(BattleObject fighter) => 1;

    public virtual int GetFreezeCount(BattleObject fighter) => 0;

    public virtual float GetAddMoveSpeedRate(BattleObject fighter) => 0;

    public void AddTarget(BattleObject fighter)
    {
        var element = CrowdControlManager.Instance.GetTarget();
        (element.Target, element.StartTime, element.HasControl) = (fighter, Clock.Time, false);
        // Listed before the fighter is told, because AddCrowdControl may call TakeControl at once,
        // and that looks the element up here to set HasControl.
        Targets.Add(element);
        fighter.AddCrowdControl(this);
        EnterTarget(element);
    }

    public void RemoveTarget(BattleObject fighter)
    {
        if (FindTarget(fighter) is { } element)
        {
            RemoveTargetAt(Targets.IndexOf(element));
        }
    }

    public void RemoveTargetAt(int index)
    {
        var element = Targets[index];
        // Unlisted first, so the LostControl that may follow finds no element and only ends the
        // fighter's action.
        Targets.RemoveAt(index);
        element.Target.RemoveCrowdControl(this);
        // Must come before the element is pooled, since subclasses still clean up what it carries,
        // such as its effect.
        LeaveTarget(element);
        CrowdControlManager.Instance.ReturnTarget(element);
    }

    public void RemoveAllTarget()
    {
        while (Targets.Count > 0)
        {
            RemoveTargetAt(Targets.Count - 1);
        }
    }

    public TargetElement? FindTarget(BattleObject fighter)
    {
        foreach (var element in Targets)
        {
            if (element.Target == fighter)
            {
                return element;
            }
        }

        return null;
    }

    public bool HasControl(BattleObject fighter) => FindTarget(fighter) is { HasControl: true };

    public void CrowdControlReturn() => CrowdControlManager.Instance.ReturnCrowdControl(this);

    protected virtual void EnterTarget(TargetElement element)
    {
    }

    protected virtual void LeaveTarget(TargetElement element)
    {
    }

    /// <summary>The hold on one fighter.</summary>
    public sealed class TargetElement
    {
        public BattleObject Target { get; set; } = null!;

        public Effect? Effect { get; set; }

        public float StartTime { get; set; }

        public bool HasControl { get; set; }
    }
}
