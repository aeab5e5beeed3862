/*
 * Gives its first value as a flat amount of speed, not a rate, and leaves it to PassiveSkill to
 * replay the look.
 */
namespace Quorvane.Game.Skills.Passive;

/// <summary>The player walks faster.</summary>
public sealed class SkillQuickStep : PassiveSkill
{
    public override float GetAddMoveSpeed(BattleObject fighter) => Bonus;

    protected override Effect? PlayLook() =>
        EffectManager.Instance.PlayEffectBattleObjectFeet(EffectId.QuickStep, Player, isTracking: true);
}
