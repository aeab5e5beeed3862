/*
 * Checks the components that switch objects, tweens and particle systems on and off, or fade them
 * with the UI. Each test adds its components to the inactive Subject and only then calls Show, so
 * they wake with their settings in place. It then moves time on with Stage.Play, or calls the
 * activator by index, and reads the state at a chosen moment.
 */
namespace Quorvane.Game.Tests.Art;

public sealed class ActivationTests : ArtTest
{
    /// <summary>
    /// A life of 0 sets no end. The interval runs from start to start: with life 1 and interval 3
    /// the lamp is on at 0.5 s and again at 3.5 s. A life of 3 outlasts an interval of 1, so no gap
    /// shows.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, "######")]
    [InlineData(1, 2, 0, ".##...")]
    [InlineData(0, 1, 3, "#..#..")]
    [InlineData(0, 3, 1, "######")]
    public void An_item_is_on_in_the_seconds_that_its_schedule_says(
        float delay, float life, float interval, string expected)
    {
        var lamp = Subject.AddChild("Lamp");
        Subject.Add(new ART_ObjectActivator
        {
            objects = [new()
            {
                sceneObjects = [lamp],
                startDelay = delay,
                lifeTime = life,
                interval = interval,
                loop = interval > 0,
            }],
        });
        // Half a second of lead puts each sample in the middle of a second, away from the frame on
        // which a switch falls.
        Show(0.5);

        var seen = "";
        for (; seen.Length < expected.Length; Stage.Play(1))
        {
            seen += lamp.IsActive ? '#' : '.';
        }

        Assert.Equal(expected, seen);
    }

    [Fact]
    public void An_item_started_by_hand_plays_from_its_start_each_time_even_in_a_pause()
    {
        var star = Subject.AddChild("Star");
        var tweens = star.Add<TweenPlayer>().Add(star.Transform.TweenY(10, 1).WithEase(Ease.Linear).Unscaled());
        var activator = Subject.Add(new ART_ObjectActivator
        {
            UnscaledTime = true,
            objects = [new() { sceneObjects = [star], tweens = [tweens], autoStart = false, lifeTime = 1 }],
        });
        // With the clock's scale at 0 just unscaled time moves, which is why both the tween and
        // the activator are set to use it.
        Clock.Scale = 0;
        Show(0.1);
        Assert.False(star.IsActive);

        activator.ActiveObjectIndex(0);
        Stage.Play(0.8);
        // The second start comes at 0.8 s. Half a second later the linear tween stands at 5 of 10,
        // and the star is still on 1.3 s after the first start, so its life of 1 is counted anew
        // as well.
        activator.ActiveObjectIndex(0);
        Stage.Play(0.5);
        Assert.True(star.IsActive);
        Assert.Equal(5, star.Transform.LocalPosition.Y, 0.2);

        Stage.Play(0.6);
        Assert.Equal((false, 0), (star.IsActive, star.Transform.LocalPosition.Y));
    }

    [Fact]
    public void Playing_a_group_stops_at_the_first_system_that_is_already_emitting()
    {
        ParticleSystem[] systems = [.. "abc".Select(name => Subject.AddParticles($"{name}", new ParticleSettings()))];
        var activator = Subject.Add(new ParticleActivator { particlesys = systems, particleGroup = [new(systems)] });
        Show(0.1);

        // Here "b" is already emitting. The group starts "a", meets "b" and goes no further, so
        // "c" stays silent.
        activator.ParticlePlay(1);
        activator.ParticleGroupPlay(0);

        Assert.Equal([true, true, false], systems.Select(system => system.IsEmitting));
    }

    [Fact]
    public void Particles_wait_for_their_cue_and_can_be_paused_resumed_and_stopped_as_a_group()
    {
        var systems = Enumerable.Range(0, 2)
            .Select(_ => Subject.AddParticles("Jet", new ParticleSettings { Loop = true, Rate = 60 })).ToArray();
        var activator = Subject.Add(new ParticleActivator { particlesys = systems, particleGroup = [new(systems)] });
        Show(0.1);
        Assert.DoesNotContain(systems, system => system.IsPlaying);

        activator.ParticleGroupForcePlay(0);
        Stage.Play(0.2);
        activator.ParticlePauseResume(0);
        // A forced play takes a running system back to time 0, while the paused one beside it
        // keeps its 0.2 s for the resume below.
        activator.ParticleForcePlay(1);
        Assert.Equal((true, true, 0), (systems[0].IsPaused, systems[1].IsEmitting, systems[1].Time));

        activator.ParticlePauseResume(0);
        Assert.Equal(0.2f, systems[0].Time, tolerance: 0.02f);

        activator.ParticleGroupStop(0);
        Assert.All(systems, system => Assert.Equal((false, true), (system.IsEmitting, system.IsPlaying)));
    }

    [Fact]
    public void Particles_fade_with_the_ui_above_them()
    {
        Subject.Add(new GraphicGroup { Alpha = 0.25f });
        var particles = Subject.AddParticles("Glints", new ParticleSettings());
        particles.Material = Materials.Additive;
        Subject.Add<ART_LinkUIParticleCanvasFade>();
        Show(0.1);
        Assert.Equal((0.25f, Blend.Additive), (particles.Material.GetFloat("_CanvasAlpha"), particles.Material.Blend));

        // The fade works on a copy of the material, which must go with the object while the shared
        // additive one lives on.
        Subject.DestroyNow();
        Assert.Equal((true, false), (particles.Material.IsDestroyed, Materials.Additive.IsDestroyed));
    }
}
