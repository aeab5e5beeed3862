using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Dynamics;
using NativeBody = nkast.Aether.Physics2D.Dynamics.Body;
using NativeVector = nkast.Aether.Physics2D.Common.Vector2;
using NativeWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Quorvane.Engine.Physics;

/// <summary>
/// The physics library's world, which moves the bodies and keeps solid shapes apart, all but two circles: those
/// <see cref="CircleContacts"/> keeps apart, before the library's step.
/// </summary>
internal static class Solver
{
    // The library moves a body at most 2 of its units a step, and a dash covers 4 of ours.
    public const float Scale = 0.25f;

    private const float NudgeLength = 0.02f;
    private const float GoldenAngle = 137.5f;

    private static readonly List<NativeBody> _stacked = [];
    private static CircleContacts _circles = new(_stacked);
    private static SweepBroadPhase _broadPhase = new();
    private static NativeWorld _world = CreateWorld();
    private static SolverIterations _iterations = new() { VelocityIterations = 3, PositionIterations = 3 };
    private static float _nudgeAngle;

    static Solver()
    {
        // Its test against tunnelling allocates in every step. Walls are made thicker than the fastest step instead.
        Settings.ContinuousPhysics = false;
        Settings.AllowSleep = false;
        RunState.OnReset(static () =>
        {
            _stacked.Clear();
            (_world, _circles, _nudgeAngle) = (CreateWorld(), new CircleContacts(_stacked), 0);
        });
    }

    public static NativeVector ToNative(Vector2 vector) => new(vector.X * Scale, vector.Y * Scale);

    public static Vector2 FromNative(NativeVector vector) => new(vector.X / Scale, vector.Y / Scale);

    public static NativeBody CreateBody()
    {
        var body = _world.CreateBody();
        body.FixedRotation = true;
        body.Tag = CircleContacts.NewTag();
        return body;
    }

    public static void Place(NativeBody body, Vector2 position)
    {
        var place = ToNative(position);
        body.SetTransformIgnoreContacts(ref place, 0);
    }

    public static void Step()
    {
        _circles.Begin(_broadPhase, NudgeLength * Scale);
        _circles.SolveOverlaps();
        _circles.SolveVelocities();
        _world.Step(Clock.PhysicsDelta, ref _iterations);
        foreach (var body in _stacked)
        {
            _nudgeAngle = (_nudgeAngle + GoldenAngle) % 360;
            Place(body, FromNative(body.Position) + Angles.Direction(_nudgeAngle) * NudgeLength);
        }

        _stacked.Clear();
    }

    private static NativeWorld CreateWorld()
    {
        _broadPhase = new SweepBroadPhase();
        return new NativeWorld(_broadPhase) { Gravity = NativeVector.Zero };
    }
}
