/*
 * Checks the developer test scene, in which the hero is steered by hand near a practice target, a
 * brazier and a camera pad. The tests set keys or warp the hero, let game time pass, and then read
 * the shared managers. A key set through the host stays down until it is released, so later steps
 * of a test still feel the earlier keys.
 */
using Quorvane.Game.DevTools;
using Quorvane.Game.DevTools.TestMode;

namespace Quorvane.Game.Tests.DevTools;

public sealed class TestSceneTests : IDisposable
{
    private readonly TestGame _game = TestGame.InDeveloperScene(DeveloperScenes.Test);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_start_tops_up_the_test_account_and_no_monsters_come()
    {
        // The first start has already paid its share, so the relaunch adds exactly one more, 4,861
        // gems. The account survives the restart.
        var gems = AccountManager.Instance.AccountSaveGame.Gem.Value;
        _game.Play(5);
        Assert.IsType<AISandbag>(Assert.Single(_game.Enemies).AI);
        Assert.IsType<CombatManagerTest>(CombatManager.Instance);
        Assert.True(UIManager.Instance.WorldCamera.Enabled);
        Assert.Equal(10, LevelManager.Instance.Level.Value);

        _game.QuitAndRelaunch();
        _game.PlayUntilMainStage();

        Assert.Equal(gems + 4861, AccountManager.Instance.AccountSaveGame.Gem.Value);
        Assert.Equal(3, SeedManager.Instance.GetAreaSeeds(false).Count);
    }

    [Fact]
    public void The_hero_walks_only_where_the_keys_say_and_only_while_the_game_has_the_input()
    {
        _game.Play(1);
        Assert.Equal(Vector3.Zero, _game.Hero.Transform.Position);

        _game.Host.Input.SetKey(Key.W, down: true);
        _game.Host.Input.SetKey(Key.Right, down: true);
        _game.Play(0.4);
        // Two keys at once give a direction of length 1, hence 0.7071 on each axis, so the
        // diagonal is no faster than a straight line.
        Assert.Equal(0.7071f, _game.Hero.GetVelocity().X, 0.001);
        Assert.True(_game.Hero.Transform.Position is { X: > 1, Y: > 1 });

        // Opens the console, which takes the input. W and Right are still down and A joins them,
        // yet the hero must stand still.
        _game.Strike(Key.BackQuote);
        _game.Host.Input.SetKey(Key.A, down: true);
        _game.Step(2);
        Assert.False(_game.Hero.IsMoving());

        _game.Strike(Key.BackQuote);
        // The three keys are still held, so this also shows that the joystick takes precedence
        // over them.
        PlayerController2D.Instance.SetJoystickUsing(true);
        PlayerController2D.Instance.SetJoystickVelocity(new Vector2(0, 0.5f));
        _game.Step(2);
        Assert.Equal(new Vector3(0, 0.5f, 0), _game.Hero.GetVelocity());
    }

    [Fact]
    public void Striking_the_brazier_sheds_seeds_until_the_board_is_full()
    {
        var brazier = World.Find<EmberTower>()!;
        var seeds = SeedManager.Instance.GetAreaSeeds(false);
        // Placed close enough for the hero to strike by himself; the count rising above the three
        // seeds of the start proves that he does.
        _game.Hero.Warp(brazier.Transform.Position - new Vector3(5, 0, 0));
        _game.PlayUntil(() => seeds.Count > 3, seconds: 5);

        // The limit of 200 ends the loop even if the blows stop shedding seeds, so a failure shows
        // up in place of a hang.
        for (var blow = 0; blow < 200 && !SeedManager.Instance.IsSeedFull; blow++)
        {
            brazier.OnHit();
        }

        var full = seeds.Count;
        // One more blow on a full board must add nothing.
        brazier.OnHit();
        Assert.Equal(full, seeds.Count);
    }

    [Fact]
    public void The_wand_follows_the_hero_and_a_pad_gives_the_camera_back_when_he_leaves_it()
    {
        var (wand, camera) = (World.Find<ArtLookAtRotator>()!, CameraController.Instance.Camera);
        _game.Hero.Warp(World.Find<Temp_FindAndSetPlayer>()!.Transform.Position + new Vector3(9, 0, 0));
        _game.Play(1);
        // The hero stands to the right, and the wand's up axis points the opposite way, to
        // negative X.
        Assert.Equal(-1, wand.Transform.Up.X, 0.01);

        _game.Hero.Warp(new Vector3(9, -14, 0));
        _game.Play(0.2);
        // Standing on the pad replaces the camera's shader; walking down off it must remove the
        // replacement.
        Assert.NotNull(camera.ReplacementShader);

        _game.Hold(1, Key.Down);
        Assert.Null(camera.ReplacementShader);
    }
}
