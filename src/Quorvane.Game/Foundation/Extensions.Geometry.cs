/*
 * Flattens vectors and boxes onto the z = 0 plane, measures offsets between points or transforms,
 * and turns viewport rectangles into world shapes. The offsets are plain differences, so callers
 * that need a unit vector must normalise them. The viewport helpers overwrite the converted z with
 * the caller's, which puts their results on one plane.
 */
namespace Quorvane.Game.Foundation;

public static partial class Extensions
{
    public static Vector3 IgnoreZ(this Vector3 vector) => vector with { Z = 0 };

    public static Bounds IgnoreZ(this Bounds bounds) => new(bounds.Center.IgnoreZ(), bounds.Size.IgnoreZ());

    /// <summary>The way from here to there, at its full length.</summary>
    public static Vector3 Direction(this Vector3 from, Vector3 to) => to - from;

    public static Vector3 Direction(this Transform from, Transform to) => to.Position - from.Position;

    public static Vector3 Direction(this Transform from, Vector3 to) => to - from.Position;

    public static Vector3 DirectionIgnoreZ(this Vector3 from, Vector3 to) => (to - from).IgnoreZ();

    public static Vector3 DirectionIgnoreZ(this Vector3 from, Transform to) => from.DirectionIgnoreZ(to.Position);

    public static Vector3 DirectionIgnoreZ(this Transform from, Vector3 to) => from.Position.DirectionIgnoreZ(to);

    /// <summary>
    /// Each axis gets its own draw, so the point can fall anywhere in the box. An axis of size 0
    /// stays at Min, so flattened bounds give z = 0.
    /// </summary>
    public static Vector3 RandomPick(this Bounds bounds) =>
        bounds.Min + bounds.Size * new Vector3(Chance.Value, Chance.Value, Chance.Value);

    /// <summary>The corners of a viewport rectangle in the world, clockwise from the top right.</summary>
    public static Vector3[] GetViewportWorldVertex(this Camera camera, Rect viewport, float z) =>
    [
        camera.ViewportToWorld(viewport.Max) with { Z = z },
        camera.ViewportToWorld(new Vector2(viewport.Right, viewport.Y)) with { Z = z },
        camera.ViewportToWorld(viewport.Min) with { Z = z },
        camera.ViewportToWorld(new Vector2(viewport.X, viewport.Top)) with { Z = z },
    ];

    /// <summary>
    /// Built from two opposite corners with the same z, so the box has no depth.
    /// </summary>
    public static Bounds GetViewportWorldBounds(this Camera camera, Rect viewport, float z) =>
        Bounds.FromCorners(
            camera.ViewportToWorld(viewport.Min) with { Z = z },
            camera.ViewportToWorld(viewport.Max) with { Z = z });
}
