using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Engine.Objects;

/// <summary>A destroyed object keeps its fields, so a reference that may outlive it is tested with these.</summary>
public static class Liveness
{
    public static bool IsLive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    public static bool IsLive([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };

    public static bool IsLive([NotNullWhen(true)] this Transform? transform) => (transform?.SceneObject).IsLive();
}
