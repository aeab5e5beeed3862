/*
 * Forms the base of skills: it holds a skill's table, owner and level, and offers hooks for
 * damage, attacks, death, revival and stats. The hooks do nothing or return neutral values, so a
 * subclass overrides just those that it needs.
 */
namespace Quorvane.Game.Skills;

public abstract class Skill
{
    /// <summary>
    /// A subclass must set this before IsMaxLevel is read, which would otherwise fail on null.
    /// </summary>
    public SkillTable SkillTable { get; protected set; } = null!;
    public object? Owner { get; protected set; }
    public int Level { get; private set; } = 1;
    public bool IsMaxLevel => Level >= SkillTable.MaxLevel;
    public virtual bool IsTargetUpdateBuff => false;
    /// <summary>
    /// Stores the level without holding it to MaxLevel, which is why IsMaxLevel compares with
    /// &gt;=.
    /// </summary>
    public void Setlevel(int level) => Level = level;
    /// <summary>
    /// Damage is passed by reference, so an override can change the amount that the caller goes on
    /// with.
    /// </summary>
    public virtual void PreTakeDamage(BattleObject? attacker, BattleObject victim, ref int damage, Skill? skill) { }
    public virtual void PostAttack(BattleObject attacker, BattleObject victim, int damage, Skill? skill) { }
    public virtual void Die(BattleObject? attacker, BattleObject victim) { }
    public virtual void Revive(BattleObject victim) { }
    public virtual void StageOut(BattleObject victim, bool isStageOut) { }
    public virtual float GetAddAPRate(BattleObject fighter) => 0;
    public virtual float GetAddMoveSpeed(BattleObject fighter) => 0;
    public virtual float GetAddMoveSpeedRate(BattleObject fighter) => 0;
    public virtual float GetAddWeaponRotateSpeedRate(BattleObject fighter) => 0;
    public virtual float GetAddCriticalRate(BattleObject fighter) => 0;
    /// <summary>
    /// The neutral value is 1 here, while the other numeric hooks return 0.
    /// </summary>
    public virtual int GetWeaponCount(BattleObject fighter) => 1;
    public virtual int GetCantMoveCount(BattleObject fighter) => 0;
    public virtual int GetUnbreakableCount(BattleObject fighter) => 0;
}
