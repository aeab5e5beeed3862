/*
 * Times the distance between two fixed points with its square root, then the squared distance
 * twice: from the difference vector and by the library's own method.
 */
namespace Quorvane.Game.DevTools.Benchmarks;

/// <summary>A distance against its square.</summary>
public sealed class DistanceBench : BenchmarkBase
{
    private readonly Vector3 _v1 = new(45, 4985, 435087);
    private readonly Vector3 _v2 = new(618, 684, 684321);

    protected override void Initialize()
    {
        AddTestCase(new("Vector3.Distance", () => _ = Vector3.Distance(_v1, _v2)));
        AddTestCase(new("Square Magnitude", () => _ = (_v1 - _v2).LengthSquared()));
        AddTestCase(new("Square Magnitude()", () => _ = Vector3.DistanceSquared(_v1, _v2)));
    }
}
