namespace Quorvane.Engine.Physics;

/// <summary>What a swept circle met: where it touched, and how far it had travelled by then.</summary>
public readonly record struct CastHit(Collider Collider, Vector2 Point, float Distance)
{
    public PhysicsBody? Body => Collider.Body;
}
