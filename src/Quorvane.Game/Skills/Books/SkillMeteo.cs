/*
 * Supplies only the effect at the caster; FieldStrikeSkill deals the blow and holds nobody.
 */
namespace Quorvane.Game.Skills.Books;

/// <summary>Meteors strike every foe, hard.</summary>
public sealed class SkillMeteo : FieldStrikeSkill
{
    protected override void Show(BattleObject caster) =>
        EffectManager.Instance.PlayEffect(EffectId.Meteo, caster.Transform.Position);
}
