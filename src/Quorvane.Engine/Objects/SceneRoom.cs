namespace Quorvane.Engine.Objects;

/// <summary>
/// The engine's lists keep the room of their busiest moment. When a scene ends, those that are far from needing it
/// give it back, so that a crowded mode does not weigh on the quiet ones that follow.
/// </summary>
internal static class SceneRoom
{
    private const int LeastRoom = 64;

    private static readonly List<Action> _shrinks = [];

    /// <summary>Registers what gives back a class's room. For static state, once, from the static constructor.</summary>
    public static void OnSceneEnd(Action shrink) => _shrinks.Add(shrink);

    public static void Shrink<T>(List<T> list)
    {
        if (list.Capacity > Math.Max(2 * list.Count, LeastRoom))
        {
            list.Capacity = Math.Max(list.Count, LeastRoom);
        }
    }

    public static void Shrink<T>(HashSet<T> set)
    {
        if (set.EnsureCapacity(0) > Math.Max(2 * set.Count, LeastRoom))
        {
            set.TrimExcess();
        }
    }

    internal static void EndScene()
    {
        // By index: a shrink may touch a class for the first time, which registers another.
        for (var i = 0; i < _shrinks.Count; i++)
        {
            _shrinks[i]();
        }
    }
}
