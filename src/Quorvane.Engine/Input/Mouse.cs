namespace Quorvane.Engine.Input;

public enum MouseButton
{
    Left,
    Right,
}

/// <summary>The pointer in this frame. A press and its release never fall in the same frame.</summary>
public static class Mouse
{
    static Mouse() => RunState.OnReset(() =>
    {
        Position = default;
        IsHeld = IsRightHeld = false;
        BeginFrame();
    });

    /// <summary>In pixels of the <see cref="Display"/>, from its bottom left.</summary>
    public static Vector2 Position { get; internal set; }

    public static bool WasPressed { get; private set; }

    /// <summary>Whether the left button is down; already true in the frame of the press.</summary>
    public static bool IsHeld { get; private set; }

    public static bool WasReleased { get; private set; }

    public static bool IsRightHeld { get; private set; }

    /// <summary>Notches turned in this frame; away from the player is positive.</summary>
    public static float Wheel { get; internal set; }

    internal static void BeginFrame()
    {
        WasPressed = WasReleased = false;
        Wheel = 0;
    }

    internal static void Set(MouseButton button, bool down)
    {
        if (button == MouseButton.Right)
        {
            IsRightHeld = down;
            return;
        }

        WasPressed = down && !IsHeld;
        WasReleased = !down && IsHeld;
        IsHeld = down;
    }
}
