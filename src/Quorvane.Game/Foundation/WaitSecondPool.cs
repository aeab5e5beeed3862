namespace Quorvane.Game.Foundation;

/// <summary>One shared wait for each duration, so that the battle's many routines allocate none.</summary>
public static class WaitSecondPool
{
    private static readonly Dictionary<float, Wait> _waitSeconds = [];

    public static Wait WaitForEndOfFrame => Wait.EndOfFrame;

    public static Wait WaitForFixedUpdate => Wait.PhysicsStep;

    /// <summary>A wait in game time.</summary>
    public static Wait Get(float seconds)
    {
        if (!_waitSeconds.TryGetValue(seconds, out var wait))
        {
            _waitSeconds[seconds] = wait = Wait.Seconds(seconds);
        }

        return wait;
    }

    public static void Clear() => _waitSeconds.Clear();
}
