using System.Diagnostics.CodeAnalysis;
using Constant = Quorvane.Game.Data.Rows.SystemTable.ValueType;

namespace Quorvane.Game.Battle.Combat;

/// <summary>
/// Resolves every hit, heal and kill: the rolls, the buffs' hooks in their order, and the number shown.
/// </summary>
public class CombatManager : ExistSingleton<CombatManager>
{
    private static readonly Color _criticalColor = Color.Hex(0xffeb04);
    private static readonly Color _soulColor = new(1, 0.5f, 0);

    private Outcome _miss;
    private Outcome _normal;
    private Outcome _critical;

    /// <summary>The seconds for which a player is safe from monsters' bodies after touching one.</summary>
    public float CrashDamageDelay { get; private set; }

    /// <summary>A rolled hit of the attacker's attack power: the only kind that sets off on-hit skills.</summary>
    public void Attack(BattleObject attacker, BattleObject? victim, Skill? skill = null)
    {
        if (!CanReach(attacker, victim, skill))
        {
            return;
        }

        // A miss is the attacker's fumble, and still grazes.
        var power = attacker.GetAP();
        var outcome = IsInRate(attacker.GetCriticalRate()) ? _critical
            : IsInRate(attacker.GetMissRate()) ? _miss
            : _normal;
        var damage = Deal(attacker, victim, outcome.Roll(power), isSoul: false, skill);
        attacker.PostAttackBuff(victim, damage, skill);
        DamageTextManager.Instance.ShowDamage(victim, damage, ColorOn(victim, outcome.Color), outcome.TextType);
    }

    /// <summary>A hit of the given power, which is neither critical nor a miss.</summary>
    public void AttackTrueDamage(BattleObject? attacker, BattleObject? victim, int damage, Skill? skill = null)
    {
        if (CanReach(attacker, victim, skill))
        {
            damage = Deal(attacker, victim, _normal.Roll(damage), isSoul: false, skill);
            DamageTextManager.Instance.ShowDamage(victim, damage, ColorOn(victim, _normal.Color), _normal.TextType);
        }
    }

    public void AttackSoulDamage(BattleObject? attacker, BattleObject? victim, int damage)
    {
        if (CanReach(attacker, victim, skill: null))
        {
            damage = Deal(attacker, victim, _normal.Roll(damage), isSoul: true, skill: null);
            DamageTextManager.Instance.ShowSoulDamage(victim, damage, ColorOn(victim, _soulColor));
        }
    }

    public void Heal(BattleObject? healer, BattleObject? victim, int healAmount, Skill? skill = null)
    {
        if (CanReach(healer, victim, skill))
        {
            victim.TakeHeal(healer, healAmount, skill);
            DamageTextManager.Instance.ShowHeal(victim, healAmount);
        }
    }

    public void Kill(BattleObject? attacker, BattleObject? victim, Skill? skill = null)
    {
        if (CanReach(attacker, victim, skill))
        {
            victim.Die();
            victim.DeathBuff(attacker);
        }
    }

    public virtual bool IsInRate(float value) => value >= 1 || Chance.Value < value;

    /// <summary>The roll with which skills test their chance to fire.</summary>
    public virtual bool IsInRateSkill(float value) => IsInRate(value);

    protected override void OnCreated()
    {
        base.OnCreated();
        CrashDamageDelay = TableManager.Instance.GetSystemValue(Constant.PlayerHitInterval);
        _miss = new Outcome(Constant.MisDamMin, Constant.MisDamMax, Color.Gray, DamageText.Type.Miss);
        _normal = new Outcome(Constant.NorDamMin, Constant.NorDamMax, Color.White, DamageText.Type.Normal);
        _critical = new Outcome(Constant.CriDamMin, Constant.CriDamMax, _criticalColor, DamageText.Type.Critical);
    }

    private static bool CanReach(BattleObject? source, [NotNullWhen(true)] BattleObject? victim, Skill? skill) =>
        (source is not null || skill is not null) && victim is { IsAlive: true };

    private static Color ColorOn(BattleObject victim, Color color) =>
        victim is Player { IsFriendly: true } ? Color.Red : color;

    /// <summary>Returns the damage as the victim's hooks left it.</summary>
    private static int Deal(BattleObject? attacker, BattleObject victim, int damage, bool isSoul, Skill? skill)
    {
        victim.PreTakeDamageBuff(attacker, ref damage, skill);
        victim.TakeDamage(attacker, damage, isSoul, skill);
        if (!victim.IsAlive)
        {
            victim.DeathBuff(attacker);
        }

        return damage;
    }

    private readonly struct Outcome(Constant lowest, Constant highest, Color color, DamageText.Type textType)
    {
        private readonly float _min = TableManager.Instance.GetSystemValue(lowest);
        private readonly float _max = TableManager.Instance.GetSystemValue(highest);

        public Color Color => color;

        public DamageText.Type TextType => textType;

        public int Roll(int power) => Scalar.CeilToInt(Chance.Range(_min, _max) * power);
    }
}
