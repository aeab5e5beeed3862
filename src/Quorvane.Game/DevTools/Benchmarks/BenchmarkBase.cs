using System.Diagnostics;

namespace Quorvane.Game.DevTools.Benchmarks;

/// <summary>A set of named ways to do one small thing, to be timed against each other.</summary>
public abstract class BenchmarkBase : Component
{
    private const float BytesPerMegabyte = 1024 * 1024;

    public bool EnableTest = true;

    private readonly List<TestCase> _testCases = [];

    public void AddTestCase(TestCase testCase) => _testCases.Add(testCase);

    /// <summary>Times each case when its result is asked for.</summary>
    public IEnumerable<TestCase> Run(int iteration) => _testCases.Select(testCase => Measure(testCase, iteration));

    protected abstract void Initialize();

    protected override void OnCreated() => Initialize();

    private static TestCase Measure(TestCase testCase, int iteration)
    {
        var stopwatch = Stopwatch.StartNew();
        var before = GC.GetTotalMemory(forceFullCollection: false);
        for (var i = 0; i < iteration; i++)
        {
            testCase.Run();
        }

        var growth = GC.GetTotalMemory(forceFullCollection: false) - before;
        return testCase with { Time = stopwatch.ElapsedMilliseconds, Memory = growth / BytesPerMegabyte };
    }

    /// <param name="Time">In milliseconds.</param>
    /// <param name="Memory">The heap's growth in megabytes; negative when a collection ran meanwhile.</param>
    public readonly record struct TestCase(string Name, Action Run, long Time = 0, float Memory = 0);
}
