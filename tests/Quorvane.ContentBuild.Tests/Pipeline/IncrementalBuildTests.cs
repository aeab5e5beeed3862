/*
 * Checks which steps the incremental build runs again once sources or outputs change, and what it
 * leaves on disk. The constructor writes a small content folder and builds it, and xUnit makes a
 * new instance for each test, so every test starts from a finished build.
 */
namespace Quorvane.ContentBuild.Tests.Pipeline;

public sealed class IncrementalBuildTests : ContentFolderTests
{
    public IncrementalBuildTests()
    {
        Write("art/UI/Dot.svg", Svg("viewBox='0 0 8 8'", "<circle r='8'/>"));
        Write("sound/_band.sound", "# Nobody yet.");
        Write("sound/high.sound", "sine pitch=880");
        Write("sound/low.sound", "sine pitch=220");
        Build();
    }

    [Fact]
    public void Only_what_changed_or_went_missing_is_rebuilt()
    {
        Assert.Empty(Build());

        Write("sound/low.sound", "sine pitch=110");
        Assert.Equal(["sound low"], Build());

        // No step is named for the underscore file, yet changing even its comment rebuilds both
        // sounds, as each depends on it.
        Write("sound/_band.sound", "# Still nobody.");
        Assert.Equal(["sound high", "sound low"], Build());

        File.Delete(Output("SpriteAtlas/UI.0.png"));
        Assert.Equal(["atlas UI"], Build());
    }

    [Fact]
    public void A_renamed_source_leaves_nothing_under_its_old_name()
    {
        File.Move(Source("sound/low.sound"), Source("sound/deep.sound"));
        File.Move(Source("art/UI/Dot.svg"), Source("art/UI/Spot.svg"));
        Build();

        Assert.Equal(["deep.wav", "high.wav"], Directory.GetFiles(Output("Sounds")).Select(Path.GetFileName).Order());
        Assert.Contains("Spot", File.ReadAllText(Output("SpriteAtlas/UI.json")));
    }

    [Fact]
    public void A_fault_keeps_the_last_good_output_and_fails_every_build_until_it_is_mended()
    {
        var good = File.ReadAllBytes(Output("Sounds/low.wav"));
        Write("sound/low.sound", "sine pitch=deep");
        // This good change is built while the other source fails, which is why the last build
        // lists only the mended sound.
        Write("sound/high.sound", "sine pitch=990");

        Assert.Equal(FaultOfBuild(), FaultOfBuild());
        Assert.Equal(good, File.ReadAllBytes(Output("Sounds/low.wav")));

        Write("sound/low.sound", "sine pitch=110");
        Assert.Equal(["sound low"], Build());
    }
}
