namespace Quorvane.Backend;

/// <summary>The sizes a backend accepts. Lengths are in characters.</summary>
public static class Limits
{
    public const int RequestBytes = 2 * 1024 * 1024;
    public const int MinAuthCodeLength = 32;
    public const int MinDisplayNameLength = 3;
    public const int MaxDisplayNameLength = 25;

    /// <summary>Of an auth code, token, player id, key, coupon code, event name or event value.</summary>
    public const int ShortTextLength = 128;

    public const int ValueLength = 128 * 1024;
    public const int ArenaReportLength = 1024;

    /// <summary>Of one player's data, one read, one event or one set of tags.</summary>
    public const int Keys = 16;

    /// <summary>
    /// The calls that a server takes from one player in a moment, and then each second. A game at its busiest, reading
    /// the arena list and every listed player's hero, makes about 25 calls in a row; the load test, whose players call
    /// without pause, about 15 a second each.
    /// </summary>
    public const int PlayerCallBurst = 120;

    /// <inheritdoc cref="PlayerCallBurst"/>
    public const int PlayerCallsPerSecond = 60;

    /// <summary>The same for calls that carry no valid login, such as logins, from one address.</summary>
    public const int AddressCallBurst = 300;

    /// <inheritdoc cref="AddressCallBurst"/>
    public const int AddressCallsPerSecond = 30;

    /// <summary>The new players that a server makes for one address in an hour.</summary>
    public const int NewPlayersPerAddressHour = 10;

    /// <summary>The logins that one player holds at once; a new one ends the oldest.</summary>
    public const int LiveLogins = 8;

    /// <summary>
    /// The bytes of events, with the ids of arena reports, that one player may store in a day. The first two hours of
    /// play store about 3,500, so a whole day of play like that fits seven times over.
    /// </summary>
    public const int EventBytesPerDay = 320 * 1024;

    public const int LeaderboardResults = 100;
    public const int LeaderboardStart = 10_000;
}
