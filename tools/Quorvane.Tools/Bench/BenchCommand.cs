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
            """);

        Report("logic_vs_physics", crowd.Windowless.Median / crowd.Physics.Median, limit: 6);
        Report("crowd_1000_vs_100", crowd.With1000.Median / crowd.With100.Median, limit: 12);
        Report("draw_vs_fill", crowd.Drawing.Median / crowd.Fill.Median, limit: 2);
        Report("slow_frame_vs_median", crowd.Whole.Percentile(99) / crowd.Whole.Median, limit: 2.5);
        Report("bytes_per_frame", Math.Round(crowd.BytesPerFrame), limit: 2048);
        Report("rank_100k_vs_1k", RankBenchmark.Ratio(), limit: 10);
    }

    private static void Report(string name, double value, double limit)
    {
        Console.WriteLine($"{name} {value:0.##}");
        if (value > limit)
        {
            Console.Error.WriteLine($"# {name} should be at most {limit}");
        }
    }
}
