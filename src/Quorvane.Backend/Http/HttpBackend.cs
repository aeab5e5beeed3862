/*
 * Turns each IBackend operation into one JSON POST to a server and turns the outcome back into a
 * result or a BackendException. The public methods only pick a route, a token and an argument;
 * PostAsync does the sending, the waiting when the server is throttling, and the translation of
 * errors. Apart from the HTTP client, the only state that calls share is a counter of throttled
 * attempts. The constructor vets the address before any secret can be sent to it.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Text.Json;

namespace Quorvane.Backend.Http;

/// <summary>A backend on a server.</summary>
public sealed class HttpBackend : IBackend, IDisposable
{
    /// <summary>
    /// A longer answer makes SendAsync throw HttpRequestException, which the caller sees as a
    /// ConnectionError.
    /// </summary>
    private const int MaxAnswerBytes = 16 * 1024 * 1024;

    /// <summary>Of waits for a server that is asked too often, each as long as it asks; then the call fails.</summary>
    private const int MostThrottledRetries = 12;

    /// <summary>
    /// Bounds one attempt, not a whole call: each retry gets a fresh 15 seconds, and the waits
    /// between attempts come on top.
    /// </summary>
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(15);
    /// <summary>
    /// Used when a throttled answer names no wait, and also as the shortest wait, so that retries
    /// cannot spin.
    /// </summary>
    private static readonly TimeSpan ThrottledWait = TimeSpan.FromSeconds(1);

    /// <summary>The longest wait sat through without a word; a server that asks for more fails the call at once.</summary>
    private static readonly TimeSpan LongestThrottledWait = TimeSpan.FromSeconds(10);

    private readonly HttpClient _http;
    /// <summary>
    /// Raised through Interlocked because calls may overlap.
    /// </summary>
    private int _throttledCalls;

    /// <exception cref="ArgumentException">The address is not one that a profile's secret may be sent to.</exception>
    public HttpBackend(Uri server, bool allowPlainHttp = false)
    {
        if (!server.IsAbsoluteUri || server.Scheme is not ("http" or "https"))
        {
            throw new ArgumentException($"{server} is not an http:// or https:// address.");
        }

        // Plain HTTP passes only for a loopback address or when the caller explicitly allows it.
        if (server.Scheme == "http" && !server.IsLoopback && !allowPlainHttp)
        {
            throw new ArgumentException($"{server} would receive your profile's secret unencrypted: use https://.");
        }

        // A redirect could carry the secret to an address that was never checked.
        _http = new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = !server.IsLoopback })
        {
            // Relative routes replace whatever follows the last slash of the base. With the slash,
            // a base path of /game and the route v1/login give /game/v1/login; without it, the
            // result would be /v1/login.
            BaseAddress = new Uri(server.AbsoluteUri.TrimEnd('/') + "/"),
            Timeout = Timeout,
            MaxResponseContentBufferSize = MaxAnswerBytes,
        };
    }

    /// <summary>How often the server has said that it was asked too often, and the call was sent again.</summary>
    public int ThrottledCalls => _throttledCalls;

    public Task<LoginResult> LoginAsync(LoginRequest request) => PostAsync<LoginResult>(Routes.Login, "", request);

    public Task<DateTime> GetTimeAsync() => PostAsync<DateTime>(Routes.Time, "", new Empty());

    public Task<string> SetDisplayNameAsync(string token, string displayName) =>
        PostAsync<string>(Routes.DisplayName, token, displayName);

    public Task<IReadOnlyDictionary<string, string>> GetTitleDataAsync(string token) =>
        PostAsync<IReadOnlyDictionary<string, string>>(Routes.TitleData, token, new Empty());

    public Task<IReadOnlyDictionary<string, string>> GetUserDataAsync(string token, UserDataQuery query) =>
        PostAsync<IReadOnlyDictionary<string, string>>(Routes.GetUserData, token, query);

    /// <summary>
    /// Empty stands for "no result", but the answer is still parsed, so even here the server must
    /// send a JSON body.
    /// </summary>
    public Task UpdateUserDataAsync(string token, UserDataUpdate update) =>
        PostAsync<Empty>(Routes.UpdateUserData, token, update);

    public Task UpdateStatisticAsync(string token, StatisticUpdate update) =>
        PostAsync<Empty>(Routes.UpdateStatistic, token, update);

    public Task<IReadOnlyList<LeaderboardEntry>> GetLeaderboardAroundPlayerAsync(
        string token, AroundPlayerQuery query) =>
        PostAsync<IReadOnlyList<LeaderboardEntry>>(Routes.AroundPlayer, token, query);

    public Task<IReadOnlyList<LeaderboardEntry>> GetLeaderboardAsync(string token, LeaderboardQuery query) =>
        PostAsync<IReadOnlyList<LeaderboardEntry>>(Routes.Leaderboard, token, query);

    public Task UpdateArenaResultAsync(string token, ArenaResultRequest request) =>
        PostAsync<Empty>(Routes.UpdateArenaResult, token, request);

    public Task WriteEventAsync(string token, PlayerEvent playerEvent) =>
        PostAsync<Empty>(Routes.WriteEvent, token, playerEvent);

    public Task<IReadOnlyList<string>> RedeemCouponAsync(string token, string code) =>
        PostAsync<IReadOnlyList<string>>(Routes.RedeemCoupon, token, code);

    public void Dispose() => _http.Dispose();

    /// <summary>
    /// A body of JSON null deserializes to null and is treated like malformed JSON, so callers
    /// never receive a null result.
    /// </summary>
    private static async Task<T> ReadAsync<T>(HttpResponseMessage response) =>
        await JsonSerializer.DeserializeAsync<T>(await response.Content.ReadAsStreamAsync(), BackendJson.Options)
        ?? throw new JsonException();

    /// <summary>
    /// Retry-After comes either as a number of seconds or as a date. A date already past gives a
    /// negative span, which the lower bound raises to one second; a delta of 0 is raised likewise.
    /// </summary>
    private static TimeSpan RetryAfter(HttpResponseMessage response)
    {
        var wait = response.Headers.RetryAfter switch
        {
            { Delta: { } delta } => delta,
            { Date: { } date } => date - DateTimeOffset.UtcNow,
            _ => ThrottledWait,
        };
        return wait < ThrottledWait ? ThrottledWait : wait;
    }

    /// <summary>
    /// Returns on success and loops only on a throttled answer; every other error status is thrown
    /// with the code and message that the server sent.
    /// </summary>
    private async Task<TResult> PostAsync<TResult>(string route, string token, object argument)
    {
        try
        {
            for (var retries = 0; ; retries++)
            {
                // Built anew on each pass, since HttpClient refuses to send the same request
                // message twice.
                using var request = new HttpRequestMessage(HttpMethod.Post, route);
                request.Content = JsonContent.Create(argument, argument.GetType(), options: BackendJson.Options);
                // Login and time calls pass an empty token and go out without the header.
                request.Headers.Authorization = token.Length > 0 ? new AuthenticationHeaderValue("Bearer", token) : null;
                using var response = await _http.SendAsync(request);
                if (response.IsSuccessStatusCode)
                {
                    return await ReadAsync<TResult>(response);
                }

                // A server that is asked too often says when to ask again, and nothing has been done meanwhile.
                if (response.StatusCode == HttpStatusCode.TooManyRequests && retries < MostThrottledRetries
                    && RetryAfter(response) is var wait && wait <= LongestThrottledWait)
                {
                    // At most 12 waits of up to 10 seconds each, so a call can spend two minutes
                    // waiting before the 13th throttled answer is thrown as an error.
                    Interlocked.Increment(ref _throttledCalls);
                    await Task.Delay(wait);
                    continue;
                }

                // Also reached by a redirect, as those are not followed. A body that is no
                // BackendError, such as a proxy's HTML page, raises JsonException and ends as a
                // ConnectionError.
                var error = await ReadAsync<BackendError>(response);
                throw new BackendException(error.Code, error.Message);
            }
        }
        catch (Exception cause) when (cause is HttpRequestException or OperationCanceledException)
        {
            // HttpClient reports its timeout as a cancellation, hence the second type. The
            // BackendException thrown above matches neither handler and passes through unchanged.
            throw new BackendException(BackendErrorCode.ConnectionError, "The server cannot be reached.", cause);
        }
        catch (JsonException cause)
        {
            throw new BackendException(BackendErrorCode.ConnectionError, "The server's answer is unreadable.", cause);
        }
    }
}
