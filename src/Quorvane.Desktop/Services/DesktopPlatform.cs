namespace Quorvane.Desktop.Services;

/// <summary>Puts together what a desktop offers the game.</summary>
public static class DesktopPlatform
{
    public static Platform Create(string dataFolder)
    {
        var settings = SettingsFile.Read(dataFolder, Environment.GetEnvironmentVariable);
        return new Platform
        {
            Settings = settings,
            Notifier = new DesktopNotifier(),
            Browser = new DesktopBrowser(),
            Mailer = SmtpMailer.From(settings),
        };
    }
}
