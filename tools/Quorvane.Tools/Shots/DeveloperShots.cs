/*
 * Photographs the developer scenes by driving each one as a player would. Shoot opens a studio
 * scene per developer scene, starts a game in it, lets it run for a second and hands it to the
 * matching method. That method alternates input, waiting and snapping on the same running game, so
 * each picture depends on the steps before it.
 */
using Quorvane.Game.DevTools;
using Quorvane.Game.DevTools.Sandbox;
using Quorvane.Tools.Play;

namespace Quorvane.Tools.Shots;

/// <summary>The three developer scenes and the console.</summary>
public sealed class DeveloperShots : IShotSet
{
    public void Shoot(Studio studio)
    {
        Scene(DeveloperScenes.Test, ShootTest);
        Scene(DeveloperScenes.Benchmark, ShootBenchmark);
        Scene(DeveloperScenes.Sandbox, ShootSandbox);

        // The game lives only inside the delegate, so each scene starts from a fresh one and
        // disposes of it even if shooting throws.
        void Scene(string name, Action<Studio, TestGame> shoot) => studio.Scene($"dev-{name.ToLowerInvariant()}", () =>
        {
            using var game = TestGame.InDeveloperScene(name);
            game.Play(1);
            shoot(studio, game);
        });
    }

    private static void ShootTest(Studio studio, TestGame game)
    {
        studio.Snap();
        foreach (var (moment, x, y) in new[] { ("exhibits", 0, 40), ("monitor", 18, -14), ("overdraw", 0, -14) })
        {
            game.Hero.Warp(new Vector3(x, y, 0));
            game.Play(2);
            studio.Rehearse();
            game.Step();
            studio.Snap(moment);
        }

        game.Hero.Warp(Vector3.Zero);
        game.Strike(Key.BackQuote);
        game.Type("give <b>gems</b> 100");
        game.Strike(Key.Enter);
        game.Type("a line that is far too long to fit into its well");
        game.Step();
        studio.Snap("console");
        game.Strike(Key.Home);
        // Seven steps right from the start leave the caret after "a line ", inside text that is
        // too wide for its field.
        Enumerable.Range(0, 7).ToList().ForEach(_ => game.Strike(Key.Right));
        studio.Snap("console-caret");
    }

    private static void ShootBenchmark(Studio studio, TestGame game)
    {
        studio.Snap();
        game.Click("Run");
        game.Play(0.5);
        studio.Snap("results");
    }

    private static void ShootSandbox(Studio studio, TestGame game)
    {
        var controller = World.Find<TestController>()!;
        game.Click("Boss");
        // The portal is awaited rather than timed, because the pictures that follow need it to
        // exist.
        game.PlayUntil(() => World.Find<Test_Portal>() is not null);
        game.Hold(1.2, Key.Right, Key.Up);
        studio.Snap("portal");
        // Counting from 1 gives the pictures their names and alternates the walk: stage 1 holds
        // Right, stage 2 holds Left. Each round takes 3 + 2 + 1 = 6 seconds.
        for (var stage = 1; stage <= controller.stageGO.Length; stage++)
        {
            World.Find<Test_Portal>()?.SceneObject.Destroy();
            controller.StageChange();
            game.Play(3);
            game.Hold(2, stage % 2 == 0 ? Key.Left : Key.Right);
            game.Play(1);
            studio.Snap($"step{stage}");
        }
    }
}
