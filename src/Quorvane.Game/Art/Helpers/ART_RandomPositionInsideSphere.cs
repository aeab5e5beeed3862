namespace Quorvane.Game.Art.Helpers;

/// <summary>Scatters transforms within an ellipse, which lies around the opposite of their own position.</summary>
public sealed class ART_RandomPositionInsideSphere : TransformScatterer
{
    public float radiusX = 1;
    public float radiusY = 1;

    protected override Vector3 Read(Transform target) => target.LocalPosition;

    protected override void Write(Transform target, Vector3 value) => target.LocalPosition = value;

    protected override Vector3 Scatter(Transform target, Vector3 initial)
    {
        var inDisc = Angles.Direction(Chance.Cosmetic.Between(0, 360)) * MathF.Sqrt(Chance.Cosmetic.NextSingle());
        return (inDisc * new Vector2(radiusX, radiusY)).ToVector3() - target.LocalPosition;
    }
}
