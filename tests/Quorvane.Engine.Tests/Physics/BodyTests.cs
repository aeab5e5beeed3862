/*
 * Checks how bodies move, collide and come apart, by reading positions and velocities after
 * simulated time. Cases build circles with Ball, let time pass so that contacts can form, change
 * something, and check where the circles end up. A frame lasts 1/60 second and a physics step
 * 1/50, so a frame can pass without a physics step. One case also runs its crowd directly in the
 * physics library and compares the two results through Packing.
 */
using nkast.Aether.Physics2D.Dynamics;
using NativeVector = nkast.Aether.Physics2D.Common.Vector2;
using NativeWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Quorvane.Engine.Tests.Physics;

public sealed class BodyTests : FrameTests
{
    [Fact]
    public void A_dash_keeps_its_full_speed_and_stops_at_a_wall()
    {
        new SceneObject("Wall").Add(new BoxCollider { Size = new(10, 100), Offset = new(155, 0) });
        var body = Ball(Vector2.Zero);
        body.Velocity = new Vector2(200, 0);
        Play(0.5f);
        // Half a second at speed 200 covers 100 units. One physics step covers 4, so the lower
        // bound allows for being one step behind.
        Assert.InRange(body.Transform.Position.X, 96, 100.1);
        Play(1);
        // The wall's near face is at 155 - 5 = 150, and the ball's radius of 1 stops its centre at
        // 149.
        Assert.InRange(body.Transform.Position.X, 148.8, 149.2);
    }

    [Fact]
    public void Circles_that_grow_from_nothing_on_one_spot_come_apart()
    {
        var balls = Enumerable.Range(0, 6).Select(_ => Ball(Vector2.One).Transform).ToList();
        // All six share one centre and start at scale zero, so neither their positions nor their
        // sizes offer a direction in which to part.
        balls.ForEach(ball => ball.TweenScale(1, 0.2f).From(Vector3.Zero).Restart());
        Play(2);
        // Two circles of radius 1 just touch at distance 2; the limit of 1.9 leaves room for a
        // slight remaining overlap.
        Assert.All(balls, ball =>
            Assert.All(balls.Except([ball]), other => Assert.True((ball.Position - other.Position).Length() > 1.9f)));
    }

    [Theory]
    [InlineData(1, false, true, 4, 6)]
    [InlineData(300, false, true, 0, 0.2)]
    [InlineData(1, true, true, 0, 0)]
    [InlineData(1, false, false, 0, 0)]
    public void A_push_moves_a_body_by_its_mass(float mass, bool isLocked, bool isSolid, float least, float most)
    {
        var pushed = Ball(Vector2.Zero);
        // The body is already simulated when its mass, lock and collider change, so the changes
        // have to reach a live body.
        Play(0.1f);
        (pushed.Mass, pushed.IsPositionLocked) = (mass, isLocked);
        pushed.SceneObject.Require<Collider>().Enabled = isSolid;
        Ball(new Vector2(-2.1f, 0)).Velocity = new Vector2(10, 0);
        Play(1);
        Assert.InRange(pushed.Transform.Position.X, least, most);
    }

    [Fact]
    public void A_smoothed_body_moves_evenly_in_every_frame_and_can_still_be_warped()
    {
        var body = Ball(Vector2.Zero);
        (body.IsSmoothed, body.Velocity) = (true, new Vector2(6, 0));
        Play(0.1f);
        for (var frame = 0; frame < 12; frame++)
        {
            var before = body.Transform.Position.X;
            Host.Step();
            // Speed 6 gives 0.1 per frame. Unsmoothed, a frame would show either a whole physics
            // step of 0.12 or no movement at all.
            Assert.Equal(0.1f, body.Transform.Position.X - before, 3);
        }

        // Smoothing must start afresh from a position set by hand; blending from the old place
        // would show the body somewhere short of 50.
        body.Transform.Position = new Vector3(50, 0, 0);
        Host.Step();
        Assert.InRange(body.Transform.Position.X, 50, 50.2);
    }

    [Fact]
    public void A_crowd_in_a_pen_allocates_nothing()
    {
        // The first corner is repeated at the end to close the fence.
        Vector2[] corners = [new(-20, -20), new(20, -20), new(20, 20), new(-20, 20), new(-20, -20)];
        new SceneObject("Fence").Add(new PathCollider { Points = corners });
        new SceneObject("Zone").Add(new CircleCollider { Radius = 8, IsTrigger = true });
        for (var i = 0; i < 300; i++)
        {
            Ball(Chance.InsideUnitCircle * 18).Damping = 5;
        }

        // The crowd gets five seconds to spread and settle before allocations are counted. The
        // zone lies inside the pen, so trigger overlaps are part of the load.
        Play(5);
        Assert.InRange(BytesAllocatedIn(1), 0, 1000);
    }

    [Fact]
    public void Destroying_a_body_or_a_wall_clears_the_way()
    {
        var blocker = Ball(new Vector2(3, 0));
        var wall = new SceneObject("Wall").Add(new BoxCollider { Offset = new(6, 0) });
        var body = Ball(Vector2.Zero);
        // Both obstacles take part in the simulation before they are destroyed, so whatever the
        // physics holds for them must go too.
        Play(0.1f);
        blocker.SceneObject.DestroyNow();
        wall.SceneObject.DestroyNow();
        body.Velocity = new Vector2(10, 0);
        Play(1);
        // The path leads through 3 and 6, where the obstacles stood. Any contact left behind would
        // slow the body.
        Assert.Equal(10, body.Velocity.X, 3);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Circles_that_already_overlap_part_as_soon_as_they_may_meet_again(bool wasRecycled)
    {
        var (left, right) = (Ball(Vector2.Zero), Ball(new Vector2(0.5f, 0)));
        // Accepting no layers lets the two overlap without a push, which the unmoved left ball
        // confirms.
        right.AcceptedLayers = 0;
        Play(0.2f);
        Assert.Equal(0, left.Transform.Position.X);

        // When recycled, the object goes off and on again; otherwise both calls leave it active
        // and only the layers change.
        right.SceneObject.SetActive(!wasRecycled);
        right.SceneObject.SetActive(true);
        right.AcceptedLayers = Layers.Everything;
        Play(1);
        Assert.InRange(right.Transform.Position.X - left.Transform.Position.X, 1.9, 2.1);
    }

    [Fact]
    public void Circles_that_are_pulled_apart_and_meet_again_within_one_step_still_part()
    {
        var post = Ball(Vector2.Zero);
        post.IsPositionLocked = true;
        // At 1.9 the ball overlaps the post by 0.1, so a contact exists before the ball is pulled
        // away.
        var ball = Ball(new Vector2(1.9f, 0));
        Play(0.2f);

        // Out of reach when the step begins, and through the post by its end.
        (ball.Transform.Position, ball.Velocity) = (new Vector3(4, 0, 0), new Vector2(-125, 0));
        // A physics step moves the ball by 125 / 50 = 2.5, from 4 to 1.5. The loop waits for that
        // step because a frame may have none.
        while (ball.Transform.Position.X > 3)
        {
            Host.Step();
        }

        ball.Velocity = Vector2.Zero;
        Play(1);
        Assert.InRange(ball.Transform.Position.X, 1.9, 2.1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Circles_whose_boxes_overlap_at_the_corners_part_as_soon_as_they_touch(bool haveTouched)
    {
        // Side by side on a slant, their boxes overlap all the while, and the circles only at the end.
        var post = Ball(Vector2.Zero);
        post.IsPositionLocked = true;
        // On the diagonal, 1.3 each way is a distance of 1.84, inside the touching distance of 2,
        // while 1.6 is 2.26, outside it. The boxes overlap in both cases, as each axis differs by
        // less than 2.
        var ball = Ball(new Vector2(haveTouched ? 1.3f : 1.6f, haveTouched ? 1.3f : 1.6f));
        Play(0.2f);
        if (haveTouched)
        {
            // Backing away to 1.6 ends the touch but not the overlap of the boxes, so the return
            // tests a pair that has met before.
            ball.Velocity = new Vector2(3, 3);
            while (ball.Transform.Position.X < 1.6f)
            {
                Host.Step();
            }
        }

        ball.Velocity = new Vector2(-3, -3);
        Play(0.5f);
        // Touching at distance 2 on the diagonal means 2 / 1.414 = 1.41 on each axis. The second
        // check would also catch a ball that had slid round the post.
        Assert.InRange(ball.Transform.Position.X, 1.35, 1.5);
        Assert.InRange(ball.Transform.Position.Length(), 1.9, 2.1);
    }

    [Fact]
    public void Circles_of_every_size_that_are_dropped_on_each_other_all_come_apart()
    {
        // Far more than fit on a row, some of them many times larger, and a wall through the middle of them.
        new SceneObject("Wall").Add(new BoxCollider { Size = new(1, 80), Offset = new(0.5f, 0) });
        var balls = new List<(Transform Ball, float Radius)>();
        for (var i = 0; i < 240; i++)
        {
            // Six of the 240 balls get radius 5.
            var radius = i % 40 == 0 ? 5 : 1;
            var ball = Ball(new Vector2(Chance.Range(-40f, 40f), Chance.Range(-40f, 40f)), radius);
            ball.Damping = 5;
            balls.Add((ball.Transform, radius));
        }

        Play(3);
        foreach (var (ball, radius) in balls)
        {
            // The wall fills x from 0 to 1, so a centre must lie at least 0.9 beyond either face.
            Assert.True(ball.Position.X is >= 1 + 0.9f or <= -0.9f, $"A ball of {radius} lies in the wall.");
            foreach (var (other, otherRadius) in balls.Where(other => other.Ball != ball))
            {
                Assert.True((ball.Position - other.Position).Length() > (radius + otherRadius) * 0.95f);
            }
        }
    }

    [Fact]
    public void A_crowd_that_presses_on_one_point_packs_as_the_physics_library_packs_it()
    {
        // The engine keeps circles apart itself. Left to the library, the same crowd packs as closely.
        const int Size = 300;
        const float Speed = 6;
        var balls = Enumerable.Range(1, Size).Select(i => Ball(Spiral(i))).ToList();
        for (var frame = 0; frame < 4 * 60; frame++)
        {
            balls.ForEach(ball => ball.Velocity = Toward(ball.Transform.Position.ToVector2(), Speed));
            Host.Step();
        }

        var world = new NativeWorld(NativeVector.Zero);
        var bodies = Enumerable.Range(1, Size).Select(i =>
        {
            // The library runs at a quarter of the engine's scale: positions, radius and speed are
            // all divided by 4, so the shares of overlap stay comparable.
            var body = world.CreateBody(new NativeVector(Spiral(i).X / 4, Spiral(i).Y / 4), 0, BodyType.Dynamic);
            (body.FixedRotation, body.CreateCircle(0.25f, density: 0).Friction) = (true, 0);
            return body;
        }).ToList();
        var iterations = new SolverIterations { VelocityIterations = 3, PositionIterations = 3 };
        // 200 steps of 1/50 second match the 240 frames above: four seconds each.
        for (var step = 0; step < 4 * 50; step++)
        {
            foreach (var body in bodies)
            {
                var velocity = Toward(new Vector2(body.Position.X, body.Position.Y), Speed / 4);
                body.LinearVelocity = new NativeVector(velocity.X, velocity.Y);
            }

            world.Step(Clock.PhysicsDelta, ref iterations);
        }

        var ours = Packing(balls.Select(ball => ball.Transform.Position.ToVector2()).ToList(), reach: 2);
        var library = Packing(bodies.Select(body => new Vector2(body.Position.X, body.Position.Y)).ToList(), 0.5f);
        // The limits are relative, 10 percent for the number of touching pairs and 20 percent for
        // their mean overlap, since the two solvers need not agree ball by ball.
        Assert.InRange(ours.Touching, library.Touching * 0.9, library.Touching * 1.1);
        Assert.InRange(ours.MeanOverlap, library.MeanOverlap * 0.8, library.MeanOverlap * 1.2);
    }

    /// <summary>
    /// Turning by 137.5 degrees each time while the radius grows with the square root spreads the
    /// balls evenly: the first lies 2 from the centre, the 300th about 35.
    /// </summary>
    private static Vector2 Spiral(int i) => Angles.Direction(i * 137.5f) * 2 * MathF.Sqrt(i);

    /// <summary>
    /// Within half a unit of the origin the velocity is zero, so a vector of no length is never
    /// normalised.
    /// </summary>
    private static Vector2 Toward(Vector2 position, float speed) =>
        position.Length() > 0.5f ? -position.Normalized() * speed : Vector2.Zero;

    /// <summary>How many pairs overlap, and by what share of the sum of their radii.</summary>
    private static (int Touching, float MeanOverlap) Packing(List<Vector2> centres, float reach)
    {
        var (touching, overlap) = (0, 0f);
        for (var i = 0; i < centres.Count; i++)
        {
            for (var j = i + 1; j < centres.Count; j++)
            {
                var apart = Vector2.Distance(centres[i], centres[j]);
                if (apart < reach)
                {
                    (touching, overlap) = (touching + 1, overlap + ((reach - apart) / reach));
                }
            }
        }

        return (touching, overlap / Math.Max(touching, 1));
    }

    /// <summary>
    /// The position is set before the collider and the body are added, so the body starts there and
    /// not at the origin.
    /// </summary>
    private static PhysicsBody Ball(Vector2 position, float radius = 1)
    {
        var ball = new SceneObject("Ball");
        ball.Transform.Position = position.ToVector3();
        ball.Add(new CircleCollider { Radius = radius });
        return ball.Add<PhysicsBody>();
    }
}
