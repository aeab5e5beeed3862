using System.Runtime.CompilerServices;
using Quorvane.Desktop.Accounts;
using Quorvane.Desktop.Content;
using Quorvane.Desktop.Text;

namespace Quorvane.Tools.Play;

/// <summary>
/// The real game with no window, played a frame at a time: for tests, screenshots and the autoplayer.
/// An exception or error that the game logs is thrown from the frame in which it happened.
/// </summary>
public sealed partial class TestGame : IControls, IDisposable
{
    private readonly TestGameOptions _options;
    private readonly LoggedProblems _problems;
    private DateTime _launchTime = new HostOptions().StartUtc;

    private TestGame(TestGameOptions options)
    {
        _options = options;
        _problems = new LoggedProblems(options.FailsOn);
        DataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("quorvane-").FullName;
    }

    public Host Host { get; private set; } = null!;

    public string DataFolder { get; }

    /// <summary>Launches the game and plays its first frame, which runs the start-up.</summary>
    public static TestGame Start(TestGameOptions? options = null) => Start(options, _ => { });

    /// <summary>A started game in the blank scene: all managers are there, and nothing is going on.</summary>
    public static TestGame Blank(TestGameOptions? options = null) =>
        Start((options ?? new TestGameOptions()) with { FirstScene = nameof(SceneType.Restart) });

    /// <summary>Launches the game and plays it up to a starting point. If that fails, the host is given back.</summary>
    public static TestGame Start(TestGameOptions? options, Action<TestGame> prepare)
    {
        var game = new TestGame(options ?? new TestGameOptions());
        try
        {
            game.Launch();
            prepare(game);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Step();
            _problems.ThrowFirst();
        }
    }

    /// <summary>Plays for that much real time.</summary>
    public void Play(double seconds) => Step(FramesIn(seconds));

    /// <summary>Plays until the condition holds, and fails if that takes more real time than given.</summary>
    public void PlayUntil(
        Func<bool> condition, double seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var left = FramesIn(seconds); !condition(); left--)
        {
            if (left == 0)
            {
                throw new TimeoutException($"After {seconds} s in {SceneLoader.CurrentName}, still not {what}");
            }

            Step();
        }
    }

    public void PlayUntilScene(SceneType scene, double seconds = 30) =>
        PlayUntil(() => SceneLoader.CurrentName == EnumNames.Name(scene), seconds, $"in {scene}");

    /// <summary>Minimises the window and restores it. The time away passes as one frame.</summary>
    public void Minimise(TimeSpan away)
    {
        Host.SetSuspended(true);
        Host.Step(away.TotalSeconds);
        Host.SetSuspended(false);
        _problems.ThrowFirst();
    }

    /// <summary>Closes the window and starts the game again, after some time away.</summary>
    public void QuitAndRelaunch(TimeSpan away = default)
    {
        Host.Quit();
        _problems.ThrowFirst();
        KillAndRelaunch(away);
    }

    /// <summary>Ends the game without warning, as a crash would, and starts it again.</summary>
    public void KillAndRelaunch(TimeSpan away = default)
    {
        _launchTime = Clock.UtcNow + away;
        Host.Dispose();
        Launch();
    }

    public void Dispose()
    {
        Host?.Dispose();
        if (_options.DataFolder is null && Directory.Exists(DataFolder))
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }

    private static int FramesIn(double seconds) => (int)Math.Round(seconds / Host.FrameTime);

    private void Launch()
    {
        Host = new Host(new HostOptions
        {
            Assets = BuiltContent.Installed,
            Glyphs = SystemGlyphSource.Shared,
            DataFolder = DataFolder,
            Seed = _options.Seed,
            Locale = _options.Locale,
            StartUtc = _launchTime,
        });
        Log.Written += _problems.Keep;
        var profile = new LocalProfile(DataFolder, _options.PlayerName);
        var platform = new Platform { SignIn = profile, Backend = new EmbeddedBackendHost(DataFolder, profile) };
        GameLauncher.Launch(_options.WithPlatform(platform), _options.FirstScene);
        Step();
    }
}
