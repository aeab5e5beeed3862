using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Game.Application;

/// <summary>
/// Everything the game asks of the machine it runs on, beyond the engine. The defaults touch nothing outside the
/// process: the desktop replaces those it can do better, and a test those it wants to watch.
/// </summary>
public sealed record Platform
{
    private static Platform? _current;

    static Platform() => RunState.OnReset(() =>
    {
        _current?.Backend?.Dispose();
        _current = null;
    });

    public static Platform Current => _current ??= new Platform();

    public DeploymentSettings Settings { get; init; } = new();

    /// <summary>The game's version, as three numbers.</summary>
    public string Version { get; init; } = typeof(Platform).Assembly.GetName().Version!.ToString(3);

    public IRewardedAd RewardedAd { get; init; } = new HouseAd();

    public IVibrator? Vibrator { get; init; } = new LoggedServices();

    public IAttribution Attribution { get; init; } = new LoggedServices();

    public INotifier Notifier { get; init; } = new LoggedServices();

    public IBrowser Browser { get; init; } = new LoggedServices();

    public IMailer? Mailer { get; init; }

    public IStorefront Storefront { get; init; } = new LoggedServices();

    /// <summary>Without this and <see cref="SignIn"/> a game cannot get past the title.</summary>
    public IBackendHost? Backend { get; init; }

    public ISignIn? SignIn { get; init; }

    public static bool IsWebPage([NotNullWhen(true)] string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "https" or "http";

    /// <summary>Opens a web page from the settings. One that is unset, or is no web address, opens nothing.</summary>
    public bool Open(string? address)
    {
        if (!IsWebPage(address))
        {
            return false;
        }

        Browser.Open(new Uri(address));
        return true;
    }

    internal static void Install(Platform platform) => _current = platform;
}
