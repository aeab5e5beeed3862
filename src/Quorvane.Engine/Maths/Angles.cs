namespace Quorvane.Engine.Maths;

/// <summary>Turns, in degrees. Euler angles apply about z, then x, then y.</summary>
public static class Angles
{
    public static Quaternion AboutZ(float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(degrees));

    /// <summary>The unit vector at this angle, anticlockwise from the x axis.</summary>
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    /// <summary>The angle of the vector, anticlockwise from the x axis, in -180..180.</summary>
    public static float Of(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    public static Quaternion FromEuler(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>The angles about x, y and z, each in 0..360.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        const float straightUp = 0.999999f;
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var x = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        var radians = MathF.Abs(m.M32) < straightUp
            ? new Vector3(x, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : new Vector3(x, MathF.Atan2(-m.M13, m.M11), 0);
        var degrees = Vector3.RadiansToDegrees(radians);
        return new Vector3(Scalar.Repeat(degrees.X, 360), Scalar.Repeat(degrees.Y, 360), Scalar.Repeat(degrees.Z, 360));
    }

    /// <summary>
    /// The rotation whose z axis points along <paramref name="forward"/> and whose y axis leans to up.
    /// </summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized();
        var x = Vector3.Cross(up, z).Normalized();
        if (x == Vector3.Zero)
        {
            return Quaternion.Identity;
        }

        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(
            Matrix4x4.Create(new Vector4(x, 0), new Vector4(y, 0), new Vector4(z, 0), Vector4.UnitW));
    }

    public static float Between(Quaternion a, Quaternion b) =>
        float.RadiansToDegrees(2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)));

    /// <summary>Turns by at most the given angle and never past the target.</summary>
    public static Quaternion TurnToward(Quaternion from, Quaternion to, float degrees)
    {
        var angle = Between(from, to);
        return angle <= degrees ? to : Quaternion.Slerp(from, to, degrees / angle);
    }
}
