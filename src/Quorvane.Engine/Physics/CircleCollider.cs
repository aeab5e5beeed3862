/*
 * Traces the circle as one world point, its centre, thickened by the scaled radius.
 */
namespace Quorvane.Engine.Physics;

/// <summary>A circle. Under an uneven scale it grows with the larger factor.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    private protected override void Trace(Outline outline)
    {
        ref readonly var pose = ref Transform.LocalToWorld;
        // Lengths of the transformed axes hold under rotation; scales of 2 and 3 turn radius 0.5
        // into 1.5.
        var scale = MathF.Sqrt(MathF.Max(pose.X.LengthSquared(), pose.Y.LengthSquared()));
        outline.Set([ToWorld(Vector2.Zero)], Radius * scale, isClosed: false);
    }

    private protected override Collider CopyShape() => new CircleCollider { Radius = Radius };
}
