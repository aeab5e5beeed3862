/*
 * Each victim becomes a target of the skill with its own start and tick times, and OnLogic strikes
 * it every Tick until it dies or BurnTime has run. The player can be among the targets too, so the
 * loops and effects pass over that entry.
 */
namespace Quorvane.Game.Skills.OnHit;

/// <summary>A hit may set its victim alight, to flee and burn. A burn outlasts both player and weapon.</summary>
public sealed class SkillTorchlight : OnHitSkill
{
    private const float Tick = 1;
    private const float FleeingSpeedRate = -0.5f;

    private float BurnTime => GetParameter(1);
    private float APRate => GetParameter(2);

    protected override void Fire(BattleObject victim)
    {
        AddTarget(victim, existUpdate: true);
        CrowdControlManager.Instance.Fear(Player.GetCenterPoint(), BurnTime, FleeingSpeedRate)?.AddTarget(victim);
        SoundManager.Instance.Play("sfx_skill_torchlight");
    }

    protected override void EnterTarget(TargetElement element)
    {
        if (element.Target != Player)
        {
            element.ShowEffect(EffectId.Burning);
        }
    }

    protected override void OnLogic()
    {
        for (var i = 0; i < TargetCount; i++)
        {
            if (GetTargetAt(i).Target != Player && !Burn(GetTargetAt(i)))
            {
                // Removal moves the next target into this slot, so the index steps back to avoid
                // skipping it.
                RemoveTargetAt(i--);
            }
        }
    }

    /// <summary>
    /// Keeps the burns ticking after the player's death.
    /// </summary>
    protected override void OnLogicDead() => OnLogic();

    /// <summary>Answers whether the victim burns on.</summary>
    private bool Burn(TargetElement burning)
    {
        // Strikes before testing for the end, so the last tick still lands: with a start of 10, a
        // BurnTime of 3 and TickTime at 12, the frame at 13.01 strikes and then answers false.
        if (burning.Target.IsAlive && Clock.Time > burning.TickTime + Tick)
        {
            burning.TickTime += Tick;
            Player.Strike(burning.Target, APRate, this);
        }

        return burning.Target.IsAlive && Clock.Time <= burning.StartTime + BurnTime;
    }
}
