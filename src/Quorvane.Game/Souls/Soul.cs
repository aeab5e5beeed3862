namespace Quorvane.Game.Souls;

/// <summary>
/// The liberated spirit of a weapon family. It shows up near its player now and then, as an effect whose animation
/// is its attack, and deals soul damage to whatever that effect touches.
/// </summary>
public abstract class Soul(EffectId body, float activeTime)
{
    /// <summary>The trigger of the animation that a soul plays when a charge gathers it.</summary>
    public const string AssembleTrigger = "SoulCharge";

    public const float AssembleTime = 2.5f;

    private const float FirstWait = 0.5f;
    private const float SpawnRadius = 12;

    private EncryptInt _level;
    private float _nextTick;
    private float _endTime;

    /// <summary>Its ID is the weapon group.</summary>
    public SoulTable SoulTable { get; private set; } = null!;

    public int Level => _level.Value;
    public EffectId EffectId => body;

    /// <summary>The seconds for which it stays when it shows up by itself.</summary>
    public float ActiveTime => activeTime;

    /// <summary>Its figure, while it is shown.</summary>
    public Effect? SoulEffect { get; private set; }

    public bool IsActive { get; private set; }

    protected Player Owner { get; private set; } = null!;

    /// <summary>Whether it is shown because a charge has gathered it.</summary>
    protected bool IsAssemble { get; private set; }

    private int AP => int.CreateSaturating((long)SoulTable.APCoefficient.Value * Level);

    public static Soul Create(string className) => SoulClasses.All.Create(className);

    public void OnCreate(Player owner, SoulTable row)
    {
        (Owner, SoulTable, _nextTick) = (owner, row, Clock.Time + FirstWait);

        // All of a player's souls first show up in the same frame, which building their figures then would stall.
        EffectManager.Instance.PrecacheEffect(body, 1);
    }

    public float GetParameter(int index) => SoulTable.Parameters[index];

    /// <summary>At a new level it goes, if it is shown, and comes almost at once.</summary>
    public void SetLevel(int level)
    {
        if (level != Level)
        {
            Deactivate();
            _nextTick = Clock.Time + FirstWait;
            _level.Value = level;
        }
    }

    public virtual void OnUpdate()
    {
        if (IsActive && _endTime <= Clock.Time)
        {
            Deactivate();
        }
        else if (!IsActive && _nextTick <= Clock.Time)
        {
            (IsActive, _endTime) = (true, Clock.Time + activeTime);
            OnSkillActive();
        }
    }

    public void ResetNextTickTime() =>
        _nextTick = Clock.Time + Chance.Range(SoulTable.CoolTime[0], SoulTable.CoolTime[1]);

    /// <summary>Brings it to the place at once, for one short attack.</summary>
    /// <param name="flip">Whether it faces right.</param>
    public void Assemble(Vector3 place, bool flip)
    {
        Deactivate();
        OnAssemble(place, flip);
        (IsActive, IsAssemble, _endTime) = (true, true, Clock.Time + AssembleTime);
    }

    public void PlayerDie() => Deactivate();

    public void PlayerRevive() => ResetNextTickTime();

    public void PlayerStageOut(bool isStageOut)
    {
        if (isStageOut)
        {
            Deactivate();
        }
        else
        {
            ResetNextTickTime();
        }
    }

    protected virtual void OnSkillActive()
    {
        Appear(GetSpawnPosition(), flip: false);
        Listen(SoulEffect);
    }

    protected virtual void OnSkillDeactive()
    {
        if (SoulEffect is not null)
        {
            var puff = Owner.IsFriendly ? EffectId.SoulLeave : EffectId.EnemySoulLeave;
            EffectManager.Instance.PlayEffect(puff, PlaceOf(SoulEffect));
            SoulEffect.TurnOffEffect();
            SoulEffect = null;
        }
    }

    protected virtual void Attack(BattleObject victim)
    {
        CombatManager.Instance.AttackSoulDamage(Owner, victim, AP);
        victim.ShowHit();
    }

    protected virtual void OnEffectTrigger(Collider other)
    {
        other.HitObjectOf()?.OnHit();
        if (other.FoeOf(Owner) is { } victim)
        {
            Attack(victim);
        }
    }

    /// <summary>Where the figure is seen to come and go.</summary>
    protected virtual Vector3 PlaceOf(Effect figure) => figure.Transform.Position;

    protected Vector3 GetSpawnPosition() =>
        StageManager.Instance.Stage.GetSpawnPosition(Owner.GetCenterPoint(), SpawnRadius);

    /// <summary>Shows the figure in a puff of its side's colour.</summary>
    protected void Appear(Vector3 place, bool flip)
    {
        Show(place, flip);
        var puff = Owner.IsFriendly ? EffectId.SoulArrive : EffectId.EnemySoulArrive;
        EffectManager.Instance.PlayEffect(puff, SoulEffect is null ? place : PlaceOf(SoulEffect));
    }

    /// <summary>Lets whatever the effect touches be struck by this soul.</summary>
    protected void Listen(Effect? effect) => effect?.GetAddon<EffectTrigger>()?.AddEnterListener(OnEffectTrigger);

    protected Routine StartCoroutine(IEnumerator steps) => SkillManager.Instance.StartCoroutine(this, steps);

    protected void StopCoroutine(ref Routine? routine) => SkillManager.Instance.StopCoroutine(ref routine);

    protected void StopAllCoroutines() => SkillManager.Instance.StopAllCoroutines(this);

    private void OnAssemble(Vector3 place, bool flip)
    {
        Show(place, flip);
        Listen(SoulEffect);
        SoulEffect?.GetAddon<EffectAnimation>()?.SetTrigger(AssembleTrigger);
    }

    private void Show(Vector3 place, bool flip)
    {
        SoulEffect = EffectManager.Instance.PlayEffect(body, place, scale: new Vector3(flip ? -1 : 1, 1, 1));
        SoulEffect?.GetAddon<EffectTeamControl>()?.SetTeam(Owner.Team);
    }

    private void Deactivate()
    {
        IsActive = IsAssemble = false;
        ResetNextTickTime();
        OnSkillDeactive();
    }
}
