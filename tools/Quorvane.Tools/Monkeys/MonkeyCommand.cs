/*
 * Splits the requested actions into rounds, each a new game played by Monkey.Play with its own
 * seed. A fault ends its round only: Run prints it, counts it and goes on with the next seed. One
 * Tour is passed to all rounds, so its report at the end covers them together. The exit code is 0
 * only if no round had a fault.
 */
using System.CommandLine;

namespace Quorvane.Tools.Monkeys;

/// <summary><c>./dev monkey</c>: random input on saves of every age, in rounds that can each be played again.</summary>
internal sealed class MonkeyCommand : Command
{
    private const int ActionsPerRound = 1000;

    private readonly Option<int> _actions = new("--actions")
    {
        Description = $"How many things to do. Every {ActionsPerRound} start a new game, with the next seed.",
        DefaultValueFactory = _ => 10 * ActionsPerRound,
    };

    private readonly Option<int> _seed = new("--seed")
    {
        Description = "Decides the first game's save, its luck and what the monkey does.",
        DefaultValueFactory = _ => 1,
    };

    private readonly Option<bool> _trace = new("--trace") { Description = "Prints every action." };

    public MonkeyCommand()
        : base("monkey", "Clicks, drags, escapes and minimises at random. Fails on an error, a debt or a dead end.")
    {
        Add(_actions);
        Add(_seed);
        Add(_trace);
        SetAction(given => Run(
            given.GetValue(_actions), given.GetValue(_seed), given.GetValue(_trace) ? Console.Out : TextWriter.Null));
    }

    private static int Run(int actions, int seed, TextWriter diary)
    {
        if (actions <= 0)
        {
            Console.Error.WriteLine("The actions must be above 0.");
            return 1;
        }

        var (tour, faults) = (new Tour(), 0);
        // With 2500 actions from seed 1, seeds 1 and 2 play 1000 each and seed 3 plays 500.
        for (var left = actions; left > 0; left -= ActionsPerRound)
        {
            try
            {
                // The seed moves on before the game starts, so a faulty round is not played again.
                // To repeat one round alone, give its seed and its own number of actions.
                Monkey.Play(seed++, Math.Min(left, ActionsPerRound), tour, diary);
            }
            catch (InvalidOperationException fault)
            {
                faults++;
                Console.WriteLine($"FAULT: {fault.Message}\n");
            }
        }

        tour.Report(Console.Out);
        Console.WriteLine(faults == 0 ? $"{actions:N0} actions, no fault." : $"{faults} games ended in a fault.");
        return faults == 0 ? 0 : 1;
    }
}
