/*
 * Adds parameter 0 per level to the rotation rate, refreshed when the level changes.
 */
namespace Quorvane.Game.Skills.Royal;

/// <summary>Spins the weapons faster.</summary>
public sealed class SkillAttackSpeedRate : SkillBossRoyal
{
    public override bool IsTargetUpdateBuff => true;

    public override float GetAddWeaponRotateSpeedRate(BattleObject fighter) => PerLevel(0);
}
