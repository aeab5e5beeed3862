namespace Quorvane.Engine.Input;

/// <summary>The keyboard in this frame.</summary>
public static class Keyboard
{
    private static readonly HashSet<Key> _held = [];
    private static readonly HashSet<Key> _pressed = [];
    private static readonly HashSet<Key> _repeated = [];

    static Keyboard() => RunState.OnReset(() =>
    {
        ReleaseAll();
        BeginFrame();
    });

    /// <summary>The characters typed in this frame.</summary>
    public static string Typed { get; internal set; } = "";

    /// <summary>The direction held on the arrows or on W, A, S and D: each axis is -1, 0 or 1.</summary>
    public static Vector2 Axes => new(
        Axis(Key.Right, Key.D) - Axis(Key.Left, Key.A),
        Axis(Key.Up, Key.W) - Axis(Key.Down, Key.S));

    public static bool IsHeld(Key key) => _held.Contains(key);

    public static bool WasPressed(Key key) => _pressed.Contains(key);

    /// <summary>Pressed in this frame, or repeating because it is held: for editing text.</summary>
    public static bool WasStruck(Key key) => _pressed.Contains(key) || _repeated.Contains(key);

    /// <summary>Forgets the held keys until they are pressed again.</summary>
    public static void ReleaseAll() => _held.Clear();

    internal static void BeginFrame()
    {
        _pressed.Clear();
        _repeated.Clear();
        Typed = "";
    }

    internal static void Set(Key key, bool down)
    {
        if (down)
        {
            (_held.Add(key) ? _pressed : _repeated).Add(key);
        }
        else
        {
            _held.Remove(key);
        }
    }

    private static int Axis(Key key, Key alternative) => IsHeld(key) || IsHeld(alternative) ? 1 : 0;
}
