/*
 * Once OnHitSkill's roll succeeds, adds one ember stone and plays one effect on the victim and
 * another at the seed button, skipping whatever has no instance at the time.
 */
namespace Quorvane.Game.Skills.OnHit;

/// <summary>A hit may turn up an ember stone.</summary>
public sealed class SkillFortune : OnHitSkill
{
    protected override bool IsAlwaysActive => true;

    /// <summary>
    /// Lifts the base rule that the victim must be alive, so a killing blow can pay out too.
    /// </summary>
    protected override bool CanFire(BattleObject victim) => true;

    protected override void Fire(BattleObject victim)
    {
        if (EmberStoneManager.HasInstance)
        {
            EmberStoneManager.Instance.AddEmberStone(1);
            EffectManager.Instance.PlayEffectBattleObject(EffectId.LuckyFind, victim);
        }

        if (UIGameWorld.HasInstance)
        {
            EffectManager.Instance.PlayEffect(EffectId.LuckyEmberStone, UIGameWorld.Instance.SeedButtonPosition);
        }
    }
}
