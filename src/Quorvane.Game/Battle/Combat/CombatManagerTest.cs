namespace Quorvane.Game.Battle.Combat;

/// <summary>The combat of the developers' test mode, in which every skill that may fire does.</summary>
public sealed class CombatManagerTest : CombatManager
{
    public bool IsPerfectSkillRate { get; set; } = true;

    public override bool IsInRateSkill(float value) => IsPerfectSkillRate || base.IsInRateSkill(value);
}
