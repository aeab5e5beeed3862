/*
 * Tests whether the game's saves survive being killed. Run shares the kills among up to four
 * players, each with its own Victim and data folder, and Torment works through one player's share
 * in sequence, since each launch loads what the kill before it left. Each player's SaveLedger
 * gathers faults, which Run adds up when all players are done; a single fault makes the exit code
 * 1.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Quorvane.Tools.Kills;

/// <summary><c>./dev kills</c>: kills the game at random moments, and checks what each relaunch loads.</summary>
internal sealed class KillsCommand : Command
{
    /// <summary>They play side by side, since a launch is mostly waiting.</summary>
    private const int Players = 4;

    private readonly Option<int> _count = new("--count")
    {
        Description = "How many kills.",
        DefaultValueFactory = _ => 100,
    };

    public KillsCommand()
        : base("kills", "Kills the game as it starts, plays and saves. Fails when a relaunch has lost a finished save.")
    {
        Add(_count);
        SetAction(given => Run(given.GetValue(_count)));
    }

    private static int Run(int count)
    {
        if (count <= 0)
        {
            Console.Error.WriteLine("The count must be above 0.");
            return 1;
        }

        var moments = new ConcurrentQueue<string>();
        // Ten kills are shared out as 0, 4, 8 then 1, 5, 9 then 2, 6 and 3, 7. ToList starts all
        // the tasks before the first Result is waited for; a lazy sequence would run the players
        // one after another.
        var ledgers = Enumerable.Range(0, count).GroupBy(kill => kill % Players)
            .Select(kills => Task.Factory.StartNew(() => Torment(kills, moments), TaskCreationOptions.LongRunning))
            .ToList().ConvertAll(task => task.Result);

        var faults = ledgers.SelectMany(ledger => ledger.Faults).ToList();
        faults.ForEach(Console.WriteLine);
        var tally = moments.CountBy(moment => moment).Select(pair => $"{pair.Value} while {pair.Key}");
        Console.WriteLine($"{moments.Count} kills: {string.Join(", ", tally)}.");
        Console.WriteLine($"{ledgers.Sum(ledger => ledger.Saves)} saves were completed. {faults.Count} faults.");
        return faults.Count == 0 ? 0 : 1;
    }

    private static SaveLedger Torment(IGrouping<int, int> kills, ConcurrentQueue<string> moments)
    {
        using var victim = new Victim(seed: kills.Key);
        try
        {
            foreach (var kill in kills)
            {
                var moment = victim.LaunchAndKill();
                moments.Enqueue(moment);
                Console.WriteLine($"Kill {kill + 1}, while {moment}.");
            }

            // The loop's last kill has no launch after it, so what it left on disk would go
            // unchecked without this one.
            victim.LaunchOnceMore();
        }
        catch (InvalidOperationException failure)
        {
            // A failure ends this player's kills but not the others', so the tally can be lower
            // than the count asked for.
            victim.Ledger.Faults.Add(failure.Message);
        }

        return victim.Ledger;
    }
}
