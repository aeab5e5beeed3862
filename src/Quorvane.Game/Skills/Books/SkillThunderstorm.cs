/*
 * Supplies the effect at the caster and one stun, lasting the skill's second value, to which
 * FieldStrikeSkill adds each foe that survives the blow.
 */
namespace Quorvane.Game.Skills.Books;

/// <summary>Lightning strikes every foe and stuns the survivors.</summary>
public sealed class SkillThunderstorm : FieldStrikeSkill
{
    private float StunTime => GetParameter(1);

    protected override void Show(BattleObject caster) =>
        EffectManager.Instance.PlayEffect(EffectId.Thunderstorm, caster.Transform.Position);

    protected override CrowdControl? StartHold(Vector3 origin) => CrowdControlManager.Instance.Stun(StunTime);
}
