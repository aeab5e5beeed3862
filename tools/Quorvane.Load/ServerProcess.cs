using System.Diagnostics;
using Quorvane.Server;

namespace Quorvane.Load;

/// <summary>The real server program on a free loopback port.</summary>
public sealed class ServerProcess : IDisposable
{
    private readonly Process _process;

    public ServerProcess(string postgres)
    {
        var program = typeof(BackendServer).Assembly.Location;
        // Every client of the load comes from loopback, where a server would otherwise make ten players an hour.
        string[] arguments = [program, "--listen", "http://127.0.0.1:0", "--new-players-per-hour", "1000000"];
        _process = Process.Start(new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardOutput = true,
            Environment = { [ServerCommands.PostgresVariable] = postgres },
        })!;

        var listening = _process.StandardOutput.ReadLine() ?? throw new IOException("The server did not start.");
        Url = new Uri(listening.Split(' ')[^1]);
        _ = _process.StandardOutput.BaseStream.CopyToAsync(Console.OpenStandardError());
    }

    public Uri Url { get; }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
