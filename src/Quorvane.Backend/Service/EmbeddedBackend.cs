using Quorvane.Backend.Sql;

namespace Quorvane.Backend.Service;

/// <summary>
/// The backend inside the game: the service itself, on a store in which the player's profile can take them in before
/// every login that may create them (<see cref="EmbeddedStore.TakeInAsync"/>). Nothing sweeps it by the hour, as a
/// server is swept, so each login sweeps it first: a game logs in as it starts and again before its login expires.
/// </summary>
/// <param name="namedPlayerId">The id of the player whom the profile names, or empty; asked at each such login.</param>
public sealed class EmbeddedBackend(Database database, TimeProvider clock, Func<string> namedPlayerId) : IBackend
{
    private readonly BackendService _service = new(database, clock);

    public async Task<LoginResult> LoginAsync(LoginRequest request)
    {
        if (request.CreateAccount && namedPlayerId() is { Length: > 0 } playerId)
        {
            await EmbeddedStore.TakeInAsync(database, request.AuthCode, playerId, request.Country);
        }

        await _service.SweepAsync();
        return await _service.LoginAsync(request);
    }

    public Task<DateTime> GetTimeAsync() => _service.GetTimeAsync();

    public Task<string> SetDisplayNameAsync(string token, string displayName) =>
        _service.SetDisplayNameAsync(token, displayName);

    public Task<IReadOnlyDictionary<string, string>> GetTitleDataAsync(string token) =>
        _service.GetTitleDataAsync(token);

    public Task<IReadOnlyDictionary<string, string>> GetUserDataAsync(string token, UserDataQuery query) =>
        _service.GetUserDataAsync(token, query);

    public Task UpdateUserDataAsync(string token, UserDataUpdate update) => _service.UpdateUserDataAsync(token, update);

    public Task UpdateStatisticAsync(string token, StatisticUpdate update) =>
        _service.UpdateStatisticAsync(token, update);

    public Task<IReadOnlyList<LeaderboardEntry>> GetLeaderboardAroundPlayerAsync(
        string token, AroundPlayerQuery query) => _service.GetLeaderboardAroundPlayerAsync(token, query);

    public Task<IReadOnlyList<LeaderboardEntry>> GetLeaderboardAsync(string token, LeaderboardQuery query) =>
        _service.GetLeaderboardAsync(token, query);

    public Task UpdateArenaResultAsync(string token, ArenaResultRequest request) =>
        _service.UpdateArenaResultAsync(token, request);

    public Task WriteEventAsync(string token, PlayerEvent playerEvent) =>
        _service.WriteEventAsync(token, playerEvent);

    public Task<IReadOnlyList<string>> RedeemCouponAsync(string token, string code) =>
        _service.RedeemCouponAsync(token, code);
}
