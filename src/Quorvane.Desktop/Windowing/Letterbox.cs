namespace Quorvane.Desktop.Windowing;

/// <summary>Fits the game's portrait screen into a window of any shape.</summary>
public static class Letterbox
{
    /// <summary>The largest centred area of the display's shape, in whole pixels.</summary>
    public static Rect Fit(Vector2 windowSize)
    {
        var room = windowSize / Display.Size;
        var size = Vector2.Max(Vector2.Round(Display.Size * MathF.Min(room.X, room.Y)), Vector2.One);
        return new Rect(Vector2.Truncate((windowSize - size) / 2), size);
    }

    /// <summary>From a point measured from the window's top left to the pixels of the display.</summary>
    public static Vector2 ToDisplay(Vector2 point, Vector2 windowSize)
    {
        var area = Fit(windowSize);
        return (new Vector2(point.X, windowSize.Y - point.Y) - area.Min) / area.Size * Display.Size;
    }
}
