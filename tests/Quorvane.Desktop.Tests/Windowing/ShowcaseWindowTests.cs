using System.Collections.Concurrent;
using System.Diagnostics;

namespace Quorvane.Desktop.Tests.Windowing;

/// <summary>Runs the showcase in a real window on an X server of its own, and works it from outside.</summary>
public sealed class ShowcaseWindowTests : IDisposable
{
    private static readonly TimeSpan _patience = TimeSpan.FromSeconds(90);

    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("quorvane-");
    private readonly BlockingCollection<string> _reports = [];
    private readonly Stack<Process> _running = [];
    private string _display = "";
    private string _window = "";
    private float _scale;

    [Fact]
    public void A_real_pointer_and_keyboard_click_type_scroll_and_drag()
    {
        OpenShowcase();

        Xdotool($"{MoveTo(240, 1218)} click 1 sleep 0.3 type ember");
        Xdotool($"{MoveTo(586, 1218)} click 1");
        Assert.Equal("clicked with \"ember\"", Await("clicked"));

        Xdotool($"{MoveTo(360, 1100)} mousedown 1 {MoveTo(360, 900)} {MoveTo(360, 700)} sleep 0.5 mouseup 1");
        Await("scrolled down");
        Xdotool("click --repeat 4 4");
        Await("scrolled up");

        Xdotool($"{MoveTo(360, 240)} mousedown 1 {MoveTo(450, 240)} {MoveTo(620, 240)} sleep 2 mouseup 1");
        Assert.NotEqual("pushed 0", Await("pushed"));
    }

    public void Dispose()
    {
        foreach (var process in _running)
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }

        _reports.Dispose();
        _data.Delete(recursive: true);
    }

    private void OpenShowcase()
    {
        _running.Push(Start("Xvfb", "-displayfd 1 -screen 0 1280x1024x24 -nolisten tcp -noreset"));
        _display = $":{_running.Peek().StandardOutput.ReadLine()}";

        var showcase = Start("dotnet", $"\"{typeof(TestGame).Assembly.Location}\" showcase --data \"{_data}\"");
        _running.Push(showcase);
        showcase.OutputDataReceived += (_, line) => _reports.Add(line.Data ?? "");
        showcase.BeginOutputReadLine();
        Await("ready");

        _window = Xdotool("search --sync --onlyvisible --name Quorvane").Trim();
        var width = Xdotool($"getwindowgeometry --shell {_window}")
            .Split('\n').Single(line => line is ['W', 'I', 'D', ..]);
        _scale = int.Parse(width["WIDTH=".Length..]) / 720f;
        Xdotool($"windowfocus {_window}");
    }

    /// <summary>The command that moves the pointer to a point of the design grid, measured from the top left.</summary>
    private string MoveTo(int x, int y) =>
        $"sleep 0.2 mousemove --window {_window} {(int)(x * _scale)} {(int)(y * _scale)} sleep 0.2";

    private string Await(string start)
    {
        while (_reports.TryTake(out var report, _patience))
        {
            if (report.StartsWith(start, StringComparison.Ordinal))
            {
                return report;
            }
        }

        throw new TimeoutException($"The showcase never said \"{start}\".");
    }

    private string Xdotool(string arguments)
    {
        using var xdotool = Start("xdotool", arguments);
        var output = xdotool.StandardOutput.ReadToEnd();
        xdotool.WaitForExit();
        Assert.Equal(0, xdotool.ExitCode);
        return output;
    }

    private Process Start(string program, string arguments) => Process.Start(new ProcessStartInfo(program, arguments)
    {
        RedirectStandardOutput = true,
        Environment = { ["DISPLAY"] = _display, ["SDL_VIDEODRIVER"] = "x11", ["SDL_AUDIODRIVER"] = "dummy" },
    })!;
}
