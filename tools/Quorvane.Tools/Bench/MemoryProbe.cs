using System.Diagnostics;

namespace Quorvane.Tools.Bench;

/// <summary>
/// How long the machine takes to fetch from memory that is not in its caches, by a walk through 32 MB in which each
/// read gives the place of the next. A frame of the crowd of 1,000 waits on memory far more than one of 100, so a
/// machine that is slower at it than in another run moves <c>crowd_1000_vs_100</c> with it.
/// </summary>
internal sealed class MemoryProbe
{
    private const int Places = 8 << 20;
    private const int Reads = 2_000_000;

    private readonly int[] _next = new int[Places];

    public MemoryProbe()
    {
        // One cycle through every place, in an order that the processor cannot foresee.
        var order = Enumerable.Range(0, Places).ToArray();
        new Random(Places).Shuffle(order);
        for (var i = 0; i < Places; i++)
        {
            _next[order[i]] = order[(i + 1) % Places];
        }
    }

    /// <summary>Nanoseconds a read, the median of a few walks.</summary>
    public double Measure()
    {
        var walks = new double[5];
        var place = 0;
        for (var walk = 0; walk < walks.Length; walk++)
        {
            var start = Stopwatch.GetTimestamp();
            for (var read = 0; read < Reads; read++)
            {
                place = _next[place];
            }

            walks[walk] = Stopwatch.GetElapsedTime(start).TotalNanoseconds / Reads;
        }

        GC.KeepAlive(place);
        return walks.Order().ElementAt(walks.Length / 2);
    }
}
