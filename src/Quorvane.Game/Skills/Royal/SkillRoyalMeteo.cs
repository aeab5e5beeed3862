/*
 * OnLogic spends the cool time, shows the meteor and starts a routine that hits after a delay.
 */
namespace Quorvane.Game.Skills.Royal;

/// <summary>Meteors strike every foe. Each level brings them sooner, not harder.</summary>
public sealed class SkillRoyalMeteo : SkillBossRoyal
{
    /// <summary>
    /// With 10 and 0.5, level 4 waits 8 seconds.
    /// </summary>
    private float CoolTime => GetParameter(0) - PerLevel(1);
    private float APRate => GetParameter(2);

    protected override void OnLogic()
    {
        if (TakeTurn(CoolTime))
        {
            EffectManager.Instance.PlayEffect(EffectId.Meteo, Player.Transform.Position);
            // Power is fixed now, but foes are listed when the blow lands, so late arrivals are
            // hit too.
            StartCoroutine(Strike(Player.PowerAt(APRate)));
        }
    }

    private IEnumerator Strike(int damage)
    {
        yield return WaitSecondPool.Get(FieldStrikeSkill.Delay);
        using var foes = Blows.LivingFoes(Player.Team);
        foreach (var foe in foes.Items)
        {
            CombatManager.Instance.AttackTrueDamage(Player, foe, damage, this);
        }
    }
}
