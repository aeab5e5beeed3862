using System.Diagnostics;

namespace Quorvane.Tools.Bench;

/// <summary>How long each run of one piece of work took, in milliseconds.</summary>
internal sealed class Timings
{
    // Room for all from the start: a list that grew would count among the game's allocations.
    private readonly List<double> _runs = new(1 << 16);

    public double Median => Percentile(50);

    public static double Of(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Add(double milliseconds) => _runs.Add(milliseconds);

    public void Repeat(int runs, Action work)
    {
        for (var i = 0; i < runs; i++)
        {
            Add(Of(work));
        }
    }

    public double Percentile(int percent) => _runs.Order().ElementAt(_runs.Count * percent / 100);

    public override string ToString() =>
        $"median {Median:0.00} ms, 99th percentile {Percentile(99):0.00} ms, of {_runs.Count}";
}
