/*
 * Keeps the skills and crowd controls that act on a fighter. Battle events are passed to each buff
 * through a snapshot of the list, while a change to the crowd controls goes through
 * HandOverControl, which picks the one in control and then updates the buffs. Crowd controls call
 * in from their own AddTarget and RemoveTargetAt, so start there to keep both sides in step.
 */
namespace Quorvane.Game.Battle.Fighters;

// Skills and crowd controls enter and leave these lists by themselves; the fighter never empties them.
public abstract partial class BattleObject
{
    private readonly List<Skill> _buffs = [];
    private readonly List<CrowdControl> _crowdControls = [];

    /// <summary>Of the crowd controls that hold the fighter, the one in control.</summary>
    public CrowdControl? CrowdControl { get; private set; }

    protected List<Skill> Buffs => _buffs;

    /// <summary>
    /// Duplicates are kept: a skill added twice must be removed twice.
    /// </summary>
    public void AddBuff(Skill skill)
    {
        _buffs.Add(skill);
        if (skill.IsTargetUpdateBuff)
        {
            UpdateBuff();
        }
    }

    public void RemoveBuff(Skill skill)
    {
        _buffs.Remove(skill);
        if (skill.IsTargetUpdateBuff)
        {
            UpdateBuff();
        }
    }

    public bool HasSkill(Skill skill) => _buffs.Contains(skill);

    public Skill? HasSkill(int skillID) => FindBuff(skillID, mustOwn: false);

    public bool HasOwnedSkill(Skill skill) => HasSkill(skill) && Owns(skill);

    public Skill? HasOwnedSkill(int skillID) => FindBuff(skillID, mustOwn: true);

    /// <summary>
    /// Evaluated lazily over the live list, so adding or removing a buff during the walk throws;
    /// copy the result first if the loop may do so.
    /// </summary>
    public IEnumerable<Skill> GetBossRoyalSkills() =>
        _buffs.Where(buff => buff.SkillTable.Type == SkillTable.SkillType.BossRoyal && Owns(buff));

    public virtual void PreTakeDamageBuff(BattleObject? attacker, ref int damage, Skill? skill)
    {
        using var buffs = SnapshotBuffs();
        foreach (var buff in buffs.Items)
        {
            // Each buff gets the damage as the ones before it left it: if the first cuts 100 to
            // 50, the second starts from 50.
            buff.PreTakeDamage(attacker, this, ref damage, skill);
        }
    }

    public void PostAttackBuff(BattleObject victim, int damage, Skill? skill)
    {
        using var buffs = SnapshotBuffs();
        foreach (var buff in buffs.Items)
        {
            buff.PostAttack(this, victim, damage, skill);
        }
    }

    public void DeathBuff(BattleObject? attacker)
    {
        using var buffs = SnapshotBuffs();
        foreach (var buff in buffs.Items)
        {
            // A buff that an earlier hook removed is still called in this round, and one that a
            // hook added is not.
            buff.Die(attacker, this);
        }

        UnitManager.Instance.Mode?.OnFighterKilled(attacker);
    }

    public void ReviveBuff()
    {
        using var buffs = SnapshotBuffs();
        foreach (var buff in buffs.Items)
        {
            buff.Revive(this);
        }
    }

    /// <summary>Takes on a crowd control, in place of any other of its kind.</summary>
    public void AddCrowdControl(CrowdControl crowdControl)
    {
        foreach (var other in _crowdControls)
        {
            if (other.CrowdControlTable == crowdControl.CrowdControlTable)
            {
                // This calls back into RemoveCrowdControl and changes the list being walked, so
                // the loop must stop right after it.
                other.RemoveTarget(this);
                break;
            }
        }

        _crowdControls.Add(crowdControl);
        // Ascending, so the last has control: adding priority 2 to 1 and 3 gives 1, 2, 3, and 3
        // stays in control.
        _crowdControls.Sort(static (a, b) => a.Priority.CompareTo(b.Priority));
        HandOverControl();
    }

    public void RemoveCrowdControl(CrowdControl crowdControl)
    {
        _crowdControls.Remove(crowdControl);
        HandOverControl();
    }

    public CrowdControl? GetLastCrowdControl() => _crowdControls.LastOrDefault();

    /// <summary>
    /// A copy to walk, since a buff's hook may add or remove buffs, or set off another round of hooks.
    /// </summary>
    protected ScratchList<Skill> SnapshotBuffs()
    {
        var snapshot = ScratchList<Skill>.Rent();
        snapshot.Items.AddRange(_buffs);
        return snapshot;
    }

    private void HandOverControl()
    {
        var previous = CrowdControl;
        // Set before the callbacks, so that they already see the new holder. The old one lets go
        // before the new one takes over, or its ending would undo the action just begun.
        CrowdControl = GetLastCrowdControl();
        if (CrowdControl != previous)
        {
            previous?.LostControl(this);
            CrowdControl?.TakeControl(this);
        }

        // Needed even when control stays put, because the set of holds has changed.
        UpdateBuff();
    }

    private bool Owns(Skill skill) => ReferenceEquals(skill.Owner, this);

    private Skill? FindBuff(int skillID, bool mustOwn)
    {
        foreach (var buff in _buffs)
        {
            if (buff.SkillTable.ID == skillID && (!mustOwn || Owns(buff)))
            {
                return buff;
            }
        }

        return null;
    }
}
