using System.Collections.Concurrent;
using System.Diagnostics;

namespace Quorvane.Tools.Windowed;

/// <summary>A developer command in a process of its own on a virtual screen, and the lines that it prints.</summary>
public sealed class WatchedProcess : IDisposable
{
    private static readonly TimeSpan _patience = TimeSpan.FromMinutes(20);

    private readonly BlockingCollection<string> _lines = [];
    private readonly Process _process;

    /// <param name="listen">Hears every line as soon as it is printed, on another thread.</param>
    public WatchedProcess(VirtualScreen screen, string[] command, Action<string>? listen = null)
    {
        _process = Process.Start(new ProcessStartInfo("dotnet", [typeof(WatchedProcess).Assembly.Location, .. command])
        {
            RedirectStandardOutput = true,
            Environment =
            {
                ["DISPLAY"] = screen.Name,
                ["SDL_VIDEODRIVER"] = "x11",
                ["SDL_AUDIODRIVER"] = Environment.GetEnvironmentVariable("SDL_AUDIODRIVER") ?? "dummy",
            },
        })!;
        _process.OutputDataReceived += (_, output) =>
        {
            if (output.Data is { } line)
            {
                listen?.Invoke(line);
                _lines.Add(line);
            }
            else
            {
                _lines.CompleteAdding();
            }
        };
        _process.BeginOutputReadLine();
    }

    /// <summary>Skips to the next line that starts so, and gives the rest of it.</summary>
    /// <exception cref="InvalidOperationException">The process has ended or fallen silent first.</exception>
    public string Await(string start)
    {
        var last = "";
        while (_lines.TryTake(out var line, _patience))
        {
            if (line.StartsWith(start, StringComparison.Ordinal))
            {
                return line[start.Length..].Trim();
            }

            last = line;
        }

        throw new InvalidOperationException($"The game never said \"{start}\". Its last words: {last}");
    }

    /// <summary>Forgets what has been printed so far.</summary>
    public void CatchUp()
    {
        while (_lines.TryTake(out _))
        {
        }
    }

    public bool EndsWell() => _process.WaitForExit(_patience) && _process.ExitCode == 0;

    /// <summary>Kills the process with no warning, and hears out what it had printed.</summary>
    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
        _lines.Dispose();
    }
}
