using System.Text.Json.Serialization;

namespace Quorvane.Backend;

/// <summary>A login with a profile's secret. The country is kept only when the player is created.</summary>
public sealed record LoginRequest(string AuthCode, bool CreateAccount, CountryCode Country = CountryCode.Unknown)
{
    public override string ToString() => nameof(LoginRequest);
}

/// <summary>Who logged in, and the token that their further calls carry.</summary>
public sealed record LoginResult(
    string PlayerId, string Token, DateTime TokenExpiration, string DisplayName, CountryCode Country)
{
    public override string ToString() => $"{nameof(LoginResult)} of {PlayerId}";
}

/// <summary>Keys to read: the caller's own, or another player's public ones.</summary>
public sealed record UserDataQuery(IReadOnlyList<string> Keys, string? PlayerId = null);

/// <summary>Keys to set and to remove. Keys in neither list stay as they are.</summary>
public sealed record UserDataUpdate(
    IReadOnlyDictionary<string, string> Data, IReadOnlyList<string> KeysToRemove, bool IsPublic);

/// <summary>A new value for one of the <see cref="Statistics"/>.</summary>
public sealed record StatisticUpdate(string Name, int Value, IReadOnlyDictionary<string, string> Tags);

/// <summary>The stretch of a leaderboard that has the caller in its middle.</summary>
public sealed record AroundPlayerQuery(string Statistic, int MaxResults);

/// <summary>The stretch of a leaderboard that begins at a position; 0 is the first place.</summary>
public sealed record LeaderboardQuery(string Statistic, int StartPosition, int MaxResults);

/// <summary>An attacker's report, as the JSON of an <see cref="ArenaReport"/>, and the defender it is for.</summary>
/// <param name="ResultId">
/// Chosen by the attacker for this battle. A report sent again under an id that the backend has taken before is
/// answered as a success and changes nothing, so an attacker who never heard the first answer can simply repeat it.
/// </param>
public sealed record ArenaResultRequest(
    [property: JsonPropertyName("targetPlayerId")] string TargetPlayerId,
    [property: JsonPropertyName("arenaResult")] string ArenaResult,
    [property: JsonPropertyName("resultId")] string? ResultId = null);

/// <summary>The outcome of an arena battle. The backend fills in the attacker's id and name itself.</summary>
public sealed record ArenaReport(string BackendID, string DisplayName, int CharacterId, bool Win)
{
    /// <summary>The key of the defender's data under which the report waits.</summary>
    public const string Key = "ArenaResult";
}

/// <summary>Something a player did, kept for the operator.</summary>
public sealed record PlayerEvent(
    string Name, IReadOnlyDictionary<string, string> Body, IReadOnlyDictionary<string, string> Tags);
