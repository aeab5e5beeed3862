namespace Quorvane.Game.Application;

/// <summary>The keys, addresses and accounts of whoever distributes the game. Unset means off.</summary>
public sealed class DeploymentSettings
{
    /// <summary>The page that is opened when the game needs an update.</summary>
    public string? MarketUrl { get; set; }

    public string? CommunityUrl { get; set; }

    /// <summary>The backend to play against. Unset, it runs inside the game.</summary>
    public string? ServerUrl { get; set; }

    /// <summary>Lets the profile's secret travel unencrypted to a server on another machine.</summary>
    public bool AllowPlainHttp { get; set; }

    public string? MailHost { get; set; }

    public int MailPort { get; set; } = 587;

    /// <summary>The mailbox that exception reports are sent from and to; also the login name.</summary>
    public string? MailAddress { get; set; }

    public string? MailPassword { get; set; }
}
