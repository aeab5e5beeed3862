using System.Diagnostics;

namespace Quorvane.Tools.Windowed;

/// <summary>The game's window on an X server, worked from outside as a mouse and a keyboard would.</summary>
public sealed class Xdotool
{
    private readonly string? _screen;
    private readonly string _window;
    private readonly Vector2 _size;

    /// <summary>Waits for the window to show, and gives it the keyboard.</summary>
    public Xdotool(string? screen)
    {
        _screen = screen;
        _window = Run("search --sync --onlyvisible --name Quorvane").Trim();
        var geometry = Run($"getwindowgeometry --shell {_window}")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        _size = new Vector2(geometry["WIDTH"], geometry["HEIGHT"]);

        // A game that was killed in the middle of a drag has left the button down.
        Run($"windowfocus {_window} mouseup 1");
    }

    /// <summary>The command that moves the pointer, given in shares of the window from its top left.</summary>
    public string MoveTo(Vector2 share) =>
        $"mousemove --window {_window} -- {(int)(share.X * _size.X)} {(int)(share.Y * _size.Y)}";

    public string Run(string commands)
    {
        using var xdotool = Process.Start(new ProcessStartInfo("xdotool", commands)
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = _screen },
        })!;
        var output = xdotool.StandardOutput.ReadToEnd();
        xdotool.WaitForExit();
        return xdotool.ExitCode == 0 ? output : throw new InvalidOperationException($"xdotool {commands} failed.");
    }
}
