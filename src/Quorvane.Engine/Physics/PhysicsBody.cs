using nkast.Aether.Physics2D.Dynamics;
using NativeBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Quorvane.Engine.Physics;

/// <summary>
/// Gathers the colliders on and below its object into one thing that moves. There is no gravity and no spin; setting
/// the transform's position moves the body there at once.
/// </summary>
public sealed class PhysicsBody : Component
{
    private NativeBody? _native;
    private Vector2 _previous;
    private Vector2 _current;
    private Vector2? _shown;

    /// <summary>Moved by its transform alone: it pushes others and is never pushed.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>Stays where it is, whatever its velocity and whoever pushes.</summary>
    public bool IsPositionLocked { get; set; }

    /// <summary>Glides between physics steps, which are fewer than frames, at the price of one step's lag.</summary>
    public bool IsSmoothed { get; set; }

    /// <summary>Units a second.</summary>
    public Vector2 Velocity { get; set; }

    public float Mass { get; set; } = 1;

    /// <summary>About the share of its velocity that the body loses in a second, many times over above 1.</summary>
    public float Damping { get; set; }

    /// <summary>A mask of <see cref="Layers"/>, applied to all its colliders on top of their own.</summary>
    public int AcceptedLayers { get; set; } = Layers.Everything;

    internal int Slot { get; set; }

    internal NativeBody Native => _native ??= Solver.CreateBody();

    private bool IsFree => !IsKinematic && !IsPositionLocked;

    private bool WasMovedByHand => _shown != Transform.Position.ToVector2();

    internal void BeforeSolving()
    {
        var native = Native;
        if (WasMovedByHand)
        {
            _shown = _current = Transform.Position.ToVector2();
            Solver.Place(native, _current);
        }

        native.BodyType = IsFree ? BodyType.Dynamic : BodyType.Kinematic;
        native.Enabled = true;
        // Damped here rather than by the library, which would damp after the circles were kept apart.
        var damped = Velocity * Math.Clamp(1 - (Clock.PhysicsDelta * Damping), 0, 1);
        native.LinearVelocity = Solver.ToNative(IsFree ? damped : Vector2.Zero);
        if (IsFree && native.Mass != Mass)
        {
            native.Mass = Mass;
        }
    }

    internal void AfterSolving()
    {
        _previous = _current;
        if (IsFree)
        {
            Velocity = Solver.FromNative(Native.LinearVelocity);
            _current = Solver.FromNative(Native.Position);
        }

        Show(_current);
    }

    internal void ShowBetweenSteps(float share)
    {
        if (IsSmoothed && _previous != _current && !WasMovedByHand)
        {
            Show(Vector2.Lerp(_previous, _current, share));
        }
    }

    protected internal override void OnCreated() => ReleaseColliders();

    protected internal override void OnEnabled() => PhysicsWorld.Add(this);

    protected internal override void OnDisabled()
    {
        PhysicsWorld.Remove(this);
        (_shown, Velocity) = (null, Vector2.Zero);
        _native?.Enabled = false;
    }

    protected internal override void OnDestroyed()
    {
        ReleaseColliders();
        _native?.World.Remove(_native);
    }

    private void Show(Vector2 position)
    {
        if (_shown != position)
        {
            Transform.Position = position.ToVector3(Transform.Position.Z);
            _shown = Transform.Position.ToVector2();
        }
    }

    private void ReleaseColliders()
    {
        using var colliders = ScratchList<Collider>.Rent();
        SceneObject.CollectInChildren(colliders.Items, includeInactive: true);
        colliders.Items.ForEach(static collider => collider.ForgetBody());
    }
}
