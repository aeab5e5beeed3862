/*
 * Applies a stun and a knockback to the same victim, each with its own time from the skill's
 * values. CanFire is left as inherited, so a victim killed by the hit is not sent flying.
 */
namespace Quorvane.Game.Skills.OnHit;

/// <summary>A hit may send its victim flying, stunned.</summary>
public sealed class SkillHomerunKing : OnHitSkill
{
    private float Time => GetParameter(1);
    private float Speed => GetParameter(2);
    private float StunTime => GetParameter(3);

    protected override void Fire(BattleObject victim)
    {
        CrowdControlManager.Instance.Stun(StunTime)?.AddTarget(victim);
        CrowdControlManager.Instance.Knockback(Player.GetCenterPoint(), victim, Time, Speed);
        EffectManager.Instance.PlayEffectBattleObject(EffectId.Homerun, victim);
        SoundManager.Instance.Play("sfx_skill_homerun");
    }
}
