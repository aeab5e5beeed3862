namespace Quorvane.Game.Skills;

/// <summary>
/// A skill that stays with a player for as long as the player is its target, and ends by itself once it has no target.
/// The player's comings and goings reach it as two steps, which each kind fills in with what it keeps under way:
/// <list type="bullet">
/// <item>The player dies or leaves the stage: <see cref="Interrupt"/>.</item>
/// <item>The player revives or comes back to the stage: <see cref="Resume"/>.</item>
/// <item>The weapon is taken off (<see cref="SkillWeapon.UnEquipWeapon"/>): <see cref="Interrupt"/>, and the player is
/// no longer a target.</item>
/// </list>
/// </summary>
public abstract class PlayerSkill : Skill
{
    protected Player Player { get; private set; } = null!;

    /// <summary>The player's own entry, whose tick time is the clock of the cool time.</summary>
    protected TargetElement Entry =>
        FindTarget(Player) ?? throw new InvalidOperationException($"{GetType().Name} no longer has its player.");

    /// <summary>Whether the player is still a target. A skill may outlast it with targets of its own.</summary>
    protected bool HasPlayer => FindTarget(Player) is not null;

    public override void Initialize(object owner)
    {
        base.Initialize(owner);
        Player = (Player)owner;
    }

    public override void OnUpdate()
    {
        if (TargetCount == 0)
        {
            SkillReturn();
        }
        else if (Player.IsInPlay)
        {
            OnLogic();
        }
        else
        {
            OnLogicDead();
        }
    }

    public override void Die(BattleObject? attacker, BattleObject victim)
    {
        if (victim == Player && HasPlayer)
        {
            Interrupt();
        }
    }

    public override void Revive(BattleObject victim)
    {
        if (victim == Player && HasPlayer)
        {
            Resume();
        }
    }

    public override void StageOut(BattleObject victim, bool isStageOut)
    {
        if (isStageOut)
        {
            Die(null, victim);
        }
        else
        {
            Revive(victim);
        }
    }

    /// <summary>Every frame while the player is alive and on the stage.</summary>
    protected virtual void OnLogic()
    {
    }

    /// <summary>Every other frame of the skill's life.</summary>
    protected virtual void OnLogicDead()
    {
    }

    /// <summary>
    /// The player has left the fight: whatever the skill has under way stops. Here that is the effect on the player and
    /// the skill's routines; a kind that launches blades, lays fires or holds an active phase stops those instead.
    /// </summary>
    protected virtual void Interrupt()
    {
        Entry.TurnOffEffect();
        StopAllCoroutines();
    }

    /// <summary>The player is back in the fight: the cool time runs again in full.</summary>
    protected virtual void Resume() => Entry.Restart();

    protected bool HasCooledDown(float coolTime) => Clock.Time >= Entry.TickTime + coolTime;

    /// <summary>Shows an effect that ends by itself. For so many seconds an interruption cuts it short.</summary>
    protected IEnumerator WindUp(EffectId effect, float seconds)
    {
        Entry.ShowEffect(effect);
        yield return WaitSecondPool.Get(seconds);
        Entry.Effect = null;
    }

    /// <summary>Cuts a great cross around the player, and tells the listener of everything that it meets.</summary>
    protected IEnumerator CrossSlash(Action<Collider> listener)
    {
        if (Entry.ShowEffect(EffectId.CrossSlash) is { } slash)
        {
            slash.GetAddon<EffectTrigger>()?.AddEnterListener(listener);
            yield return WaitSecondPool.Get(slash.PlayTime);
            Entry.Effect = null;
        }
    }
}
