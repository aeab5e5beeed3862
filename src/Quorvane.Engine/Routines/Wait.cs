namespace Quorvane.Engine.Routines;

/// <summary>
/// What a routine can yield, besides null (the next frame), more steps (run to their end) or a running
/// <see cref="Routine"/> (its end). A wait holds no state, so any number of routines may share one.
/// </summary>
public abstract class Wait
{
    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame { get; } = new PhaseWait(RoutinePhase.EndOfFrame);

    /// <summary>Until the next physics step has run.</summary>
    public static Wait PhysicsStep { get; } = new PhaseWait(RoutinePhase.PhysicsStep);

    /// <summary>Game time; always at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new TimedWait(seconds, unscaled: false);

    public static Wait UnscaledSeconds(float seconds) => new TimedWait(seconds, unscaled: true);

    public static Wait While(Func<bool> condition) => new DelegateWait(condition, waitsWhile: true);

    public static Wait Until(Func<bool> condition) => new DelegateWait(condition, waitsWhile: false);

    internal sealed class PhaseWait(RoutinePhase phase) : Wait
    {
        public RoutinePhase Phase => phase;
    }

    internal sealed class TimedWait(float seconds, bool unscaled) : Wait
    {
        // Twelve frames make 0.2 s, whatever single precision thinks.
        private const double Slack = 1e-5;

        public double Now => unscaled ? Clock.ExactUnscaledTime : Clock.ExactTime;

        public double DeadlineFromNow => Now + seconds - Slack;
    }

    private sealed class DelegateWait(Func<bool> condition, bool waitsWhile) : WaitCondition
    {
        public override bool KeepWaiting => condition() == waitsWhile;
    }
}
