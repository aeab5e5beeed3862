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

    public const int LeaderboardResults = 100;
    public const int LeaderboardStart = 10_000;
}
