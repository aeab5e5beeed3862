/*
 * Feeds random input to the game, once for each of as many seeds as there are starting saves, and
 * fails if too few popups were reached.
 */
using Quorvane.Tools.Monkeys;

namespace Quorvane.Game.Tests.Monkeys;

/// <summary>A short form of <c>./dev monkey</c>, on the real tables.</summary>
public sealed class MonkeyTests
{
    public static TheoryData<int> OneSeedForEachSave => [.. Enumerable.Range(0, StartingSave.All.Count)];

    [Theory]
    [MemberData(nameof(OneSeedForEachSave))]
    public void Random_input_breaks_nothing_and_leaves_a_way_back_to_the_battle(int seed)
    {
        var tour = new Tour();

        Monkey.Play(seed, actions: 300, tour, TextWriter.Null);

        // Guards against a run that passes merely because the input got nowhere.
        Assert.True(tour.Popups.Count >= 8, $"The monkey only got into {string.Join(", ", tour.Popups)}.");
    }
}
