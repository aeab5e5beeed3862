using Quorvane.Desktop.Accounts;

namespace Quorvane.Desktop.Services;

/// <summary>Puts together what a desktop offers the game.</summary>
public static class DesktopPlatform
{
    /// <param name="server">Holds over the settings' server.</param>
    /// <param name="name">A new name for the player's profile.</param>
    /// <param name="isLocal">Keeps to the backend inside the game, whatever server is named.</param>
    public static Platform Create(string dataFolder, string? server = null, string? name = null, bool isLocal = false)
    {
        var settings = SettingsFile.Read(dataFolder, Environment.GetEnvironmentVariable);
        var profile = new LocalProfile(dataFolder, name);
        return new Platform
        {
            Settings = settings,
            Notifier = new DesktopNotifier(),
            Browser = new DesktopBrowser(),
            Mailer = SmtpMailer.From(settings),
            SignIn = profile,
            Backend = !isLocal && (server ?? settings.ServerUrl) is { } url
                ? new ServerBackendHost(url, settings.AllowPlainHttp)
                : new EmbeddedBackendHost(dataFolder, profile),
        };
    }
}
