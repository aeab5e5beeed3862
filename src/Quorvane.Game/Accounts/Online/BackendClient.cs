/*
 * Wraps each backend request in a function and hands it to one BackendQueue, which returns a
 * BackendCall for a routine to wait on. Login stores the token, and the calls that need it read it
 * when they run. Change and List adapt requests whose raw result does not suit the game.
 * AccountManager drives the delivery of answers each frame and the drain on quitting.
 */
using TextMap = System.Collections.Generic.IReadOnlyDictionary<string, string>;

namespace Quorvane.Game.Accounts.Online;

/// <summary>The backend as the game sees it: the calls of the logged-in player, answered on the main thread.</summary>
public sealed class BackendClient
{
    /// <summary>
    /// Bounds the wait for queued calls, so that a backend that does not answer cannot hold up
    /// quitting for long.
    /// </summary>
    private static readonly TimeSpan QuitPatience = TimeSpan.FromSeconds(2);

    private readonly BackendQueue _queue = new();

    // Only the calls touch it, and they run one at a time: those behind a login carry its token.
    private string _token = "";

    /// <summary>
    /// The token is replaced only once LoginAsync has returned. If it throws, the assignment is
    /// skipped and the earlier token stays in use.
    /// </summary>
    public BackendCall<LoginResult> Login(LoginRequest request) =>
        _queue.Send(async backend =>
        {
            var login = await backend.LoginAsync(request);
            _token = login.Token;
            return login;
        });

    /// <summary>
    /// Takes no token, so it does not depend on a login.
    /// </summary>
    public BackendCall<DateTime> GetTime() => _queue.Send(backend => backend.GetTimeAsync());

    /// <summary>
    /// The lambda reads the token when the call runs, not when it is queued: a name queued right
    /// behind a login goes out with the new token.
    /// </summary>
    public BackendCall<string> SetDisplayName(string name) =>
        _queue.Send(backend => backend.SetDisplayNameAsync(_token, name));

    public BackendCall<TextMap> GetTitleData() => _queue.Send(backend => backend.GetTitleDataAsync(_token));

    public BackendCall<TextMap> GetUserData(string[] keys, string? playerId = null) =>
        _queue.Send(backend => backend.GetUserDataAsync(_token, new UserDataQuery(keys, playerId)));

    public BackendCall<bool> UpdateUserData(UserDataUpdate update) =>
        Change(backend => backend.UpdateUserDataAsync(_token, update));

    public BackendCall<List<LeaderboardEntry>> GetLeaderboardAroundPlayer(AroundPlayerQuery query) =>
        List(backend => backend.GetLeaderboardAroundPlayerAsync(_token, query));

    public BackendCall<List<LeaderboardEntry>> GetLeaderboard(LeaderboardQuery query) =>
        List(backend => backend.GetLeaderboardAsync(_token, query));

    /// <summary>Answers with the ids of the granted items.</summary>
    public BackendCall<IReadOnlyList<string>> RedeemCoupon(string code) =>
        _queue.Send(backend => backend.RedeemCouponAsync(_token, code));

    public BackendCall<bool> UpdateStatistic(StatisticUpdate update) =>
        Change(backend => backend.UpdateStatisticAsync(_token, update));

    public BackendCall<bool> UpdateArenaResult(ArenaResultRequest request) =>
        Change(backend => backend.UpdateArenaResultAsync(_token, request));

    /// <summary>
    /// The call is discarded, so the caller cannot learn whether the event arrived.
    /// </summary>
    public void WriteEvent(PlayerEvent playerEvent) => Change(backend => backend.WriteEventAsync(_token, playerEvent));

    internal void OnLateUpdate() => _queue.DeliverAnswers();

    internal void OnApplicationQuit() => _queue.Drain(QuitPatience);

    /// <summary>
    /// Gives a request without a result the value true on completion. A failure shows in the call's
    /// Error.
    /// </summary>
    private BackendCall<bool> Change(Func<IBackend, Task> request) =>
        _queue.Send(async backend =>
        {
            await request(backend);
            return true;
        });

    /// <summary>
    /// Names become plain text within the queued call, before a caller sees the entries.
    /// </summary>
    private BackendCall<List<LeaderboardEntry>> List(Func<IBackend, Task<IReadOnlyList<LeaderboardEntry>>> request) =>
        _queue.Send(async backend =>
        {
            var entries = (await request(backend)).ToList();
            entries.ForEach(entry => entry.DisplayName = DisplayNames.AsPlainText(entry.DisplayName));
            return entries;
        });
}
