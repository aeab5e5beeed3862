namespace Quorvane.Game.Skills.Royal;

/// <summary>Does nothing in the fight: the mode pays more to a hero who ends it with this skill.</summary>
public sealed class SkillRewardBoost : SkillBossRoyal
{
    public const int SkillID = 30011;
}
