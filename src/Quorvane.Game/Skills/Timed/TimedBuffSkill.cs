/*
 * OnLogic switches the buff on once Tick has passed since Entry.TickTime, and off at EndTime.
 * Kinds read IsActive in their hooks and can extend Activate and Deactivate, which both need the
 * player's entry to exist.
 */
namespace Quorvane.Game.Skills.Timed;

/// <summary>A buff that is on for a while and then cools down. The cool time starts when it goes off.</summary>
public abstract class TimedBuffSkill(EffectId look) : CooldownSkill
{
    protected bool IsActive { get; private set; }
    protected float EndTime { get; private set; }
    private float ActiveTime => GetParameter(1);

    public override float GetCooldown() => IsActive && Player.IsInPlay ? 0 : base.GetCooldown();

    protected override void OnLogic()
    {
        if (IsActive && EndTime <= Clock.Time)
        {
            Deactivate();
        }
        else if (!IsActive && HasCooledDown(Tick))
        {
            Activate();
        }
    }

    /// <summary>
    /// Restarts the cool time even when the buff is off, unless a kind guards against it.
    /// </summary>
    protected override void Interrupt() => Deactivate();

    protected virtual void Activate()
    {
        ActiveCallback(ActiveTime);
        (IsActive, EndTime) = (true, Clock.Time + ActiveTime);
        // Comes after the flag is set, as the stat hooks read it.
        Player.UpdateBuff();
        Entry.ShowEffect(look);
    }

    protected virtual void Deactivate()
    {
        (IsActive, Entry.TickTime) = (false, Clock.Time);
        Entry.TurnOffEffect();
        Player.UpdateBuff();
    }
}
