namespace Quorvane.Engine.Hosting;

/// <summary>
/// Lets process-wide state start afresh with every <see cref="Host"/>, so that one process can run many games in turn.
/// A class with static state registers once, from its static constructor.
/// </summary>
public static class RunState
{
    private static readonly List<Action> _resets = [];

    public static void OnReset(Action reset) => _resets.Add(reset);

    internal static void Reset()
    {
        // By index: a reset may touch a class for the first time, which registers another.
        for (var i = 0; i < _resets.Count; i++)
        {
            _resets[i]();
        }
    }
}
