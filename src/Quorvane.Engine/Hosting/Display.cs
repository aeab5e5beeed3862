namespace Quorvane.Engine.Hosting;

/// <summary>
/// The screen as the game sees it, with its origin at the bottom left. The window may have more pixels or fewer.
/// </summary>
public static class Display
{
    private const int DefaultWidth = 540;
    private const int DefaultHeight = 960;

    static Display() => RunState.OnReset(() => SetResolution(DefaultWidth, DefaultHeight));

    public static int Width { get; private set; } = DefaultWidth;

    public static int Height { get; private set; } = DefaultHeight;

    public static Vector2 Size => new(Width, Height);

    /// <summary>Low on purpose: a mouse is steadier than a finger, so its drags should start sooner.</summary>
    public static float Dpi => 48;

    /// <summary>A window has no notch, so all of it is safe.</summary>
    public static Rect SafeArea => new(0, 0, Width, Height);

    public static void SetResolution(int width, int height) => (Width, Height) = (width, height);
}
