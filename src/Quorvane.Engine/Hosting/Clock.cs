namespace Quorvane.Engine.Hosting;

/// <summary>Time as the game sees it: constant within a frame. Game time follows <see cref="Scale"/>.</summary>
public static class Clock
{
    /// <summary>The game time that one physics step covers.</summary>
    public const float PhysicsDelta = 0.02f;

    // After a stall the game slows down rather than leaps, and physics never has much to catch up on.
    private const double LongestFrame = 0.1;

    private static double _physicsDebt;
    private static float _frameDelta;

    static Clock() => RunState.OnReset(Reset);

    /// <summary>Seconds of game time to a real second; 0 pauses. A change shows from the next frame on.</summary>
    public static float Scale { get; set; } = 1;

    public static int Frame { get; private set; }

    public static float Time => (float)ExactTime;

    public static float UnscaledTime => (float)ExactUnscaledTime;

    public static double ExactTime { get; private set; }

    public static double ExactUnscaledTime { get; private set; }

    /// <summary>The game time of this frame or, inside a physics step, of that step.</summary>
    public static float Delta { get; private set; }

    public static float UnscaledDelta { get; private set; }

    /// <summary>The device's date and time.</summary>
    public static DateTime UtcNow =>
        Host.Current.Options.Calendar?.GetUtcNow().UtcDateTime
        ?? Host.Current.Options.StartUtc.AddSeconds(ExactUnscaledTime);

    /// <summary>How far game time has come from the last physics step to the next, in 0..1.</summary>
    public static float PhysicsShare => (float)(_physicsDebt / PhysicsDelta);

    public static float DeltaOf(bool unscaled) => unscaled ? UnscaledDelta : Delta;

    internal static void BeginFrame(double seconds)
    {
        var played = Math.Min(seconds, LongestFrame);
        var scaled = played * Scale;
        Frame++;
        ExactUnscaledTime += seconds;
        ExactTime += scaled;
        UnscaledDelta = (float)played;
        Delta = _frameDelta = (float)scaled;
        _physicsDebt += scaled;
    }

    /// <summary>Whether one more physics step is due in this frame.</summary>
    internal static bool BeginPhysicsStep()
    {
        if (_physicsDebt < PhysicsDelta)
        {
            Delta = _frameDelta;
            return false;
        }

        _physicsDebt -= PhysicsDelta;
        Delta = PhysicsDelta;
        return true;
    }

    private static void Reset()
    {
        Scale = 1;
        Frame = 0;
        ExactTime = ExactUnscaledTime = _physicsDebt = 0;
        Delta = UnscaledDelta = _frameDelta = 0;
    }
}
