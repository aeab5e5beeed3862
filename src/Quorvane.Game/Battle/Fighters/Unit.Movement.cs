/*
 * Turns the wish to walk into the velocity of the physics body. Move records a direction, and
 * OnFixedUpdate blends it into the body at each physics step unless ForceMove has left a velocity,
 * which wins for that one step. UpdateBody adapts the body to what the unit's buffs allow.
 */
namespace Quorvane.Game.Battle.Fighters;

public abstract partial class Unit
{
    private const float ImmobileMass = 300;
    /// <summary>
    /// Compared with a squared distance, so directions less than 0.00001 apart count as the same.
    /// </summary>
    private const float SameDirection = 1e-10f;

    private PhysicsBody _body = null!;
    private Vector3 _velocity;
    private Vector3 _forceVelocity;
    private Vector3 _lastVelocity;

    protected float DefaultMass { get; set; } = 1;

    /// <summary>The direction in which it wants to walk.</summary>
    public Vector3 GetVelocity() => _velocity;

    public bool IsMoving() => _velocity.LengthSquared() > float.Epsilon;

    /// <summary>Walks in the direction, normally of length 1, from now on.</summary>
    public void Move(Vector3 direction)
    {
        // A unit that cannot move gets a zero direction, so its old wish does not come back when
        // it is free again.
        direction = IsMoveable() ? direction : Vector3.Zero;
        if (Vector3.DistanceSquared(direction, _velocity) >= SameDirection)
        {
            _velocity = direction;
            SetFlip(direction);
        }
    }

    /// <param name="isCompletely">Whether a slippery unit loses its momentum as well.</param>
    public void MoveStop(bool isCompletely)
    {
        Move(Vector3.Zero);
        _body.Velocity = Vector2.Zero;
        if (isCompletely)
        {
            _lastVelocity = Vector3.Zero;
        }
    }

    /// <summary>Sets the velocity of the next physics step, whether or not the unit can walk.</summary>
    public virtual void ForceMove(Vector3 velocity, bool isFlip)
    {
        // Zero means that nothing is forced, so a standstill cannot be forced this way.
        _forceVelocity = velocity;
        if (isFlip)
        {
            SetFlip(velocity);
        }
    }

    public void SetFlip(Vector3 direction)
    {
        if (direction.X != 0)
        {
            Binder.SetFlip(direction.X > 0);
        }
    }

    public virtual void Warp(Vector3 position) => Transform.Position = position;

    public virtual void OnFixedUpdate()
    {
        if (_forceVelocity != Vector3.Zero)
        {
            _body.Velocity = _forceVelocity.ToVector2();
            _forceVelocity = Vector3.Zero;
        }
        else if (IsAlive && IsMoveable())
        {
            // Friction is the share of the gap closed per step: at 0.25, a unit starting from rest
            // towards speed 8 reaches 2, then 3.5. At 1 it obeys at once.
            _lastVelocity = Vector3.Lerp(_lastVelocity, _velocity * GetMoveSpeed(), Scalar.Clamp01(GetFriction()));
            _body.Velocity = _lastVelocity.ToVector2();
        }
    }

    private void UpdateBody()
    {
        if (!IsMoveable())
        {
            MoveStop(isCompletely: false);
        }

        _body.Mass = IsMoveable() ? DefaultMass : ImmobileMass;
        _body.IsPositionLocked = IsFreeze();
    }
}
