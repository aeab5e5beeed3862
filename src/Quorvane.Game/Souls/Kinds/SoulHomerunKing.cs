/*
 * Appears beside its prey and listens to its figure, so that each foe it touches goes through
 * Attack, which adds a stun and a knockback to the soul damage.
 */
namespace Quorvane.Game.Souls.Kinds;

/// <summary>The monkey, whose swings send foes flying, stunned, unless a charge has gathered it.</summary>
public sealed class SoulHomerunKing() : AmbushSoul(EffectId.SoulHomerunKing, activeTime: 5.5f)
{
    private const float KnockbackTime = 1;
    private const float KnockbackSpeed = 90;
    private const float StunTime = 2;

    protected override void OnSkillActive()
    {
        AppearBesidePrey();
        Listen(SoulEffect);
    }

    protected override void Attack(BattleObject victim)
    {
        base.Attack(victim);
        // The damage comes first, so a foe killed by it is left alone. The push starts from the
        // figure, which must still be shown.
        if (victim.IsAlive && !IsAssemble && SoulEffect is { } figure)
        {
            CrowdControlManager.Instance.Stun(StunTime)?.AddTarget(victim);
            CrowdControlManager.Instance.Knockback(figure.Transform.Position, victim, KnockbackTime, KnockbackSpeed);
            EffectManager.Instance.PlayEffectBattleObject(EffectId.Homerun, victim);
        }
    }
}
