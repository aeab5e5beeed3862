namespace Quorvane.Game.Art.Scenery;

/// <summary>
/// A standing piece of scenery, sorted among the fighters. It turns see-through where it would hide the middle of the
/// view, because that is where the hero is.
/// </summary>
public sealed class Prop(Stamp stamp, Color tint) : Renderer
{
    private const float SeeThroughAlpha = 0.3f;
    private const float FadeDistance = 4;

    public override Vector3 SortPoint => stamp.Origin.ToVector3();

    public override bool Overlaps(Rect view) => stamp.Bounds.Overlaps(view);

    public override void Draw(DrawList list)
    {
        var focus = list.View.Center;
        var crownMin = stamp.Bounds.Min with { Y = stamp.Origin.Y + FadeDistance };
        var hidden = Vector2.Clamp(focus, crownMin, stamp.Bounds.Max);
        var alpha = Scalar.Lerp(SeeThroughAlpha, 1, Vector2.Distance(focus, hidden) / FadeDistance);
        Use(list, stamp.Texture);
        stamp.Draw(list, tint.WithAlpha(alpha));
    }
}
