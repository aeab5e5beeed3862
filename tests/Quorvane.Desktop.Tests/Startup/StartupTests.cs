using System.Diagnostics;
using Quorvane.Desktop.Startup;
using Quorvane.Desktop.Windowing;

namespace Quorvane.Desktop.Tests.Startup;

public sealed class StartupTests : IDisposable
{
    private static readonly TimeSpan _patience = TimeSpan.FromSeconds(90);

    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("quorvane-");

    private string _installation = Path.Combine(AppContext.BaseDirectory, "../../Quorvane.Desktop/release");

    private string LogPath => Path.Combine(_data.FullName, LogFile.Name);

    public void Dispose() => _data.Delete(recursive: true);

    [Theory]
    [InlineData(null, "No display")]
    [InlineData("dummy", "OpenGL 3.3")]
    public void Without_a_display_or_OpenGL_the_game_says_so_in_one_line(string? videoDriver, string reason) =>
        AssertRefuses(videoDriver, reason);

    [Fact]
    public void A_mistake_in_the_settings_is_said_in_one_line()
    {
        File.WriteAllText(Path.Combine(_data.FullName, "settings.json"), """{ "MailPort": "many" }""");
        AssertRefuses("offscreen", "MailPort");
    }

    [Fact]
    public void A_crash_is_said_in_one_line_and_its_cause_is_in_the_log()
    {
        var (program, withoutPictures) = (_installation, Path.Combine(_data.FullName, "broken"));
        Copy(program, withoutPictures);
        Copy(Path.Combine(program, "../../../content"), Path.Combine(withoutPictures, "content"));
        _installation = withoutPictures;

        AssertRefuses("offscreen", "has crashed");
        Assert.Contains(".png", File.ReadAllText(LogPath));

        static void Copy(string from, string to)
        {
            Directory.CreateDirectory(to);
            foreach (var file in Directory.GetFiles(from).Where(file => Path.GetExtension(file) != ".png"))
            {
                File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
            }

            foreach (var folder in Directory.GetDirectories(from))
            {
                Copy(folder, Path.Combine(to, Path.GetFileName(folder)));
            }
        }
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("HUP")]
    public void A_running_game_holds_its_folder_and_ends_cleanly_when_told_to(string signal)
    {
        using var game = Start("offscreen");
        try
        {
            var settings = Path.Combine(_data.FullName, "Data", "Config.qvk");
            Assert.True(SpinWait.SpinUntil(() => File.Exists(settings), _patience));
            AssertRefuses("offscreen", "Another copy");

            Process.Start("bash", ["-c", $"kill -{signal} {game.Id}"]).Dispose();
            Assert.True(game.WaitForExit(_patience));
            Assert.Equal(0, game.ExitCode);
            Assert.DoesNotContain("Exception", File.ReadAllText(LogPath));
        }
        finally
        {
            game.Kill();
        }
    }

    [Fact]
    public void An_unknown_scene_lists_the_known_ones()
    {
        using var game = Start(null, "--scene", "Game");

        Assert.Matches("(?s)Test.*Benchmark.*Sandbox", game.StandardError.ReadToEnd());
        Assert.True(game.WaitForExit(_patience));
        Assert.NotEqual(0, game.ExitCode);
    }

    [Fact]
    public void A_developer_scene_touches_neither_the_players_folder_nor_the_server()
    {
        using var game = Start("offscreen", "--scene", "Test", "--server", "https://127.0.0.1:9");
        try
        {
            var own = Path.Combine(_data.FullName, "developer");
            Assert.True(SpinWait.SpinUntil(() => Directory.Exists(own) && HoldsDatabase(own), _patience));
            Assert.Equal([own], Directory.GetFileSystemEntries(_data.FullName));
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }

        static bool HoldsDatabase(string folder) =>
            Directory.EnumerateFiles(folder, "*.db", SearchOption.AllDirectories).Any();
    }

    [Fact]
    public void An_exception_reaches_the_log_file_at_once_and_only_once_however_often_it_repeats()
    {
        using var log = new LogFile(_data.FullName);
        using var host = new Host(new HostOptions());
        Log.Written += log.Write;

        for (var frame = 0; frame < 3; frame++)
        {
            Log.Guard(() => throw new InvalidOperationException("Out of seeds"));
            host.Step();
        }

        Assert.Single(File.ReadLines(LogPath), line => line.Contains("Exception: InvalidOperationException: Out of"));
    }

    [Theory]
    [InlineData(1920, 1080, 656, 0, 608, 1080)]
    [InlineData(270, 1000, 0, 260, 270, 480)]
    public void A_window_of_another_shape_gets_bars_and_the_pointer_allows_for_them(
        int windowWidth, int windowHeight, int x, int y, int width, int height)
    {
        var window = new Vector2(windowWidth, windowHeight);

        Assert.Equal(new Rect(x, y, width, height), Letterbox.Fit(window));
        Assert.Equal(new Vector2(540, 960), Letterbox.ToDisplay(new Vector2(x + width, y), window));
    }

    private void AssertRefuses(string? videoDriver, string reason)
    {
        using var game = Start(videoDriver);
        var hasExited = game.WaitForExit(_patience);
        game.Kill();

        Assert.True(hasExited);
        Assert.Equal(1, game.ExitCode);
        Assert.Contains(reason, Assert.Single(game.StandardError.ReadToEnd().TrimEnd().Split('\n')));
    }

    private Process Start(string? videoDriver, params string[] options)
    {
        var program = Path.Combine(_installation, "Quorvane.Desktop.dll");
        return Process.Start(new ProcessStartInfo("dotnet", [program, "--data", _data.FullName, .. options])
        {
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = null,
                ["WAYLAND_DISPLAY"] = null,
                ["SDL_VIDEODRIVER"] = videoDriver,
                ["SDL_AUDIODRIVER"] = "dummy",
            },
        })!;
    }
}
