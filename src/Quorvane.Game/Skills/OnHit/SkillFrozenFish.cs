/*
 * Freezes one victim for FreezeTime. OnHitSkill asks CanFire before it rolls the chance, so a dead
 * or already frozen victim is passed over without a roll.
 */
namespace Quorvane.Game.Skills.OnHit;

/// <summary>A hit may freeze its victim.</summary>
public sealed class SkillFrozenFish : OnHitSkill
{
    private const float FreezeTime = 5;

    protected override bool CanFire(BattleObject victim) => victim.IsAlive && !victim.IsFreeze();

    protected override void Fire(BattleObject victim)
    {
        CrowdControlManager.Instance.Freeze(FreezeTime)?.AddTarget(victim);
        SoundManager.Instance.Play("sfx_skill_fish");
    }
}
