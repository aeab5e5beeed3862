namespace Quorvane.Game.Skills;

/// <summary>
/// A skill or timed buff, made from a row of the skill table and pooled by <see cref="SkillManager"/>. Each fighter
/// that it targets carries it as a buff, and so calls its hooks and counts what it adds to the stats.
/// </summary>
public abstract partial class Skill
{
    /// <summary>What <see cref="GetCooldown"/> answers for a skill that has no cool time to show.</summary>
    public const float NoCooldown = -1;

    private readonly List<TargetElement> _targets = [];

    public SkillTable SkillTable { get; private set; } = null!;

    /// <summary>Whether it has ended and not been handed out again.</summary>
    public bool IsDestroy { get; internal set; }

    public object? Owner { get; private set; }
    public int Level { get; private set; } = 1;
    public int MaxLevel => SkillTable.MaxLevel;
    public bool IsMaxLevel => Level >= MaxLevel;

    /// <summary>Whether a fighter works out its stats afresh when this buff comes, goes or changes level.</summary>
    public virtual bool IsTargetUpdateBuff => false;

    public int TargetCount => _targets.Count;

    public virtual float GetParameter(int index) => SkillTable.Parameters[Level - 1][index];

    public int GetParameterToInt(int index) => (int)GetParameter(index);

    public static TargetElement CreateTargetElement(int key) => new();

    /// <summary>Once, when the manager has made it.</summary>
    public virtual void OnCreate(SkillTable row) => SkillTable = row;

    /// <summary>Each time it is handed out.</summary>
    public virtual void Initialize(object owner) => Owner = owner;

    /// <summary>Each time it ends.</summary>
    public virtual void Clear()
    {
        StopAllCoroutines();
        RemoveAllTarget();
        Setlevel(1);
        Owner = null;
    }

    public virtual void OnUpdate()
    {
    }

    /// <summary>The fill of its icon, from 0 (ready or active) to 1 (just used or unavailable).</summary>
    public virtual float GetCooldown() => NoCooldown;

    public void Setlevel(int level)
    {
        if (level == Level)
        {
            return;
        }

        Level = level;
        for (var i = 0; IsTargetUpdateBuff && i < _targets.Count; i++)
        {
            _targets[i].Target.UpdateBuff();
        }
    }

    /// <summary>Ends the skill.</summary>
    public void SkillReturn() => SkillManager.Instance.ReturnSkill(this);

    /// <param name="existUpdate">Whether a fighter that is a target already has its clocks started again.</param>
    public void AddTarget(BattleObject target, bool existUpdate = false)
    {
        if (FindTarget(target) is { } existing)
        {
            if (existUpdate)
            {
                existing.Restart();
            }

            return;
        }

        var element = SkillManager.Instance.GetTarget();
        (element.Target, element.Effect) = (target, null);
        element.Restart();
        _targets.Add(element);
        target.AddBuff(this);
        EnterTarget(element);
    }

    public void RemoveTarget(BattleObject target)
    {
        if (FindTarget(target) is { } element)
        {
            RemoveTargetAt(_targets.IndexOf(element));
        }
    }

    public void RemoveAllTarget()
    {
        while (_targets.Count > 0)
        {
            RemoveTargetAt(_targets.Count - 1);
        }
    }

    public TargetElement? FindTarget(BattleObject target)
    {
        foreach (var element in _targets)
        {
            if (element.Target == target)
            {
                return element;
            }
        }

        return null;
    }

    protected TargetElement GetTargetAt(int index) => _targets[index];

    protected void RemoveTargetAt(int index)
    {
        var element = _targets[index];
        _targets.RemoveAt(index);
        element.Target.RemoveBuff(this);
        LeaveTarget(element);
        SkillManager.Instance.ReturnTarget(element);
    }

    protected virtual void EnterTarget(TargetElement element)
    {
    }

    /// <summary>The effect that the entry holds goes with it.</summary>
    protected virtual void LeaveTarget(TargetElement element) => element.TurnOffEffect();

    /// <summary>Runs a routine that ends with the skill at the latest.</summary>
    protected Routine StartCoroutine(IEnumerator steps) => SkillManager.Instance.StartCoroutine(this, steps);

    protected void Invoke(float seconds, Action action) => SkillManager.Instance.Invoke(this, seconds, action);

    protected void StopCoroutine(ref Routine? routine) => SkillManager.Instance.StopCoroutine(ref routine);

    protected void StopAllCoroutines() => SkillManager.Instance.StopAllCoroutines(this);

    /// <summary>One target of a skill, with the clocks and the effect that the skill keeps for it.</summary>
    public sealed class TargetElement
    {
        public BattleObject Target { get; internal set; } = null!;
        public Effect? Effect { get; set; }
        public float StartTime { get; private set; }

        /// <summary>The time of its last tick, from which cool times are counted.</summary>
        public float TickTime { get; set; }

        public void Restart() => StartTime = TickTime = Clock.Time;

        /// <summary>Plays an effect that follows the target, and holds it.</summary>
        public Effect? ShowEffect(EffectId id)
        {
            TurnOffEffect();
            return Effect = EffectManager.Instance.PlayEffectBattleObject(id, Target, isTracking: true);
        }

        public void TurnOffEffect()
        {
            Effect?.TurnOffEffect();
            Effect = null;
        }
    }
}
