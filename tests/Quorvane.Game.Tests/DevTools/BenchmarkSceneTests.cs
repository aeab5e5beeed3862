/*
 * Drives the developer scene that times small pieces of code, through its buttons and slider as a
 * user would. Each test starts that scene afresh and finds its parts in the shared World. Run
 * clicks the button and returns the report, one line per test case.
 */
using Quorvane.Game.DevTools;
using Quorvane.Game.DevTools.Benchmarks;
using Quorvane.Game.DevTools.DevConsole;

namespace Quorvane.Game.Tests.DevTools;

public sealed class BenchmarkSceneTests : IDisposable
{
    private readonly TestGame _game = TestGame.InDeveloperScene(DeveloperScenes.Benchmark);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Run_times_every_enabled_case_as_often_as_the_slider_says()
    {
        Assert.Contains("IterationCount : 1,000,000", _game.Texts);
        var calls = 0;
        World.Find<TransformCacheBench>()!.AddTestCase(new("Counted", () => calls++));
        // The slider stands for a share of 10,000,000 calls: 0.0005 gives 5,000.
        World.Find<Slider>()!.Value = 0.0005f;

        var lines = Run();

        Assert.Equal(5000, calls);
        // The scene brings 17 cases of its own; the added one makes 18. Five of them belong to
        // ArrayCopyBench, as the last assertion shows.
        Assert.Equal(17 + 1, lines.Length);
        Assert.All(lines, line => Assert.Matches(@"^.+ : \d+ / -?\d+\.\d{3}mb$", line));

        World.Find<ArrayCopyBench>()!.EnableTest = false;
        Assert.Equal(lines.Length - 5, Run().Length);
    }

    [Fact]
    public void Its_button_opens_and_closes_the_console()
    {
        foreach (var isOpen in (bool[])[true, false, true])
        {
            _game.Click("Console");
            // The click needs a frame to take effect before the console's state is read.
            _game.Step();
            Assert.Equal(isOpen, World.Find<ConsoleGUI>()?.IsRunning == true);
        }
    }

    [Fact]
    public void The_edge_of_the_view_keeps_the_drifting_seeds_in()
    {
        _game.Play(40);

        var places = World.FindAll<CircleCollider>().ConvertAll(seed => seed.Transform.Position.ToVector2());
        Assert.NotEmpty(places);
        Assert.All(places, place => Assert.True(Camera.Main!.View.Contains(place)));
    }

    private string[] Run()
    {
        _game.Click("Run");
        // Picks the report out of all shown texts by its ending, and throws unless exactly one
        // matches.
        return _game.Texts.Single(text => text.EndsWith("mb", StringComparison.Ordinal)).Split('\n');
    }
}
