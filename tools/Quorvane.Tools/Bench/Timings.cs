using System.Diagnostics;

namespace Quorvane.Tools.Bench;

/// <summary>How long each run of one piece of work took, in milliseconds, kept in rounds.</summary>
internal sealed class Timings
{
    // Room for all from the start: a list that grew would count among the game's allocations.
    private readonly List<double> _runs = new(1 << 16);
    private readonly List<int> _roundStarts = new(1 << 8);

    public double Median => Percentile(50);

    public int RoundCount => _roundStarts.Count;

    public static double Of(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The runs from here on make up the next round.</summary>
    public void BeginRound() => _roundStarts.Add(_runs.Count);

    public void Add(double milliseconds)
    {
        if (_roundStarts.Count == 0)
        {
            BeginRound();
        }

        _runs.Add(milliseconds);
    }

    public void Repeat(int runs, Action work)
    {
        for (var i = 0; i < runs; i++)
        {
            Add(Of(work));
        }
    }

    public double Percentile(int percent) => Percentile(_runs, percent);

    /// <summary>The runs of one round, in the order they were made.</summary>
    public IReadOnlyList<double> Round(int round)
    {
        var end = round + 1 < _roundStarts.Count ? _roundStarts[round + 1] : _runs.Count;
        return _runs[_roundStarts[round]..end];
    }

    public override string ToString() =>
        $"median {Median:0.00} ms, 99th percentile {Percentile(99):0.00} ms, of {_runs.Count} in {RoundCount} rounds";

    internal static double Percentile(IReadOnlyList<double> runs, int percent) =>
        runs.Count == 0
            ? throw new InvalidOperationException("Nothing was timed.")
            : runs.Order().ElementAt(runs.Count * percent / 100);
}
