namespace Quorvane.Game.Battle.Fighters;

// Level, attack power and hit points are masked. What the buffs add is summed once, not on every hit and step.
public abstract partial class BattleObject
{
    private const float SlowestMoveSpeed = 0.1f;
    private const float HighestCriticalRate = 0.9f;

    private EncryptInt _level;
    private EncryptInt _basicAP;
    private EncryptInt _basicHP;
    private EncryptInt _HP;
    private EncryptInt? _AP;
    private float _friction = 1;
    private BuffTotals _added;

    protected float BasicMoveSpeed { get; set; }

    protected float BasicWeaponRotateSpeed { get; set; }

    protected float BasicCriticalRate { get; set; }

    protected float BasicMissRate { get; set; }

    protected float AddAPRate => _added.APRate;

    public int GetLevel() => _level.Value;

    public virtual void SetLevel(int level) => _level.Value = Math.Max(level, 1);

    public int GetHP() => _HP.Value;

    public int GetMaxHP() => _basicHP.Value;

    public float GetHPPercent() => (float)GetHP() / GetMaxHP();

    /// <summary>Never kills, not even with 0: only damage does.</summary>
    public virtual void SetHP(int hp) => _HP.Value = Math.Clamp(hp, 0, GetMaxHP());

    public int GetBasicAP() => _basicAP.Value;

    public int GetAP() => (_AP ??= new EncryptInt(CalculateAP())).Value;

    public virtual float GetMoveSpeed() =>
        MathF.Max((BasicMoveSpeed + _added.MoveSpeed) * (1 + _added.MoveSpeedRate), SlowestMoveSpeed);

    /// <summary>Degrees a physics step.</summary>
    public float GetWeaponRotateSpeed() => MathF.Max(BasicWeaponRotateSpeed * (1 + _added.WeaponRotateSpeedRate), 0);

    public virtual float GetCriticalRate() => MathF.Min(BasicCriticalRate + _added.CriticalRate, HighestCriticalRate);

    public float GetMissRate() => MathF.Max(BasicMissRate, 0);

    /// <summary>
    /// How fully the wanted velocity replaces the last one in a step: 1 is at once, less is slippery.
    /// </summary>
    public float GetFriction() => _friction;

    public void SetFriction(float value) => _friction = value;

    public bool IsMoveable() => _added.CantMoveCount <= 0;

    public bool IsFreeze() => _added.FreezeCount > 0;

    /// <summary>Only the look: the skill that grants it cancels the damage itself.</summary>
    public bool IsUnbreakable() => _added.UnbreakableCount > 0;

    /// <summary>Works out afresh what the buffs and crowd controls add.</summary>
    public virtual void UpdateBuff()
    {
        BasicWeaponRotateSpeed = 0;
        _added = default;
        DropAPCache();
        foreach (var buff in _buffs)
        {
            _added.Add(buff, this);
        }

        foreach (var crowdControl in _crowdControls)
        {
            _added.Add(crowdControl, this);
        }

        SetHP(GetHP());
    }

    protected virtual int CalculateAP() => Scalar.CeilToInt((1 + AddAPRate) * GetBasicAP());

    protected void DropAPCache() => _AP = null;

    protected void SetBasicAP(int attackPower)
    {
        _basicAP.Value = attackPower;
        DropAPCache();
    }

    /// <summary>Sets the maximum. The caller sets the hit points themselves.</summary>
    protected void SetBasicHP(int hp) => _basicHP.Value = hp;
}
