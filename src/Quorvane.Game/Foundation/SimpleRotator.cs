namespace Quorvane.Game.Foundation;

/// <summary>Turns its object steadily, by <c>eulers</c> x <c>speed</c> degrees in a second of game time.</summary>
public sealed class SimpleRotator(Vector3 eulers, float speed) : Component
{
    protected override void OnFrame() => Transform.Rotate(eulers * speed * Clock.Delta);
}
