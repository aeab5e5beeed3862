/*
 * On each cool time PeriodicSkill calls Act, which starts a coroutine that winds up and then
 * kills.
 */
namespace Quorvane.Game.Skills.Periodic;

/// <summary>Kills every ordinary monster. Elites and bosses are spared.</summary>
public sealed class SkillAnnihilation : PeriodicSkill
{
    public const float WindUpTime = 0.5f;

    protected override void Act() => StartCoroutine(Annihilate());

    private IEnumerator Annihilate()
    {
        yield return WindUp(EffectId.Annihilation, WindUpTime);
        // Gathered after the wind-up, so a monster that appears during that half second is killed
        // as well.
        using var foes = Blows.LivingFoes(Player.Team);
        foreach (var foe in foes.Items)
        {
            if (foe is Monster { MonsterType: Monster.Type.Normal })
            {
                CombatManager.Instance.Kill(Player, foe, this);
            }
        }
    }
}
