namespace Quorvane.Backend;

/// <summary>One player on one leaderboard. The game renumbers ties in place, so entries compare by identity.</summary>
public sealed class LeaderboardEntry
{
    public required string PlayerId { get; init; }

    public required string DisplayName { get; set; }

    /// <summary>0 for the first place.</summary>
    public int Position { get; set; }

    public int StatValue { get; init; }

    public CountryCode CountryCode { get; init; } = CountryCode.Unknown;
}
