using System.Diagnostics;
using static SDL.SDL3;

namespace Quorvane.Desktop.Windowing;

/// <summary>Holds the game to its frame rate by sleeping.</summary>
public sealed class FramePacer
{
    private const double NanosecondsPerSecond = 1e9;

    // Any longer is no slow machine but a stall, or time spent minimised, and the game should not leap over it.
    private const double LongestCatchUp = 0.25;

    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private double _lastDue;

    /// <summary>
    /// How many frames to play for one picture that took that long. Playing is cheap beside drawing, and some rules
    /// count frames, so a slow machine shows fewer pictures of the very same game.
    /// </summary>
    public static int FramesIn(double seconds) =>
        seconds > LongestCatchUp ? 1 : Math.Max((int)Math.Round(seconds / Host.FrameTime), 1);

    /// <summary>Sleeps until the next frame is due, and gives the time that frame stands for.</summary>
    public double WaitForFrame()
    {
        var now = _watch.Elapsed.TotalSeconds;
        var due = _lastDue + Host.FrameTime;
        if (now < due)
        {
            SDL_DelayNS((ulong)((due - now) * NanosecondsPerSecond));
        }

        // Frames are timed from when they were due, so oversleeping neither adds up nor makes motion uneven.
        due = Math.Max(due, now);
        var seconds = due - _lastDue;
        _lastDue = due;
        return seconds;
    }
}
