using System.Diagnostics;
using Quorvane.Tools.Windowed;

namespace Quorvane.Tools.Kills;

/// <summary>One player's data folder, whose game is launched and killed again and again.</summary>
internal sealed class Victim(int seed) : IDisposable
{
    private const int ScreenHeight = 480;
    private const double LongestPlaySeconds = 4;

    private readonly Random _random = new(seed);
    private readonly VirtualScreen _screen = new(ScreenHeight);
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("quorvane-");
    private TimeSpan _startUpTime = TimeSpan.FromSeconds(2);

    public SaveLedger Ledger { get; } = new();

    /// <summary>Says in what the kill has caught the game.</summary>
    public string LaunchAndKill()
    {
        var isEarly = _random.Next(4) == 0;
        using (var game = Launch())
        {
            if (isEarly)
            {
                Thread.Sleep(_startUpTime * _random.NextDouble());
                return "starting";
            }

            var watch = Stopwatch.StartNew();
            game.Await(SaveWitness.Loaded);
            _startUpTime = watch.Elapsed;
            game.Await(SaveWitness.Playing);
            Thread.Sleep(TimeSpan.FromSeconds(LongestPlaySeconds * _random.NextDouble()));

            // Chance alone would hardly ever hit the millisecond that a save takes.
            if (_random.Next(2) == 0)
            {
                game.CatchUp();
                game.Await(SaveWitness.Writing);
            }
        }

        return Ledger.IsSaving ? "saving" : "playing";
    }

    /// <summary>The launch that shows what the last kill has left.</summary>
    public void LaunchOnceMore()
    {
        using var game = Launch();
        game.Await(SaveWitness.Playing);
    }

    public void Dispose()
    {
        _screen.Dispose();
        _data.Delete(recursive: true);
    }

    private WatchedProcess Launch() => VisitCommand.Start(_screen, Visit.UntilKilled, _data.FullName, Ledger.Hear);
}
