/*
 * Mirrors one collider as at most one fixture in the physics library. Sync reads the outline
 * relative to the carrying body, adjusts a circle in place or rebuilds a path, and touches the
 * shape only when it has changed by more than a tolerance. It then writes the layers again, which
 * also undoes SwitchOff. Without a carrier the fixture sits on a body of its own.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using NativeBody = nkast.Aether.Physics2D.Dynamics.Body;
using Vector2 = System.Numerics.Vector2;

namespace Quorvane.Engine.Physics;

/// <summary>A solid collider's counterpart in the <see cref="Solver"/>, kept in the collider's shape.</summary>
internal sealed class Solid(Collider collider)
{
    // A circle that is still growing from nothing must touch its neighbours all the same.
    private const float SmallestRadius = 0.02f;
    private const float ShapeTolerance = 1e-3f;

    private readonly PhysicsBody? _carrier = collider.Body;
    private readonly NativeBody _body = collider.Body?.Native ?? Solver.CreateBody();
    private Fixture? _fixture;
    private Vector2[] _corners = [];

    public void Sync()
    {
        var outline = collider.Outline;
        // A body made here stays at the world's origin, so its shape is in world coordinates.
        var origin = _carrier?.Transform.Position.ToVector2() ?? Vector2.Zero;
        if (outline.Points is [var center])
        {
            SyncCircle(center - origin, MathF.Max(outline.Radius, SmallestRadius));
        }
        else if (!HasCorners(outline.Points, origin))
        {
            RebuildPath(outline, origin);
        }

        // Layer 3 becomes the bit 8. Written after the shape, since a rebuilt fixture starts
        // without these layers.
        _fixture?.CollisionCategories = (Category)(1 << collider.Layer);
        _fixture?.CollidesWith = (Category)collider.MeetsLayers;
    }

    /// <summary>Meets nothing until the next <see cref="Sync"/>. A pooled object thus keeps its fixture.</summary>
    public void SwitchOff() => _fixture?.CollidesWith = Category.None;

    public void Remove()
    {
        // A body of its own goes with its fixture, but a carrier's body is shared and loses only
        // this fixture.
        if (_carrier is null)
        {
            _body.World.Remove(_body);
        }
        else
        {
            Replace(null);
        }
    }

    private void SyncCircle(Vector2 center, float radius)
    {
        if (_fixture is null)
        {
            Replace(new CircleShape(radius * Solver.Scale, density: 0));
        }

        // Relies on the outline not turning from a path into a single point, as a path's fixture
        // would fail this cast.
        var circle = (CircleShape)_fixture!.Shape;
        var hasMoved = Vector2.Distance(Solver.FromNative(circle.Position), center) > ShapeTolerance;
        if (hasMoved || MathF.Abs(circle.Radius / Solver.Scale - radius) > ShapeTolerance)
        {
            (circle.Position, circle.Radius) = (Solver.ToNative(center), radius * Solver.Scale);

            // Tells the broad phase, which would not look at a fixed body again.
            Solver.Place(_body, Solver.FromNative(_body.Position));
        }
    }

    private bool HasCorners(ReadOnlySpan<Vector2> points, Vector2 origin)
    {
        var isSame = points.Length == _corners.Length;
        for (var i = 0; isSame && i < points.Length; i++)
        {
            // Compares with the corners last built, not last seen, so slow changes add up until
            // they force a rebuild.
            isSame = Vector2.Distance(points[i] - origin, _corners[i]) <= ShapeTolerance;
        }

        return isSame;
    }

    private void RebuildPath(Outline outline, Vector2 origin)
    {
        _corners = Array.ConvertAll(outline.Points.ToArray(), point => point - origin);
        var vertices = new Vertices(_corners.Select(Solver.ToNative));
        if (!outline.IsClosed)
        {
            Replace(new ChainShape(vertices));
        }
        else
        {
            // The area is in the library's units, where lengths are a quarter: 0.001 there is
            // 0.016 square units here. A flatter outline gets no fixture until its corners change.
            Replace(vertices.GetArea() > ShapeTolerance ? new PolygonShape(vertices, density: 0) : null);
        }
    }

    private void Replace(Shape? shape)
    {
        if (_fixture is not null)
        {
            _body.Remove(_fixture);
        }

        _fixture = shape is null ? null : _body.CreateFixture(shape);
        _fixture?.Friction = 0;
    }
}
