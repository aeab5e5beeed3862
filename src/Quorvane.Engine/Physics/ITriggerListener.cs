namespace Quorvane.Engine.Physics;

/// <summary>
/// A component that hears of overlaps in which a trigger takes part. It sits on the object of the collider's
/// <see cref="PhysicsBody"/>, or on the collider's own object when there is no body.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>In every physics step after the first, while the overlap lasts.</summary>
    void OnTriggerStay(Collider other)
    {
    }

    /// <summary>Also when the other collider was switched off.</summary>
    void OnTriggerExit(Collider other)
    {
    }
}
