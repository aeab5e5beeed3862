/*
 * Stands between the game and the test server's backend, so that a test can see how the game copes
 * with a request that took effect but whose answer did not arrive. Each call goes to the inner
 * backend first and then through Pass to Lose, which compares the calling method's name with the
 * server's LoseAnswerTo and throws on a match. The switch lives on the server object, so a test
 * arms it there without a reference to this wrapper.
 */
using System.Runtime.CompilerServices;

namespace Quorvane.Game.Tests.Accounts;

/// <summary>
/// Passes every call on to the server, and loses the answer to the one that <see cref="TestServer.LoseAnswerTo"/>
/// names: the server has acted, and the game hears of a broken connection.
/// </summary>
internal sealed class LossyBackend(TestServer server, IBackend backend) : IBackend
{
    public Task<LoginResult> LoginAsync(LoginRequest request) => Pass(backend.LoginAsync(request));

    public Task<DateTime> GetTimeAsync() => Pass(backend.GetTimeAsync());

    public Task<string> SetDisplayNameAsync(string token, string displayName) =>
        Pass(backend.SetDisplayNameAsync(token, displayName));

    public Task<IReadOnlyDictionary<string, string>> GetTitleDataAsync(string token) =>
        Pass(backend.GetTitleDataAsync(token));

    public Task<IReadOnlyDictionary<string, string>> GetUserDataAsync(string token, UserDataQuery query) =>
        Pass(backend.GetUserDataAsync(token, query));

    public Task UpdateUserDataAsync(string token, UserDataUpdate update) =>
        Pass(backend.UpdateUserDataAsync(token, update));

    public Task UpdateStatisticAsync(string token, StatisticUpdate update) =>
        Pass(backend.UpdateStatisticAsync(token, update));

    public Task<IReadOnlyList<LeaderboardEntry>> GetLeaderboardAroundPlayerAsync(
        string token, AroundPlayerQuery query) => Pass(backend.GetLeaderboardAroundPlayerAsync(token, query));

    public Task<IReadOnlyList<LeaderboardEntry>> GetLeaderboardAsync(string token, LeaderboardQuery query) =>
        Pass(backend.GetLeaderboardAsync(token, query));

    public Task UpdateArenaResultAsync(string token, ArenaResultRequest request) =>
        Pass(backend.UpdateArenaResultAsync(token, request));

    public Task WriteEventAsync(string token, PlayerEvent playerEvent) =>
        Pass(backend.WriteEventAsync(token, playerEvent));

    public Task<IReadOnlyList<string>> RedeemCouponAsync(string token, string code) =>
        Pass(backend.RedeemCouponAsync(token, code));

    /// <summary>
    /// The compiler fills in the name of the calling method, such as LoginAsync, so LoseAnswerTo
    /// must hold exactly that. A call that fails by itself throws at the await, and the switch then
    /// stays armed.
    /// </summary>
    private async Task<T> Pass<T>(Task<T> call, [CallerMemberName] string name = "")
    {
        var answer = await call;
        Lose(name);
        return answer;
    }

    private async Task Pass(Task call, [CallerMemberName] string name = "")
    {
        await call;
        Lose(name);
    }

    private void Lose(string name)
    {
        if (server.LoseAnswerTo == name)
        {
            // Cleared before the throw, so that one answer is lost and a retry of the same call
            // gets through.
            server.LoseAnswerTo = null;
            throw new BackendException(BackendErrorCode.ConnectionError, "The answer was lost on its way.");
        }
    }
}
