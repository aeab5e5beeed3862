using System.Diagnostics;

namespace Quorvane.Tools.Windowed;

/// <summary>An X server of its own, for real windows that nobody has to look at.</summary>
public sealed class VirtualScreen : IDisposable
{
    private readonly Process _server;

    /// <param name="height">The game's window fits itself to it, and a small one is quick to draw.</param>
    public VirtualScreen(int height)
    {
        var arguments = $"-displayfd 1 -screen 0 {height}x{height}x24 -nolisten tcp -noreset";
        _server = Process.Start(
            new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;

        // It complains of every display that is taken, on its way to a free one.
        var complaints = _server.StandardError.ReadToEndAsync();
        Name = $":{_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException(complaints.Result)}";
    }

    /// <summary>The value of DISPLAY that leads here.</summary>
    public string Name { get; }

    public void Dispose()
    {
        _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
    }
}
