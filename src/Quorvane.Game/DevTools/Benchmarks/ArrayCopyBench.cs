namespace Quorvane.Game.DevTools.Benchmarks;

/// <summary>Ways to copy a hundred numbers.</summary>
public sealed class ArrayCopyBench : BenchmarkBase
{
    private const int Length = 100;

    private readonly List<int> _list = [.. Enumerable.Range(0, Length)];
    private readonly int[] _array = [.. Enumerable.Range(0, Length)];

    // Each copy is kept alive, or the compiler might never make it.
    protected override void Initialize()
    {
        AddTestCase(new("List ToList", () => GC.KeepAlive(_list.ToList())));
        AddTestCase(new("List ToArray", () => GC.KeepAlive(_list.ToArray())));
        AddTestCase(new("Array ToList", () => GC.KeepAlive(_array.ToList())));
        AddTestCase(new("Array Copy", () =>
        {
            var copy = new int[_array.Length];
            Array.Copy(_array, copy, _array.Length);
            GC.KeepAlive(copy);
        }));
        AddTestCase(new("Array Clone", () => GC.KeepAlive(_array.Clone())));
    }
}
