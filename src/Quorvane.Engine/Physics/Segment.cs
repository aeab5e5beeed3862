/*
 * Measures how near outlines come to each other and how far a circle can move before it meets one.
 * The sweep shrinks the circle to a point and takes the least of three distances at which that
 * point comes within the radius: of either end, or of the side between them. A miss is infinity,
 * so it drops out of the minimum.
 */
namespace Quorvane.Engine.Physics;

/// <summary>A straight stretch of an outline. Both ends may be the same point.</summary>
internal readonly record struct Segment(Vector2 From, Vector2 To)
{
    private Vector2 Span => To - From;

    public Vector2 ClosestPoint(Vector2 point)
    {
        var lengthSquared = Span.LengthSquared();
        // Dividing by a zero length would give NaN. The clamp holds points beyond an end to that
        // end.
        return lengthSquared == 0
            ? From
            : From + Span * Math.Clamp(Vector2.Dot(point - From, Span) / lengthSquared, 0, 1);
    }

    public float DistanceSquared(Segment other)
    {
        // A strict crossing only; stretches that merely touch give a zero product and are settled
        // by the end distances below.
        if (Separates(other) && other.Separates(this))
        {
            return 0;
        }

        return MathF.Min(
            MathF.Min(DistanceSquared(other.From), DistanceSquared(other.To)),
            MathF.Min(other.DistanceSquared(From), other.DistanceSquared(To)));
    }

    /// <summary>How far a point travels along a unit direction until it is within reach; infinite if never.</summary>
    public float Approach(Vector2 origin, Vector2 direction, float reach) => MathF.Min(
        MathF.Min(ApproachEnd(From - origin, direction, reach), ApproachEnd(To - origin, direction, reach)),
        ApproachSide(origin, direction, reach));

    private static float ApproachEnd(Vector2 toEnd, Vector2 direction, float reach)
    {
        var ahead = Vector2.Dot(toEnd, direction);
        var aside = Cross(direction, toEnd);
        // Steps back from the end by half a chord: toEnd (5, 3), direction (1, 0) and reach 5 give
        // 5 - 4 = 1. A start already within reach can give a negative distance.
        return ahead < 0 || MathF.Abs(aside) > reach
            ? float.PositiveInfinity
            : ahead - MathF.Sqrt(reach * reach - aside * aside);
    }

    private float ApproachSide(Vector2 origin, Vector2 direction, float reach)
    {
        var length = Span.Length();
        if (length == 0)
        {
            return float.PositiveInfinity;
        }

        var along = Span / length;
        var height = Cross(along, origin - From);
        var closingSpeed = -MathF.Sign(height) * Cross(along, direction);
        var distance = (MathF.Abs(height) - reach) / closingSpeed;
        var landing = Vector2.Dot(origin + direction * distance - From, along);
        // From (1, 3) straight down with reach 1 onto (0, 0) to (4, 0), distance is 2 and landing
        // 1. Moving parallel gives a closing speed of zero, which fails here whatever the division
        // gave.
        return closingSpeed > 0 && distance >= 0 && landing >= 0 && landing <= length
            ? distance
            : float.PositiveInfinity;
    }

    private float DistanceSquared(Vector2 point) => Vector2.DistanceSquared(point, ClosestPoint(point));

    private bool Separates(Segment other) => Cross(Span, other.From - From) * Cross(Span, other.To - From) < 0;

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
