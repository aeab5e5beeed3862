namespace Quorvane.Game.Foundation;

/// <summary>Log lines stamped with the game time and coloured for the developer console.</summary>
public static class SLog
{
    // Lower case, because the names go into colour tags.
    public enum Color
    {
        none,
        cyan,
        clear,
        grey,
        gray,
        magenta,
        red,
        yellow,
        black,
        white,
        green,
        blue,
        orange,
    }

    public static string Name(Color color) => EnumNames.Name(color);

    public static void FLog(object message, Color color = Color.none) =>
        Log.Info(color == Color.none
            ? $"[{Clock.Time:0.00}] {message}"
            : $"[{Clock.Time:0.00}] <color={Name(color)}>{message}</color>");
}
