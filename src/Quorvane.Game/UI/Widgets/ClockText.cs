using System.Globalization;

namespace Quorvane.Game.UI;

/// <summary>Writes times into labels as a clock shows them, without allocating.</summary>
public static class ClockText
{
    private const int LongestText = 24;

    /// <summary>Two numbers, such as minutes and seconds: "01:30".</summary>
    public static void SetClock(this Label label, int large, int small)
    {
        Span<char> text = stackalloc char[LongestText];
        text.TryWrite($"{large:00}:{small:00}", out var length);
        label.SetText(text[..length]);
    }

    /// <summary>
    /// Seconds and hundredths, for a countdown of a few seconds: "7.68". With a colon it would read as minutes.
    /// </summary>
    public static void SetSeconds(this Label label, TimeSpan time)
    {
        Span<char> text = stackalloc char[LongestText];
        text.TryWrite(
            CultureInfo.InvariantCulture, $"{(int)time.TotalSeconds}.{time.Milliseconds / 10:00}", out var length);
        label.SetText(text[..length]);
    }

    /// <summary>Hours, which go on past 23, minutes and seconds: "26:01:30".</summary>
    public static void SetClock(this Label label, TimeSpan time)
    {
        Span<char> text = stackalloc char[LongestText];
        text.TryWrite($"{(int)time.TotalHours:00}:{time.Minutes:00}:{time.Seconds:00}", out var length);
        label.SetText(text[..length]);
    }
}
