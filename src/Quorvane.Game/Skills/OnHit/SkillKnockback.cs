/*
 * Pushes a living victim away from the player's centre, for the time and at the speed in the
 * second and third values; the first is the chance OnHitSkill rolls.
 */
namespace Quorvane.Game.Skills.OnHit;

/// <summary>A hit may push its victim away.</summary>
public sealed class SkillKnockback : OnHitSkill
{
    protected override bool IsAlwaysActive => true;
    private float Time => GetParameter(1);
    private float Speed => GetParameter(2);

    protected override void Fire(BattleObject victim)
    {
        CrowdControlManager.Instance.Knockback(Player.GetCenterPoint(), victim, Time, Speed);
        EffectManager.Instance.PlayEffectBattleObject(EffectId.KnockbackHit, victim);
    }
}
