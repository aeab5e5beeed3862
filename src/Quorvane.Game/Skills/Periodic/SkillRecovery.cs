/*
 * Each activation makes the player both healer and healed.
 */
namespace Quorvane.Game.Skills.Periodic;

/// <summary>Heals the player by a fixed amount.</summary>
public sealed class SkillRecovery : PeriodicSkill
{
    /// <summary>
    /// The cast drops any fraction: 12.9 heals 12.
    /// </summary>
    private int HealAmount => GetParameterToInt(1);

    protected override void Act()
    {
        CombatManager.Instance.Heal(Player, Player, HealAmount, this);
        EffectManager.Instance.PlayEffectBattleObject(EffectId.Recovery, Player, isTracking: true);
    }
}
