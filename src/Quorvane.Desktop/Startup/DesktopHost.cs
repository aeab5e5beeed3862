using System.Globalization;
using Quorvane.Desktop.Audio;
using Quorvane.Desktop.Content;
using Quorvane.Desktop.Text;
using Quorvane.Desktop.Windowing;

namespace Quorvane.Desktop.Startup;

/// <summary>Brings the window, the sound, the data folder and the log together around one host.</summary>
public static class DesktopHost
{
    /// <summary>Plays until the window closes, and gives the process's exit code.</summary>
    /// <param name="launch">Starts something on the new host, given the data folder.</param>
    public static int Run(string dataFolder, Action<string> launch)
    {
        try
        {
            using var data = new DataFolder(dataFolder);
            using var log = new LogFile(data.Location);
            return PlayAndReport(data.Location, log, launch);
        }
        catch (StartupException exception)
        {
            Console.Error.WriteLine($"Quorvane cannot start. {exception.Message}");
            return 1;
        }
    }

    private static int PlayAndReport(string dataFolder, LogFile log, Action<string> launch)
    {
        // This hears only of other threads: the command line would catch what the main thread throws.
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => ReportCrash(crash.ExceptionObject);
        try
        {
            Play(dataFolder, log, launch);
            return 0;
        }
        catch (Exception crash) when (crash is not StartupException)
        {
            ReportCrash(crash);
            return 1;
        }

        void ReportCrash(object crash)
        {
            log.Write(new LogEntry(LogLevel.Exception, "The game has crashed.", $"{crash}"));
            Console.Error.WriteLine($"Quorvane has crashed. See {Path.Combine(dataFolder, LogFile.Name)}.");
        }
    }

    private static void Play(string dataFolder, LogFile log, Action<string> launch)
    {
        var locale = CultureInfo.CurrentUICulture.Name;
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

        // Both are slow the first time, and can be made ready while the window opens.
        _ = Task.Run(() => (BuiltContent.Installed, SkiaSharp.SKFontManager.Default));
        SaveWarmup.Start();
        using var window = new GameWindow();
        using var audio = AudioDevice.Open();
        using var host = new Host(new HostOptions
        {
            Assets = BuiltContent.Installed,
            Glyphs = SystemGlyphSource.Shared,
            Mixer = audio?.Mixer,
            DataFolder = dataFolder,
            Seed = Random.Shared.Next(),
            Calendar = TimeProvider.System,
            Locale = locale,
            Clipboard = new SystemClipboard(),
        });

        Log.Written += log.Write;
        window.MinimisedChanged += isMinimised => audio?.SetPaused(isMinimised);
        launch(dataFolder);
        try
        {
            window.Run(host);
        }
        finally
        {
            // Also after a crash: that comes from the engine or the device, and leaves the progress worth saving.
            host.Quit();
        }
    }
}
