/*
 * Lets a test choose what a buff contributes and see which combat hooks reach it. The init
 * properties feed the getters that a fighter asks, while the damage, death and attack hooks add a
 * word to a log shared with the test. Without a log the hooks record nothing.
 */
namespace Quorvane.Game.Tests.Battle;

/// <summary>A buff that adds what a test tells it to, and writes down the hooks it gets.</summary>
internal sealed class FakeBuff : Skill
{
    private readonly List<string>? _log;

    public FakeBuff(List<string>? log = null)
    {
        _log = log;
        // Runs before an object initializer sets the properties, so OnCreate meets rates of 0 and
        // one weapon.
        OnCreate(new SkillTable { ID = -1 });
    }

    public float APRate { get; init; }

    public float SpeedRate { get; init; }

    public float CriticalRate { get; init; }

    /// <summary>
    /// Counts of several buffs are multiplied, so 1 is the value that changes nothing.
    /// </summary>
    public int Weapons { get; init; } = 1;

    /// <summary>Halves the next hit and then leaves.</summary>
    public bool IsShield { get; init; }

    public override bool IsTargetUpdateBuff => true;

    public override float GetAddAPRate(BattleObject fighter) => APRate;

    public override float GetAddMoveSpeedRate(BattleObject fighter) => SpeedRate;

    public override float GetAddCriticalRate(BattleObject fighter) => CriticalRate;

    public override int GetWeaponCount(BattleObject fighter) => Weapons;

    public override void PreTakeDamage(BattleObject? attacker, BattleObject victim, ref int damage, Skill? skill)
    {
        _log?.Add("before");
        if (IsShield)
        {
            // Integer division rounds towards zero, so 101 becomes 50. The buff then removes
            // itself while the victim is still handling the hit, so the caller must cope with its
            // buffs changing during this hook.
            damage /= 2;
            victim.RemoveBuff(this);
        }
    }

    public override void Die(BattleObject? attacker, BattleObject victim) => _log?.Add("died");

    public override void PostAttack(BattleObject attacker, BattleObject victim, int damage, Skill? skill) =>
        _log?.Add("after");
}
