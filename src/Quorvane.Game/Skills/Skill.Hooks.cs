namespace Quorvane.Game.Skills;

// What the fighters that carry a skill tell it and ask of it.
public abstract partial class Skill
{
    public virtual void PreTakeDamage(BattleObject? attacker, BattleObject victim, ref int damage, Skill? skill)
    {
    }

    /// <summary>A target has landed a rolled hit. True damage and soul damage do not count.</summary>
    public virtual void PostAttack(BattleObject attacker, BattleObject victim, int damage, Skill? skill)
    {
    }

    public virtual void Die(BattleObject? attacker, BattleObject victim)
    {
    }

    public virtual void Revive(BattleObject victim)
    {
    }

    public virtual void StageOut(BattleObject victim, bool isStageOut)
    {
    }

    public virtual float GetAddAPRate(BattleObject fighter) => 0;

    public virtual float GetAddMoveSpeed(BattleObject fighter) => 0;

    public virtual float GetAddMoveSpeedRate(BattleObject fighter) => 0;

    public virtual float GetAddWeaponRotateSpeedRate(BattleObject fighter) => 0;

    public virtual float GetAddCriticalRate(BattleObject fighter) => 0;

    /// <summary>The factor by which it multiplies a player's weapons.</summary>
    public virtual int GetWeaponCount(BattleObject fighter) => 1;

    public virtual int GetCantMoveCount(BattleObject fighter) => 0;

    public virtual int GetUnbreakableCount(BattleObject fighter) => 0;

    // Open to skills that are used by hand or that shape a blow. No fighter calls these so far.
    public virtual bool IsUseable() => true;

    public virtual Vector2 GetLookAtDirection() => Vector2.Zero;

    public virtual void Action()
    {
    }

    public virtual void Active(string animationEvent)
    {
    }

    public virtual void ApplySkillDamage(BattleObject victim, ref int damage)
    {
    }

    public virtual void PreAttack(BattleObject attacker, BattleObject victim, int damage, Skill? skill)
    {
    }

    public virtual void PostTakeDamage(BattleObject? attacker, BattleObject victim, int damage, Skill? skill)
    {
    }
}
