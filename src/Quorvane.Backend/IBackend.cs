namespace Quorvane.Backend;

/// <summary>
/// Everything the game asks of a backend. A refused or failed call throws <see cref="BackendException"/>.
/// <c>token</c> is the <see cref="LoginResult.Token"/> of the calling player.
/// </summary>
public interface IBackend
{
    Task<LoginResult> LoginAsync(LoginRequest request);

    /// <summary>Needs no token, so that a client can find out that its own has expired.</summary>
    Task<DateTime> GetTimeAsync();

    /// <summary>Returns the name as stored. Names need not be unique.</summary>
    Task<string> SetDisplayNameAsync(string token, string displayName);

    /// <summary>The operator's entries, always including "Default" and the backend's own game version.</summary>
    Task<IReadOnlyDictionary<string, string>> GetTitleDataAsync(string token);

    /// <summary>Returns those of the keys that exist and that the caller may read.</summary>
    Task<IReadOnlyDictionary<string, string>> GetUserDataAsync(string token, UserDataQuery query);

    /// <summary>Changes the caller's own data: all of the update or none of it.</summary>
    Task UpdateUserDataAsync(string token, UserDataUpdate update);

    Task UpdateStatisticAsync(string token, StatisticUpdate update);

    /// <summary>Always lists the caller; one without a score stands last, with the value 0.</summary>
    Task<IReadOnlyList<LeaderboardEntry>> GetLeaderboardAroundPlayerAsync(string token, AroundPlayerQuery query);

    Task<IReadOnlyList<LeaderboardEntry>> GetLeaderboardAsync(string token, LeaderboardQuery query);

    /// <summary>Leaves the report of an arena battle in the defender's data, replacing an earlier one.</summary>
    Task UpdateArenaResultAsync(string token, ArenaResultRequest request);

    Task WriteEventAsync(string token, PlayerEvent playerEvent);

    /// <summary>Uses the coupon up and returns the ids of the items it grants.</summary>
    Task<IReadOnlyList<string>> RedeemCouponAsync(string token, string code);
}
