/*
 * Lowers damage before it is taken, by parameter 0 per level.
 */
namespace Quorvane.Game.Skills.Royal;

/// <summary>Takes a share off every hit.</summary>
public sealed class SkillDefenceRate : SkillBossRoyal
{
    /// <summary>
    /// Rounds up: 10 damage at a rate of 0.25 leaves 8.
    /// </summary>
    public override void PreTakeDamage(BattleObject? attacker, BattleObject victim, ref int damage, Skill? skill) =>
        damage = Math.Max(0, Scalar.CeilToInt(damage - PerLevel(0) * damage));
}
