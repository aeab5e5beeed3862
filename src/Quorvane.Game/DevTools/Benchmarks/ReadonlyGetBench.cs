/*
 * Times reads of a readonly field, a get-only property and an init property, then writes to a
 * settable property and to a plain field, so compare the last two only with each other.
 */
namespace Quorvane.Game.DevTools.Benchmarks;

/// <summary>Fields against properties.</summary>
public sealed class ReadonlyGetBench : BenchmarkBase
{
    public readonly int _readonly;
    public int _field = 3;

    public int _get { get; } = 1;

    public int _init { get; init; } = 2;

    public int _getset { get; set; } = 1;

    protected override void Initialize()
    {
        AddTestCase(new("readonly", () => _ = _readonly));
        AddTestCase(new("get", () => _ = _get));
        AddTestCase(new("init", () => _ = _init));
        AddTestCase(new("_getset", () => _getset = 1));
        AddTestCase(new("_field", () => _field = 1));
    }
}
