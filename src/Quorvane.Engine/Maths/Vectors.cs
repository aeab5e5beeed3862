namespace Quorvane.Engine.Maths;

/// <summary>Small additions to the framework's vectors.</summary>
public static class Vectors
{
    private const float Tiny = 1e-5f;

    /// <summary>The same direction at length 1; zero for a vector too short to have one.</summary>
    public static Vector2 Normalized(this Vector2 vector) =>
        vector.Length() is > Tiny and var length ? vector / length : Vector2.Zero;

    /// <inheritdoc cref="Normalized(Vector2)"/>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.Length() is > Tiny and var length ? vector / length : Vector3.Zero;

    public static Vector2 ToVector2(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 ToVector3(this Vector2 vector, float z = 0) => new(vector, z);

    /// <summary>Turned anticlockwise by the angle in degrees.</summary>
    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        var turn = Angles.Direction(degrees);
        return new Vector2(vector.X * turn.X - vector.Y * turn.Y, vector.X * turn.Y + vector.Y * turn.X);
    }

    public static Vector3 MoveToward(Vector3 from, Vector3 to, float step) =>
        Vector3.Distance(from, to) <= step ? to : from + (to - from).Normalized() * step;

    /// <inheritdoc cref="Scalar.SmoothDamp"/>
    public static Vector3 SmoothDamp(Vector3 from, Vector3 to, ref Vector3 velocity, float smoothTime, float delta) =>
        new(
            Scalar.SmoothDamp(from.X, to.X, ref velocity.X, smoothTime, delta),
            Scalar.SmoothDamp(from.Y, to.Y, ref velocity.Y, smoothTime, delta),
            Scalar.SmoothDamp(from.Z, to.Z, ref velocity.Z, smoothTime, delta));
}
