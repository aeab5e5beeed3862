using System.Diagnostics;

namespace Quorvane.Desktop.Services;

/// <summary>
/// Shows notifications through the desktop's own tool; Windows has none. Its timers also run while minimised.
/// </summary>
public sealed class DesktopNotifier : INotifier
{
    // The texts go in as arguments, never as part of the script.
    private const string MacScript =
        "on run argv\ndisplay notification (item 3 of argv) with title (item 2 of argv)\nend run";

    private readonly Dictionary<int, Timer> _timers = [];

    public void Schedule(int id, string title, string text, TimeSpan delay)
    {
        Cancel(id);
        _timers[id] = new Timer(_ => Show(title, text), null, delay, Timeout.InfiniteTimeSpan);
    }

    public void Cancel(int id)
    {
        if (_timers.Remove(id, out var timer))
        {
            timer.Dispose();
        }
    }

    private static void Show(string title, string text)
    {
        if (OperatingSystem.IsMacOS())
        {
            Programs.TryStart(new ProcessStartInfo("osascript", ["-e", MacScript, "Quorvane", title, text]));
        }
        else if (!OperatingSystem.IsWindows())
        {
            Programs.TryStart(new ProcessStartInfo("notify-send", ["--app-name=Quorvane", "--", title, text]));
        }
    }
}
