namespace Quorvane.Engine.Maths;

/// <summary>An upright box in space. Its faces belong to it, so a box of no depth still holds points.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Extents => Size / 2;

    public Vector3 Min => Center - Extents;

    public Vector3 Max => Center + Extents;

    public static Bounds FromCorners(Vector3 a, Vector3 b) => new((a + b) / 2, Vector3.Abs(b - a));

    public bool Contains(Vector3 point) => ClosestPoint(point) == point;

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);
}
