/*
 * Each test builds its objects while Subject is inactive, then uses Show or SetActive to set off
 * the component under test. Results are read from the objects it controls: active flags,
 * positions, scales or animation times. Several tests repeat the trigger, because the first and
 * later uses differ.
 */
namespace Quorvane.Game.Tests.Art;

/// <summary>The small components that switch, restart or rescale others.</summary>
public sealed class SwitchingTests : ArtTest
{
    [Fact]
    public void A_synced_object_follows_both_ways_and_a_disabled_one_stays_down()
    {
        var (synced, disabled) = (new SceneObject("Synced", active: false), new SceneObject("Disabled"));
        var script = new SceneObject("Script").Add<ArtRotator>();
        Subject.Add(new ART_SyncEnableStatus { sceneObjects = [synced] });
        Subject.Add(new Art_ObjectDisabler { objects = [disabled], scripts = [script] });
        Show();
        // The first showing leaves the disabler's targets alone. They go down when Subject is
        // hidden, and showing it again brings back just the synced object.
        Assert.Equal((true, true, true), (synced.IsActive, disabled.IsActive, script.Enabled));

        Subject.SetActive(false);
        Assert.Equal((false, false, false), (synced.IsActive, disabled.IsActive, script.Enabled));

        Show();
        Assert.Equal((true, false, false), (synced.IsActive, disabled.IsActive, script.Enabled));
    }

    [Fact]
    public void Playing_by_id_leaves_the_other_tweens_at_rest()
    {
        var player = Subject.Add<TweenPlayer>()
            .Add(Subject.Transform.TweenY(5, 0.2f).WithId("slide"), Subject.Transform.TweenY(7, 0.1f).WithId("hop"));
        var group = Subject.Add(new ART_TweenGroupIDPlayer { tweenAnims = [player], tweenIDs = ["slide", "hop"] });
        Show();

        group.PlayByID(1);
        // Long enough for either tween to finish. The slide lasts longer than the hop, so if it
        // ran as well it would have the last word and leave Y at 5, not 7.
        Stage.Play(0.3);

        Assert.Equal(new Vector3(0, 7, 0), Subject.Transform.LocalPosition);
    }

    [Fact]
    public void A_crowd_starts_its_clip_at_different_times_but_jumps_only_once()
    {
        var crowd = Enumerable.Range(0, 8).Select(_ => Subject.AddChild("Walker").Add<Animator>()).ToList();
        // Each walker gets its own instance, as the jump is spent after one entry and a shared one
        // would move just the first walker.
        crowd.ForEach(it => it.AddClip("Walk", 1).Looping().OnEnter(new ART_RandomizeAnimOffset().OnStateEnter));
        Show(0.05);
        Assert.Equal(crowd.Count, crowd.DistinctBy(it => it.NormalizedTime).Count());

        // The second entry starts at 0 without a jump, so the whole crowd is in step and one
        // distinct time is left.
        crowd.ForEach(it => it.Play("Walk", 0));
        Stage.Step();
        Assert.Single(crowd.DistinctBy(it => it.NormalizedTime));
    }

    [Fact]
    public void An_effect_is_stretched_by_as_much_as_its_rectangle_was()
    {
        var rect = Subject.Add(new UIRect { Size = new Vector2(100, 50) });
        var effect = Subject.AddChild("Effect");
        effect.Transform.LocalScale = new Vector3(2);
        // Records the rectangle at 100 by 50, so it has to run before the resize. The new size is
        // 3 times as wide and half as high, which takes a scale of 2 to 6 and 1; Z is left alone.
        effect.Add<ART_ScaleTranformByParentRect>().Initialize();

        rect.Size = new Vector2(300, 25);
        Show(0.05);

        Assert.Equal(new Vector3(6, 1, 2), effect.Transform.LocalScale);
    }

    [Fact]
    public void A_spawned_effect_takes_the_place_and_only_when_asked_the_turn()
    {
        // The rotator serves as a marker by which the spawned objects are found.
        TemplateRegistry.Register("Test/Spark", root => root.Add<ArtRotator>());
        var activator = Subject.At(3, 4).Turned(90).Add(new ParticleActivator { particlePrefabs = ["Test/Spark"] });
        Show();

        activator.ParticleSpawnPlay(0);
        activator.ParticleSpawnNoRotationPlay(0);

        // No time is played after spawning, so the angles are those given at the spawn: first the
        // activator's 90, then none.
        var sparks = World.FindAll<ArtRotator>().ConvertAll(spark => spark.Transform);
        Assert.Equal([90, 0], sparks.Select(spark => MathF.Round(spark.Euler.Z)));
        Assert.All(sparks, spark => Assert.Equal(new Vector3(3, 4, 0), spark.Position));
    }
}
