namespace Quorvane.Engine.Rendering;

/// <summary>Space as an orthographic camera sees it: z is dropped.</summary>
public static class Flat
{
    public static Matrix3x2 ToWorld2D(this Transform transform)
    {
        ref readonly var m = ref transform.LocalToWorld;
        return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
    }

    /// <summary>The smallest upright rectangle around the transformed one.</summary>
    public static Rect Transformed(this Rect rect, in Matrix3x2 matrix)
    {
        var size = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * rect.Width)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * rect.Height);
        return Rect.FromCenter(Vector2.Transform(rect.Center, matrix), size);
    }
}
