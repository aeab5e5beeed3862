using nkast.Aether.Physics2D.Dynamics;
using NativeVector = nkast.Aether.Physics2D.Common.Vector2;
using NativeWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Quorvane.Tools.Bench;

/// <summary>The physics library with nothing of ours around it: circles that all press toward one point.</summary>
internal sealed class BarePhysics
{
    private const float Radius = 0.3f;
    private const float Speed = 1.5f;
    private const float GoldenAngle = 2.4f;
    private const int StepsToCrowd = 200;

    private readonly NativeWorld _world = new(NativeVector.Zero);
    private readonly Action _step;

    // As in the game. The library's own choice, more iterations, would flatter the ratio.
    private SolverIterations _iterations = new() { VelocityIterations = 3, PositionIterations = 3 };

    public BarePhysics(int circles)
    {
        _step = () => _world.Step(Clock.PhysicsDelta, ref _iterations);
        for (var i = 1; i <= circles; i++)
        {
            var (sin, cos) = MathF.SinCos(i * GoldenAngle);
            var place = new NativeVector(cos, sin) * (2 * Radius * MathF.Sqrt(i));
            var body = _world.CreateBody(place, 0, BodyType.Dynamic);
            body.FixedRotation = true;
            body.CreateCircle(Radius, density: 1).Friction = 0;
        }

        Measure(StepsToCrowd, new Timings());
    }

    /// <summary>Times the library's step alone, without the steering before it.</summary>
    public void Measure(int steps, Timings timings)
    {
        for (var i = 0; i < steps; i++)
        {
            foreach (var body in _world.BodyList)
            {
                body.LinearVelocity = body.Position * (-Speed / MathF.Max(body.Position.Length(), Radius));
            }

            timings.Add(Timings.Of(_step));
        }
    }
}
