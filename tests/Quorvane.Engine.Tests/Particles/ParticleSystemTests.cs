/*
 * Checks particle systems by their state, their particle counts and the quads they draw. The
 * constructor sets up a camera that sees 100 units up and down and a parent for the systems. Each
 * case adds systems under that parent, advances time with Play or Host.Step, and then reads the
 * counts or calls Places, which draws a frame into a recording device.
 */
using Quorvane.Engine.Tests.Rendering;

namespace Quorvane.Engine.Tests.Particles;

public sealed class ParticleSystemTests : FrameTests
{
    private static readonly ParticleSettings _stream = new()
    {
        Sprite = RecordingDevice.Square(),
        Loop = true,
        Rate = 60,
    };
    /// <summary>
    /// A single particle with no stream behind it, so a test can follow one quad; it lives 2
    /// seconds, longer than the second of flight measured below.
    /// </summary>
    private static readonly ParticleSettings _burst = _stream with { Loop = false, Rate = 0, Burst = 1, Life = 2 };

    private readonly SceneObject _world;

    public ParticleSystemTests()
    {
        _world = new SceneObject("World");
        new SceneObject("Camera").Add(new Camera { HalfHeight = 100 });
    }

    [Fact]
    public void Emitting_playing_and_paused_are_three_states_that_reach_the_children()
    {
        var parent = _world.AddParticles("Parent", _stream);
        var child = parent.SceneObject.AddParticles("Child", _stream);
        Play(1);
        // At 60 births a second, about 30 alive after a whole second means that each lives half a
        // second, so the count has levelled off.
        Assert.InRange(child.ParticleCount, 29, 31);

        parent.Pause();
        Play(1);
        Assert.Equal((false, false, true), (child.IsEmitting, child.IsPlaying, child.IsPaused));
        // The count neither grows nor falls, so a pause stops births and ageing alike.
        Assert.InRange(child.ParticleCount, 29, 31);

        parent.Play();
        parent.Stop(withChildren: false);
        Assert.Equal((false, true, true), (parent.IsEmitting, parent.IsPlaying, child.IsEmitting));

        // Stopping ends births only. The parent still plays until its last particle dies, which
        // 0.6 seconds is enough for.
        Play(0.6f);
        Assert.Equal((0, false), (parent.ParticleCount, parent.IsPlaying));
    }

    [Fact]
    public void A_pooled_burst_is_born_where_and_as_it_was_set_up_after_activation()
    {
        var system = _world.AddParticles("Burst", _burst with { WorldSpace = true });
        Play(0.1f);
        _world.SetActive(false);

        _world.SetActive(true);
        // Position and colour are set after activation but before the next step, so the burst must
        // wait for that step. A birth during SetActive would use the old values.
        _world.Transform.Position = new Vector3(10, 0, 0);
        system.StartColor = Color.Red;
        Host.Step();
        _world.Transform.Position = Vector3.Zero;

        // Moving the world back must not drag the world-space particle along, and the particle
        // from before the deactivation must be gone.
        var quad = Assert.Single(RecordingDevice.Frame());
        Assert.Equal((new Vector2(10, 0), Color.Red), (RecordingDevice.Area(quad).Center, quad[0].Color));
    }

    [Theory]
    [InlineData(0, 0, 0, 10, 0)]
    [InlineData(10, 0, 0, 1, 0)]
    [InlineData(0, 8, 0, 10, -4)]
    [InlineData(0, 0, 90, 0, 10)]
    public void A_second_of_flight_ends_where_the_forces_lead(float drag, float gravity, float orbit, float x, float y)
    {
        _world.AddParticles("Burst", _burst with
        {
            Speed = 10,
            Direction = 0,
            Drag = drag,
            Gravity = gravity,
            Orbit = orbit,
        });
        // This step gives birth to the particle, so that Play covers exactly one second of flight;
        // one frame more would overshoot by about 0.17.
        Host.Step();
        Play(1);

        Assert.InRange(Vector2.Distance(new Vector2(x, y), Places().Single()), 0, 0.01);
    }

    [Fact]
    public void Only_unscaled_particles_go_on_while_the_game_is_paused()
    {
        var scaled = _world.AddParticles("Scaled", _stream);
        var unscaled = _world.AddParticles("Unscaled", _stream);
        unscaled.UnscaledTime = true;
        Clock.Scale = 0;
        Play(0.25f);

        Assert.Equal(0, scaled.ParticleCount);
        Assert.InRange(unscaled.ParticleCount, 14, 15);
    }

    [Fact]
    public void Systems_with_one_seed_scatter_alike_and_others_do_not()
    {
        foreach (var seed in (int?[])[7, 7, null])
        {
            _world.AddParticles("Burst", _burst with { Radius = (1, 50) }).Seed = seed;
        }

        // Switching the world off and on restarts the bursts, now with their seeds in place.
        _world.SetActive(false);
        _world.SetActive(true);
        Host.Step();

        // Three systems give two places: the two with seed 7 coincide and the unseeded one lands
        // elsewhere.
        Assert.Equal(2, Places().Distinct().Count());
    }

    [Fact]
    public void A_running_system_allocates_nothing()
    {
        _world.AddParticles("Stream", _stream);
        // Running first keeps start-up allocations out of the measurement.
        Play(2);

        Assert.Equal(0, BytesAllocatedIn(2));
    }

    private static List<Vector2> Places() =>
        [.. RecordingDevice.Frame().Select(quad => RecordingDevice.Area(quad).Center)];
}
