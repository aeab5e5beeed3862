namespace Quorvane.Engine.Physics;

/// <summary>
/// A collider's shape in the world: a path of points, thickened by a radius. One point makes a circle; a closed path
/// includes its inside, convex or not.
/// </summary>
internal sealed class Outline
{
    private Vector2[] _points = [];

    public ReadOnlySpan<Vector2> Points => _points;

    public float Radius { get; private set; }

    public bool IsClosed { get; private set; }

    public Vector2 Min { get; private set; }

    public Vector2 Max { get; private set; }

    private int SegmentCount => IsClosed || _points.Length == 1 ? _points.Length : _points.Length - 1;

    public void Set(ReadOnlySpan<Vector2> points, float radius, bool isClosed)
    {
        if (_points.Length != points.Length)
        {
            _points = new Vector2[points.Length];
        }

        points.CopyTo(_points);
        Radius = radius;
        IsClosed = isClosed;

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var point in points)
        {
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        Min = min - new Vector2(radius);
        Max = max + new Vector2(radius);
    }

    public bool Overlaps(Outline other)
    {
        var reach = Radius + other.Radius;
        for (var i = 0; i < SegmentCount; i++)
        {
            for (var j = 0; j < other.SegmentCount; j++)
            {
                if (SegmentAt(i).DistanceSquared(other.SegmentAt(j)) <= reach * reach)
                {
                    return true;
                }
            }
        }

        return Encloses(other._points[0]) || other.Encloses(_points[0]);
    }

    /// <summary>The point of the shape nearest to the given one: that point itself when it lies inside.</summary>
    public Vector2 ClosestPoint(Vector2 point)
    {
        if (Encloses(point))
        {
            return point;
        }

        var (nearest, distance) = (point, float.MaxValue);
        for (var i = 0; i < SegmentCount; i++)
        {
            var candidate = SegmentAt(i).ClosestPoint(point);
            if (Vector2.Distance(candidate, point) is var candidateDistance && candidateDistance < distance)
            {
                (nearest, distance) = (candidate, candidateDistance);
            }
        }

        return distance <= Radius ? point : Vector2.Lerp(nearest, point, Radius / distance);
    }

    /// <summary>How far a circle travels along a unit direction until it touches; infinite if never.</summary>
    public float Sweep(Vector2 origin, float radius, Vector2 direction)
    {
        if (Vector2.Distance(ClosestPoint(origin), origin) <= radius)
        {
            return 0;
        }

        var distance = float.PositiveInfinity;
        for (var i = 0; i < SegmentCount; i++)
        {
            distance = MathF.Min(distance, SegmentAt(i).Approach(origin, direction, radius + Radius));
        }

        return distance;
    }

    private Segment SegmentAt(int index) => new(_points[index], _points[(index + 1) % _points.Length]);

    // A ray from an inner point crosses the path an odd number of times.
    private bool Encloses(Vector2 point)
    {
        var isInside = false;
        for (var i = 0; IsClosed && i < SegmentCount; i++)
        {
            var (from, to) = SegmentAt(i);
            if (from.Y > point.Y != to.Y > point.Y
                && point.X < float.Lerp(from.X, to.X, (point.Y - from.Y) / (to.Y - from.Y)))
            {
                isInside = !isInside;
            }
        }

        return isInside;
    }
}
