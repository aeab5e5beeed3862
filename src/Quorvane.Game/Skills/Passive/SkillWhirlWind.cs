/*
 * Gives its first value as a rate of spin; PassiveSkill turns the old effect off before PlayLook
 * starts another.
 */
namespace Quorvane.Game.Skills.Passive;

/// <summary>The weapons spin faster.</summary>
public sealed class SkillWhirlWind : PassiveSkill
{
    public override float GetAddWeaponRotateSpeedRate(BattleObject fighter) => Bonus;

    protected override Effect? PlayLook() =>
        EffectManager.Instance.PlayEffectBattleObject(EffectId.WhirlWind, Player, isTracking: true);
}
