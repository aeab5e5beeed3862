/*
 * Answers its hooks by the shared active phase: damage becomes 0 while it is on and passes
 * unchanged otherwise.
 */
namespace Quorvane.Game.Skills.Timed;

/// <summary>For a while, nothing hurts the player.</summary>
public sealed class SkillUnbreakable() : TimedBuffSkill(EffectId.Unbreakable)
{
    public override int GetUnbreakableCount(BattleObject fighter) => IsActive ? 1 : 0;

    public override void PreTakeDamage(BattleObject? attacker, BattleObject victim, ref int damage, Skill? skill) =>
        damage = IsActive ? 0 : damage;
}
