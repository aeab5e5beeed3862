/*
 * Reads a position and an active flag, each through a copy kept in a field and through the
 * component's own accessor; Initialize fills the copies before any case can run.
 */
namespace Quorvane.Game.DevTools.Benchmarks;

/// <summary>A component's own accessors against copies kept in fields.</summary>
public sealed class TransformCacheBench : BenchmarkBase
{
    private Transform _transform = null!;
    private SceneObject _sceneObject = null!;

    protected override void Initialize()
    {
        (_transform, _sceneObject) = (Transform, SceneObject);
        AddTestCase(new("transform cache", () => _ = _transform.Position));
        AddTestCase(new("transform", () => _ = Transform.Position));
        AddTestCase(new("SceneObject cache", () => _ = _sceneObject.IsActiveInHierarchy));
        AddTestCase(new("SceneObject", () => _ = SceneObject.IsActiveInHierarchy));
    }
}
