/*
 * Checks which trigger events reach which listeners, and what casts and picks find. Trigger builds
 * a circle of radius 1 on the x axis, and an Ear on the same object writes down what it is told.
 * Step advances by exactly one physics step, so each call can add one round of events. The query
 * cases ask PhysicsWorld directly and never step.
 */
namespace Quorvane.Engine.Tests.Physics;

public sealed class TriggerTests : FrameTests
{
    [Fact]
    public void A_blade_turned_by_its_mount_enters_stays_and_leaves_another_trigger()
    {
        var mount = new SceneObject("Mount");
        var weapon = mount.AddChild("Weapon");
        weapon.Add(new PhysicsBody { IsKinematic = true });
        // The blade reaches from 2 to 6 above the mount, so a turn of 90 degrees lays it across
        // the zone at x = -5.
        weapon.AddChild("Blade", new Vector3(0, 4, 0)).Add(new BoxCollider { Size = new(1, 4), IsTrigger = true });
        var (heard, heardByMount) = (weapon.Add<Ear>().Heard, mount.Add<Ear>().Heard);
        var heardByZone = Trigger(x: -5).SceneObject.Add<Ear>().Heard;

        // 0 misses the zone, 90 enters, 92 stays and 180 leaves; the second 180 shows that an exit
        // is told only once.
        foreach (var angle in new[] { 0, 90, 92, 180, 180 })
        {
            mount.Transform.LocalAngle = angle;
            Step();
        }

        Assert.Equal(["enter", "stay", "exit"], heard);
        Assert.Equal(heard, heardByZone);
        // Events of the blade go to the object that carries its body, and no further up to the
        // mount.
        Assert.Empty(heardByMount);
    }

    [Fact]
    public void Off_and_on_again_within_a_step_is_a_new_overlap()
    {
        var heard = Trigger().SceneObject.Add<Ear>().Heard;
        var other = Trigger();
        Step();
        other.Enabled = false;
        other.Enabled = true;
        Step();
        Assert.Equal(["enter", "exit", "enter"], heard);
    }

    [Fact]
    public void A_collider_switched_off_by_one_listener_is_not_reported_to_the_next()
    {
        // The ears are 3 apart and cannot touch each other, but a circle at 0 overlaps both.
        var ears = new[] { Trigger(x: -1.5f).SceneObject.Add<Ear>(), Trigger(x: 1.5f).SceneObject.Add<Ear>() };
        Array.ForEach(ears, ear => ear.SwitchesOff = true);
        Trigger();
        Step();
        // Whichever ear is told first switches the middle circle off. The lists are joined because
        // the test leaves open which one that is.
        Assert.Equal(["enter"], ears.SelectMany(ear => ear.Heard));
    }

    [Theory]
    [InlineData(Layers.Everything, Layers.Everything, 1)]
    [InlineData(0, Layers.Everything, 0)]
    [InlineData(Layers.Everything, 0, 0)]
    public void The_other_collider_and_its_body_must_both_accept(int colliderLayers, int bodyLayers, int contacts)
    {
        var heard = Trigger().SceneObject.Add<Ear>().Heard;
        var other = Trigger();
        other.AcceptedLayers = colliderLayers;
        other.SceneObject.Add(new PhysicsBody { AcceptedLayers = bodyLayers });
        Step();
        Assert.Equal(contacts, heard.Count);
    }

    [Fact]
    public void A_cast_keeps_the_nearest_hits_in_order()
    {
        Array.ForEach([12, 4, 30, -6], x => Trigger(x));
        new SceneObject("Wall").Add(new BoxCollider { Size = new(2, 10), Offset = new(8, 0) });
        // With room for two hits, the circle at 12 is in range but must give way to nearer ones,
        // although it was added first. The one at 30 is out of range and the one at -6 lies
        // behind.
        var hits = new CastHit[2];

        Assert.Equal(2, PhysicsWorld.CastCircle(Vector2.Zero, 0.5f, new(3, 0), 20, Layers.Everything, hits));
        // The circle at 4 has its edge at 3, and the cast's radius of 0.5 touches it after 2.5.
        // The direction has length 3, yet distances come out in world units.
        Assert.Equal([(new Vector2(3, 0), 2.5f), (new(7, 0), 6.5f)], hits.Select(hit => (hit.Point, hit.Distance)));
        Assert.Equal(0, PhysicsWorld.CastCircle(Vector2.Zero, 0.5f, new(3, 0), 2, Layers.Everything, hits));
    }

    [Fact]
    public void A_pick_takes_the_collider_nearest_the_camera()
    {
        Trigger();
        var front = Trigger(x: 0.5f);
        // A smaller z is nearer the camera, and the origin lies inside both circles.
        front.Transform.Position -= Vector3.UnitZ;
        Assert.Same(front, PhysicsWorld.FindAt(Vector2.Zero, Layers.Everything));
        // This point is inside the first circle's bounding box but 1.13 from its centre, so the
        // exact shape must decide.
        Assert.Null(PhysicsWorld.FindAt(new Vector2(-0.8f, 0.8f), Layers.Everything));
    }

    private static CircleCollider Trigger(float x = 0)
    {
        var trigger = new SceneObject("Trigger").Add(new CircleCollider { Radius = 1, IsTrigger = true });
        trigger.Transform.Position = new Vector3(x, 0, 0);
        return trigger;
    }

    private void Step() => Host.Step(Clock.PhysicsDelta);

    private sealed class Ear : Component, ITriggerListener
    {
        public List<string> Heard { get; } = [];

        public bool SwitchesOff { get; set; }

        public void OnTriggerEnter(Collider other)
        {
            Heard.Add("enter");
            // The ear disables the other collider in the middle of event delivery, which is the
            // case the listener test needs.
            other.Enabled = !SwitchesOff;
        }

        public void OnTriggerStay(Collider other) => Heard.Add("stay");

        public void OnTriggerExit(Collider other) => Heard.Add("exit");
    }
}
