namespace Quorvane.Game.Skills.OnHit;

/// <summary>A hit may heal the player.</summary>
public sealed class SkillVampirism() : LifeStealSkill(EffectId.Vampirism)
{
    protected override bool IsAlwaysActive => true;
}
