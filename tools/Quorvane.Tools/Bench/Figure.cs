namespace Quorvane.Tools.Bench;

/// <summary>One figure of the bench, with what it came to in each of its rounds.</summary>
/// <param name="Rounds">The same figure, worked out from each round alone.</param>
internal sealed record Figure(string Name, double Value, IReadOnlyList<double> Rounds, double Limit)
{
    /// <summary>
    /// The median of one kind of run over the median of the other, which took turns with it. Each side is taken at
    /// its fastest round: a busy moment of the machine only ever makes a round slower, and the fight is the same in
    /// every round, so the fastest is the one that the machine disturbed least, on either side.
    /// </summary>
    public static Figure MedianRatio(string name, Timings over, Timings under, double limit)
    {
        if (over.RoundCount != under.RoundCount)
        {
            throw new InvalidOperationException(
                $"{name} has {over.RoundCount} rounds on one side and {under.RoundCount} on the other.");
        }

        var (overRounds, underRounds) = (RoundMedians(over), RoundMedians(under));
        var rounds = overRounds.Zip(underRounds, (one, other) => one / other).ToArray();
        return new Figure(name, overRounds.Min() / underRounds.Min(), rounds, limit);
    }

    /// <summary>
    /// The median of all runs of one kind over the median of all of the other, which took turns with it. For runs
    /// whose rounds hold different moments of the fight, such as the frames that are drawn: there the fastest round
    /// would be the one with the lightest moments, not the one that the machine disturbed least.
    /// </summary>
    public static Figure WholeMedianRatio(string name, Timings over, Timings under, double limit)
    {
        var paired = MedianRatio(name, over, under, limit);
        return paired with { Value = over.Median / under.Median };
    }

    /// <summary>A figure of one kind of run, such as its slowest over its usual.</summary>
    public static Figure Of(string name, Timings runs, Func<IReadOnlyList<double>, double> figure, double limit)
    {
        var all = new List<double>();
        var rounds = new double[runs.RoundCount];
        for (var round = 0; round < rounds.Length; round++)
        {
            var its = runs.Round(round);
            rounds[round] = figure(its);
            all.AddRange(its);
        }

        return new Figure(name, figure(all), rounds, limit);
    }

    public bool Holds => Value <= Limit;

    /// <summary>How far the rounds lie apart: all of them, and the middle half, as a share of their median.</summary>
    public string Spread()
    {
        var sorted = Rounds.Order().ToArray();
        var (low, middle, high) = (At(sorted, 0.25), At(sorted, 0.5), At(sorted, 0.75));
        return $"{Name} over {sorted.Length} rounds: {sorted[0]:0.00} to {sorted[^1]:0.00}, " +
            $"the middle half {low:0.00} to {high:0.00} (±{(high - low) / 2 / middle:0.0%})";
    }

    private static double[] RoundMedians(Timings runs) =>
        [.. Enumerable.Range(0, runs.RoundCount).Select(round => Timings.Percentile(runs.Round(round), 50))];

    // Between the two nearest, as quartiles of a few rounds are usually drawn.
    private static double At(double[] sorted, double share)
    {
        var place = share * (sorted.Length - 1);
        var below = (int)Math.Floor(place);
        var above = Math.Min(below + 1, sorted.Length - 1);
        return sorted[below] + ((place - below) * (sorted[above] - sorted[below]));
    }
}
