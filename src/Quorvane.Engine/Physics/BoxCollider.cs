/*
 * Traces the box as a closed path of four world corners, retraced when the size, offset or pose
 * changes.
 */
namespace Quorvane.Engine.Physics;

/// <summary>A rectangle that turns with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector2.One;

    private protected override void Trace(Outline outline)
    {
        // Half sizes: a Size of (2, 1) gives corners at ±1 and ±0.5 around Offset.
        var (x, y) = (Size.X / 2, Size.Y / 2);
        outline.Set(
            [ToWorld(new(-x, -y)), ToWorld(new(x, -y)), ToWorld(new(x, y)), ToWorld(new(-x, y))],
            radius: 0,
            isClosed: true);
    }

    private protected override Collider CopyShape() => new BoxCollider { Size = Size };
}
