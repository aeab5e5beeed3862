namespace Quorvane.Game.Skills.Periodic;

/// <summary>A weapon skill that repeats one action on its cool time.</summary>
public abstract class PeriodicSkill : CooldownSkill
{
    /// <summary>The time from which the next cool time counts.</summary>
    protected virtual float NextTickTime => Clock.Time;

    protected override void OnLogic()
    {
        if (HasCooledDown(Tick))
        {
            ActiveCallback(Moment);
            Entry.TickTime = NextTickTime;
            Act();
        }
    }

    protected abstract void Act();
}
