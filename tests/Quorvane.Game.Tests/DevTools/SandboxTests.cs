/*
 * Plays through the sandbox scene: a hero fights monsters, beats a boss, steps into a portal and
 * goes on in a world that shrinks around him. The tests move him with keys or place him directly,
 * and let game time pass, because portals, hits and stage changes take time to run. Stage, spawner
 * and world scale are read from the controller, and health, experience and colliders from the
 * hero. Tests that need just the outcome of a stage change call ChangeStage and skip the boss.
 */
using Quorvane.Game.DevTools;
using Quorvane.Game.DevTools.Sandbox;

namespace Quorvane.Game.Tests.DevTools;

public sealed class SandboxTests : IDisposable
{
    /// <summary>
    /// Seconds the hero must stand in a portal before it works.
    /// </summary>
    private const float WindUp = 1.2f;

    /// <summary>
    /// Must stay above the two fields below: initializers run in this order, and both look up
    /// objects that exist once the scene has started.
    /// </summary>
    private readonly TestGame _game = TestGame.InDeveloperScene(DeveloperScenes.Sandbox);
    private readonly TestController _controller = World.Find<TestController>()!;
    private readonly Test_Input _hero = World.Find<Test_Input>()!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_hero_beats_the_boss_and_walks_through_its_portal_into_a_smaller_world()
    {
        _game.Hold(0.8, Key.Left);
        _game.Click("Boss");
        _game.PlayUntil(() => World.Find<Test_Portal>() is not null);
        // The portal is open by now, but the hero is not in it, so waiting must not change the
        // stage.
        _game.Play(2);
        Assert.Equal(0, _controller.stage);

        _game.Hold(0.8, Key.Right);
        _game.Play(4);

        Assert.Equal(1, _controller.stage);
        Assert.Contains("2. Dunes", _game.Texts);
        Assert.Null(World.Find<Test_Portal>());
        Assert.Equal(0.58f, _controller.worldContainer.LocalScale.X, 0.001);
        // The world has shrunk to 0.58, while the hero's collider keeps its size.
        Assert.Equal(2, _hero.bodyCol.Bounds.Size.X, 0.01);
    }

    [Fact]
    public void A_portal_forgets_a_hero_who_leaves_it_however_many_colliders_he_has()
    {
        // A second collider makes the hero enter and leave the portal twice over, which must not
        // leave him counted as inside.
        _hero.bodyCol.SceneObject.Add(new CircleCollider { Radius = 0.5f, IsTrigger = true });
        OpenPortal();
        _game.Play(WindUp / 2);
        _game.Hold(0.6, Key.Up);
        _game.Play(4);
        Assert.Equal(0, _controller.stage);

        _hero.Transform.Position = Vector3.Zero;
        // 1.1 seconds in the portal are too few on their own. Had the 0.6 seconds from before been
        // kept, the total of 1.7 would already have set it off.
        _game.Play(WindUp - 0.1);
        Assert.True(_controller.spawner.spawning);
        _game.Play(5);
        Assert.Equal(1, _controller.stage);
    }

    [Fact]
    public void Two_portals_on_one_spot_skip_no_stage()
    {
        OpenPortal();
        // Both portals complete their wait together, and yet the stage may rise by just one.
        OpenPortal();
        _game.Play(6);

        Assert.Equal(1, _controller.stage);
    }

    [Fact]
    public void After_the_last_stage_the_world_starts_over_by_night()
    {
        var radius = _hero.bodyHitTrigger.Radius;
        for (var stage = 1; stage <= 5; stage++)
        {
            ChangeStage();
        }

        // Four of the five changes shrink the world to 0.58 of its size and one to 0.3, which
        // leaves about 0.034.
        Assert.Equal(MathF.Pow(0.58f, 4) * 0.3f, _controller.worldContainer.LocalScale.X, 0.0001);
        Assert.Equal([4, 5, 6], World.FindAll<Temp_Prop>().Select(prop => prop.destroyableStage).Distinct().Order());
        Assert.Equal((11, true), (_hero.sortingGroup.SortingOrder, _hero.halo.IsActive));

        // The sixth change leads back to stage 0, but with the second stage object active in place
        // of the first. The hero's trigger radius and halo must be back to their starting values.
        ChangeStage();

        Assert.Equal((0, false, true), (_controller.stage, _controller.stage1.IsActive, _controller.stage2.IsActive));
        Assert.Equal((radius, false), (_hero.bodyHitTrigger.Radius, _hero.halo.IsActive));
        Assert.Equal(24, World.FindAll<Temp_Prop>().Count);
        Assert.InRange(_controller.worldContainer.LocalScale.X, 0.98f, 1);
    }

    [Fact]
    public void Hits_do_not_stack_and_a_level_heals_zooms_out_and_loses_the_rest()
    {
        // Monsters would add hits and experience of their own and spoil the sums below.
        _controller.spawner.spawning = false;
        _game.Play(0.6);
        _hero.DoHitAction(30);
        _game.Play(0.4);
        // Comes 0.4 seconds after the first hit and is ignored. Another 0.2 seconds later a hit
        // counts again, and health stops at 0 instead of going below.
        _hero.DoHitAction(30);
        Assert.Equal(_hero.maxhp - 30, _hero.hp);
        _game.Play(0.2);
        _hero.DoHitAction(1000);
        Assert.Equal(0, _hero.hp);

        _hero.DoExpAction(_hero.levelupEXP - 2);
        // Two points are missing, so three are left over; they are dropped and experience restarts
        // at 0.
        _hero.DoExpAction(5);
        _game.Play(0.6);

        Assert.Equal((10, 0), (_hero.hp, _hero.exp));
        Assert.Equal(21, _controller.cam.HalfHeight, 0.001);
        Assert.Equal(1.1f, _hero.sword.LocalScale.X, 0.001);
    }

    [Fact]
    public void A_fight_gives_experience_and_leaves_no_numbers_or_effects_behind()
    {
        var roots = World.Roots.Count;
        // Waits until a hit number is on screen, so that there is something to clean up.
        _game.PlayUntil(() => _hero.exp > 2 && World.Find<Temp_DamageText>() is not null);
        _controller.spawner.spawning = false;
        _game.PlayUntil(() => World.Find<Test_MonsterController>() is null);
        _game.Play(4);

        // Inactive objects are included, since an effect that was merely switched off would still
        // be a leftover.
        Assert.Empty(World.FindAll<Art_ObjectSelfDisabler>(includeInactive: true));
        Assert.Equal(roots, World.Roots.Count);
    }

    [Fact]
    public void A_tree_stands_until_the_hero_has_outgrown_it()
    {
        var tree = World.Find<Temp_Prop>()!;
        tree.Transform.Position = Vector3.Zero;
        _game.Play(3);
        Assert.False(tree.IsDead);

        ChangeStage();
        _game.PlayUntil(() => tree.IsDead, seconds: 3);
        Assert.True(tree.propDead.IsActive);
    }

    private static void OpenPortal() => TemplateRegistry.Instantiate("Sandbox/Meadow/Portal");

    private void ChangeStage()
    {
        _controller.StageChange();
        // Lets the change run to its end before the next one is asked for.
        _game.Play(2.2);
    }
}
