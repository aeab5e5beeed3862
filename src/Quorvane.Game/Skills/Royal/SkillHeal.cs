namespace Quorvane.Game.Skills.Royal;

/// <summary>Heals a share of the hit points. It never stays owned, so it can be chosen again and again.</summary>
public sealed class SkillHeal : SkillBossRoyal
{
    public override void Initialize(object owner)
    {
        base.Initialize(owner);
        CombatManager.Instance.Heal(Player, Player, Scalar.CeilToInt(GetParameter(0) * Player.GetMaxHP()));
        EffectManager.Instance.PlayEffectBattleObject(EffectId.Heal, Player, isTracking: true);
        SkillReturn();
    }
}
