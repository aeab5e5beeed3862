namespace Quorvane.Game.Skills.Timed;

/// <summary>For a while, nearly every hit is critical.</summary>
public sealed class SkillCritical() : TimedBuffSkill(EffectId.CriticalAura)
{
    private const float CriticalRate = 0.9f;

    public override float GetAddCriticalRate(BattleObject fighter) => IsActive ? CriticalRate : 0;
}
