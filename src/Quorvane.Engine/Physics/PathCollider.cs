namespace Quorvane.Engine.Physics;

/// <summary>
/// A line through points, or the polygon they enclose. A trigger may be any polygon; a solid one is its convex hull,
/// of at most eight corners.
/// </summary>
public sealed class PathCollider : Collider
{
    public Vector2[] Points
    {
        get;
        set => Reshape(ref field, value.Length > 1 ? value : throw new ArgumentException("A path needs two points."));
    } = [-Vector2.UnitX, Vector2.UnitX];

    /// <summary>Whether the inside belongs to the shape. For a fence around an area, repeat the first point.</summary>
    public bool IsFilled
    {
        get;
        set => Reshape(ref field, value);
    }

    private protected override void Trace(Outline outline)
    {
        Span<Vector2> points = stackalloc Vector2[Points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            points[i] = ToWorld(Points[i]);
        }

        outline.Set(points, radius: 0, IsFilled);
    }

    private protected override Collider CopyShape() => new PathCollider { Points = Points, IsFilled = IsFilled };
}
