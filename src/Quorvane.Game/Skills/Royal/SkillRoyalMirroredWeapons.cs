namespace Quorvane.Game.Skills.Royal;

/// <summary>Adds one more set of weapons with each level.</summary>
public sealed class SkillRoyalMirroredWeapons : SkillBossRoyal
{
    public override bool IsTargetUpdateBuff => true;

    public override int GetWeaponCount(BattleObject fighter) => Level + 1;
}
