/*
 * Runs the crowd benchmark to its end, turns its timings into ratios with limits, then adds the
 * ratio that the rank benchmark measures for itself. Standard output gets only the name and value
 * lines, so it can be read by a script. The raw timings, the spread of the rounds and any limit
 * exceeded go to the error stream.
 */
using System.CommandLine;

namespace Quorvane.Tools.Bench;

/// <summary>Prints a "name value" line for each figure. What they are made of goes to the error stream.</summary>
internal sealed class BenchCommand : Command
{
    private const int BytesPerMegabyte = 1 << 20;

    public BenchCommand()
        : base("bench", "Measures the game in a crowd of monsters. docs/performance.md explains the figures.")
    {
        var picture = new Option<string>("--picture")
        {
            Description = "Also writes a picture of the scene that is measured.",
            HelpName = "FILE.png",
        };
        Add(picture);
        SetAction(given => Run(given.GetValue(picture)));
    }

    private static void Run(string? picture)
    {
        var crowd = new CrowdBenchmark();
        // Must come before any property is read: the timings start empty, and taking a median of
        // none throws.
        crowd.Run(picture);
        Console.Error.WriteLine($"""
            # the crowd, windowless: {crowd.Windowless}
            # bare physics step:     {crowd.Physics}
            # 100 monsters:          {crowd.With100}
            # 1,000 monsters:        {crowd.With1000}
            # drawing the crowd:     {crowd.Drawing}
            # bare OpenGL:           {crowd.Fill}
            # played and drawn:      {crowd.Whole}
            # resident in the crowd: {crowd.ResidentBytes / BytesPerMegabyte} MB
            # while the crowd of 300 was timed: {crowd.DuringUsualSize}
            # while the crowds of 100 and 1,000 were timed: {crowd.DuringOtherSizes}
            # a read from memory took {crowd.MemoryReads.Before:0.0} ns before them and {crowd.MemoryReads.After:0.0} ns after
            """);

        // The rank benchmark runs only as this array is built, after the crowd's report is out.
        // Bytes are rounded before they meet their limit, so 2048.4 still holds.
        Figure[] figures =
        [
            Figure.MedianRatio("logic_vs_physics", crowd.Windowless, crowd.Physics, limit: 6),
            Figure.MedianRatio("crowd_1000_vs_100", crowd.With1000, crowd.With100, limit: 12),
            Figure.WholeMedianRatio("draw_vs_fill", crowd.Drawing, crowd.Fill, limit: 2),
            Figure.Of("slow_frame_vs_median", crowd.Whole, SlowOverMedian, limit: 2.5),
            new("bytes_per_frame", Math.Round(crowd.BytesPerFrame), crowd.BytesPerFrameRounds, Limit: 2048),
            RankBenchmark.Measure(limit: 10),
        ];

        foreach (var figure in figures)
        {
            Console.WriteLine($"{figure.Name} {figure.Value:0.##}");
            Console.Error.WriteLine($"# {figure.Spread()}");
        }

        // Holds compares the unrounded value and allows equality: 6.004 against 6 prints as 6
        // above, yet is listed here.
        foreach (var figure in figures.Where(figure => !figure.Holds))
        {
            Console.Error.WriteLine($"# {figure.Name} should be at most {figure.Limit}");
        }
    }

    /// <summary>
    /// Serves each round and all frames pooled. Of 432 frames in a round, it divides the sorted
    /// frame at index 427 by that at 216.
    /// </summary>
    private static double SlowOverMedian(IReadOnlyList<double> frames) =>
        Timings.Percentile(frames, 99) / Timings.Percentile(frames, 50);
}
