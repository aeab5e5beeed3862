/*
 * Adds parameter 0 times the level: 0.1 at level 3 gives 0.3.
 */
namespace Quorvane.Game.Skills.Royal;

/// <summary>Raises the attack power.</summary>
public sealed class SkillAttackPowerRate : SkillBossRoyal
{
    public override bool IsTargetUpdateBuff => true;

    public override float GetAddAPRate(BattleObject fighter) => PerLevel(0);
}
