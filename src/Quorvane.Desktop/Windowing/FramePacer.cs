using System.Diagnostics;
using static SDL.SDL3;

namespace Quorvane.Desktop.Windowing;

/// <summary>Holds the game to its frame rate by sleeping.</summary>
internal sealed class FramePacer
{
    private const double NanosecondsPerSecond = 1e9;

    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private double _lastDue;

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
