/*
 * Adds parameter 0 per level to the speed rate: 0.05 at level 2 gives 0.1.
 */
namespace Quorvane.Game.Skills.Royal;

/// <summary>Raises the walking speed.</summary>
public sealed class SkillMoveSpeedRate : SkillBossRoyal
{
    public override bool IsTargetUpdateBuff => true;

    public override float GetAddMoveSpeedRate(BattleObject fighter) => PerLevel(0);
}
