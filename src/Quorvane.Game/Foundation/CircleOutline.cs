namespace Quorvane.Game.Foundation;

/// <summary>Shows a radius around its object, at the object's scale and above everything near it.</summary>
public sealed class CircleOutline : Renderer
{
    private readonly float _radius;

    public CircleOutline(float radius) => (_radius, SortingOrder) = (radius, short.MaxValue);

    public override void Draw(DrawList list)
    {
        Use(list, texture: null);
        list.DrawCircle(Transform.Position, Vector3.UnitZ, Color.Green, _radius * Transform.WorldScale.X);
    }
}
