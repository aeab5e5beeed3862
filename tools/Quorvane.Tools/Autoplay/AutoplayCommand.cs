/*
 * Checks the options, starts a game on the main stage and lets an Autoplayer play it for the given
 * hours. The exit code is 0 when play reaches its end, and 1 for a bad option or a failure that
 * Run catches. The journal is concluded either way once play has begun.
 */
using System.CommandLine;
using System.Diagnostics;
using Quorvane.Tools.Play;

namespace Quorvane.Tools.Autoplay;

/// <summary><c>./dev autoplay</c>: plays a new game with no window, and tells how it went.</summary>
internal sealed class AutoplayCommand : Command
{
    private const double MostHours = 1000;
    private const double SlowestPace = 0.1;
    private const double FastestPace = 2;

    private readonly Option<double> _hours = new("--hours")
    {
        Description = "How long to play, in the player's time.",
        DefaultValueFactory = _ => 1,
    };

    private readonly Option<int> _seed = new("--seed")
    {
        Description = "Decides the game's luck.",
        DefaultValueFactory = _ => 1,
    };

    private readonly Option<double> _pace = new("--pace")
    {
        Description = "How quick the player's hand is: 1 is practised, 0.3 a leisurely newcomer.",
        DefaultValueFactory = _ => 1,
    };

    private readonly Option<bool> _idle = new("--idle") { Description = "Never touch the board." };

    private readonly Option<DirectoryInfo> _data = new("--data")
    {
        Description = "A data folder to play on from and to leave the save in. `./run --data` opens it.",
    };

    public AutoplayCommand()
        : base("autoplay", "Plays the game by pointer with no window. Fails on any logged error, and when stuck.")
    {
        Add(_hours);
        Add(_seed);
        Add(_pace);
        Add(_idle);
        Add(_data);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        // The pattern tests the range and names the value in one step. Zero is refused and 1000
        // accepted, and NaN is refused because it fails every comparison.
        if (given.GetValue(_hours) is not (> 0 and <= MostHours and var hours))
        {
            Console.Error.WriteLine($"The hours must be above 0 and at most {MostHours}.");
            return 1;
        }

        if (given.GetValue(_pace) is not (>= SlowestPace and <= FastestPace and var pace))
        {
            Console.Error.WriteLine($"The pace must be from {SlowestPace} to {FastestPace}.");
            return 1;
        }

        var watch = Stopwatch.StartNew();
        using var game = TestGame.OnMainStage(
            new TestGameOptions { Seed = given.GetValue(_seed), DataFolder = given.GetValue(_data)?.FullName });
        // The game must exist first, because the Autoplayer hooks its journal to the current
        // host's drawing. With --idle it gets no board habits but still follows the others.
        var player = new Autoplayer(game, Console.Out, touchesBoard: !given.GetValue(_idle), pace);
        try
        {
            player.Play(TimeSpan.FromHours(hours));
            game.Host.Quit();
            return 0;
        }
        catch (Exception failure) when (failure is InvalidOperationException or StuckException)
        {
            // These two exception types become a journal note and exit code 1. Others pass
            // through, after the finally block has run.
            player.Journal.Note($"FAILED: {failure.Message}");
            return 1;
        }
        finally
        {
            player.Journal.Conclude();
            // Frames come from the game's clock and seconds from the stopwatch, so the line shows
            // how fast the game was simulated.
            Console.WriteLine($"Played {Clock.Frame:N0} frames in {watch.Elapsed.TotalSeconds:N0} s.");
        }
    }
}
