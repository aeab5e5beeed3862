using System.Collections.Concurrent;
using System.Globalization;
using System.Text.Json;
using IPNetwork = System.Net.IPNetwork;
using Quorvane.Backend;
using Quorvane.Backend.Http;
using Quorvane.Backend.Service;

namespace Quorvane.Server;

/// <summary>How many calls a server takes from one caller: so many at once, and then so many each second.</summary>
public sealed record CallBudget(int Burst, int PerSecond)
{
    public static CallBudget Player { get; } = new(Limits.PlayerCallBurst, Limits.PlayerCallsPerSecond);

    public static CallBudget Address { get; } = new(Limits.AddressCallBurst, Limits.AddressCallsPerSecond);
}

/// <summary>What an operator may set about a server; each is the usual value when left out.</summary>
public sealed record ServerSettings
{
    /// <summary>The calls of one player.</summary>
    public CallBudget PlayerCalls { get; init; } = CallBudget.Player;

    /// <summary>The calls without a valid login from one address.</summary>
    public CallBudget AddressCalls { get; init; } = CallBudget.Address;

    /// <summary>The new players made for one address in an hour.</summary>
    public int NewPlayersPerHour { get; init; } = Limits.NewPlayersPerAddressHour;

    /// <summary>
    /// Proxies, beside those on this machine, whose <c>X-Forwarded-For</c> names the caller. A proxy on loopback is
    /// always trusted.
    /// </summary>
    public IReadOnlyList<IPNetwork> TrustedProxies { get; init; } = [];

    /// <summary>The clock that the budgets are kept by; a test moves its own.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;
}

/// <summary>Puts a backend behind HTTP.</summary>
public static partial class BackendServer
{
    private const string BearerPrefix = "Bearer ";

    /// <summary>Tokens whose player is known. Emptied when full: a token is looked up again at little cost.</summary>
    private const int KnownTokens = 100_000;

    private static readonly TimeSpan NewPlayerWindow = TimeSpan.FromHours(1);
    private static readonly TimeSpan SweepInterval = TimeSpan.FromHours(1);

    public static async Task<WebApplication> StartAsync(
        BackendService backend, string url, ServerSettings? settings = null)
    {
        settings ??= new ServerSettings();
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.SetMinimumLevel(LogLevel.Warning);
        // A failure to start is thrown to the caller, who says it in a line; the host would log it with its trace.
        builder.Logging.AddFilter("Microsoft.Extensions.Hosting.Internal.Host", LogLevel.Critical);
        builder.WebHost.UseKestrelHttpsConfiguration().UseUrls(url);
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = Limits.RequestBytes);

        var app = builder.Build();
        var players = new ConcurrentDictionary<string, string>();
        var playerCalls = new CallBuckets(settings.PlayerCalls, settings.Clock);
        var addressCalls = new CallBuckets(settings.AddressCalls, settings.Clock);
        var newPlayers = new NewPlayerLog(settings.NewPlayersPerHour, NewPlayerWindow, settings.Clock);
        app.UseForwardedHeaders(CallerAddresses.Options(settings.TrustedProxies));
        app.Use(async (context, next) =>
        {
            // The time is told to anyone: it costs the database nothing.
            if (context.Request.Path != $"/{Routes.Time}")
            {
                var caller = await CallerAsync(backend, players, context);
                var calls = caller.StartsWith('@') ? addressCalls : playerCalls;
                if (!calls.TrySpend(caller, out var wait))
                {
                    await RefuseAsync(context, wait);
                    return;
                }
            }

            await next(context);
        });
        app.Map<LoginRequest, LoginResult>(Routes.Login, (context, _, request) =>
            LoginAsync(backend, newPlayers, context, request));
        app.Map<Empty, DateTime>(Routes.Time, (_, _) => backend.GetTimeAsync());
        app.Map<string, string>(Routes.DisplayName, backend.SetDisplayNameAsync);
        app.Map(Routes.TitleData, (string token, Empty _) => backend.GetTitleDataAsync(token));
        app.Map<UserDataQuery, IReadOnlyDictionary<string, string>>(Routes.GetUserData, backend.GetUserDataAsync);
        app.MapChange<UserDataUpdate>(Routes.UpdateUserData, backend.UpdateUserDataAsync);
        app.MapChange<StatisticUpdate>(Routes.UpdateStatistic, backend.UpdateStatisticAsync);
        app.Map<AroundPlayerQuery, IReadOnlyList<LeaderboardEntry>>(
            Routes.AroundPlayer, backend.GetLeaderboardAroundPlayerAsync);
        app.Map<LeaderboardQuery, IReadOnlyList<LeaderboardEntry>>(Routes.Leaderboard, backend.GetLeaderboardAsync);
        app.MapChange<ArenaResultRequest>(Routes.UpdateArenaResult, backend.UpdateArenaResultAsync);
        app.MapChange<PlayerEvent>(Routes.WriteEvent, backend.WriteEventAsync);
        app.Map<string, IReadOnlyList<string>>(Routes.RedeemCoupon, backend.RedeemCouponAsync);

        await app.StartAsync();
        _ = SweepLoop.RunAsync(backend.SweepAsync, SweepInterval, app.Logger, app.Lifetime.ApplicationStopping);
        return app;
    }

    /// <summary>A player by the id that their token stands for; anyone else by their address, marked with an @.</summary>
    private static async Task<string> CallerAsync(
        BackendService backend, ConcurrentDictionary<string, string> players, HttpContext context)
    {
        var token = Token(context.Request);
        if (token.Length is > 0 and <= Limits.ShortTextLength)
        {
            if (players.TryGetValue(token, out var known))
            {
                return known;
            }

            try
            {
                if (await backend.FindPlayerIdAsync(token) is { } id)
                {
                    if (players.Count >= KnownTokens)
                    {
                        players.Clear();
                    }

                    return players[token] = id;
                }
            }
            catch (BackendException)
            {
                // The call itself will meet the same failure, and answer it.
            }
        }

        return $"@{CallerAddresses.Of(context)}";
    }

    /// <summary>
    /// A login that would make a new player counts against the budget of new players of the caller's address. Only a
    /// secret that is not a player's yet counts, so a game that logs in again is never refused for it. A refused
    /// caller is told when the address may make one again, in the header and in words.
    /// </summary>
    private static async Task<LoginResult> LoginAsync(
        BackendService backend, NewPlayerLog newPlayers, HttpContext context, LoginRequest request)
    {
        if (request.CreateAccount && request.AuthCode is { Length: >= Limits.MinAuthCodeLength } secret
            && !await backend.HasPlayerAsync(secret)
            && !newPlayers.TrySpend(CallerAddresses.Of(context), out var wait))
        {
            context.Response.Headers.RetryAfter = Seconds(wait);
            var minutes = Math.Max(1, (int)Math.Ceiling(wait.TotalMinutes));
            throw new BackendException(
                BackendErrorCode.TooManyRequests,
                $"Too many new players from one address: try again in {minutes} min.");
        }

        return await backend.LoginAsync(request);
    }

    private static string Seconds(TimeSpan wait) =>
        Math.Max(1, (int)Math.Ceiling(wait.TotalSeconds)).ToString(CultureInfo.InvariantCulture);

    private static async Task RefuseAsync(HttpContext context, TimeSpan wait)
    {
        context.Response.StatusCode = StatusCodes.Status429TooManyRequests;
        context.Response.Headers.RetryAfter = Seconds(wait);
        var error = new BackendError(BackendErrorCode.TooManyRequests, "Too many calls: wait a moment.");
        await context.Response.WriteAsJsonAsync(error, BackendJson.Options);
    }

    private static void MapChange<TArgument>(
        this WebApplication app, string route, Func<string, TArgument, Task> call) =>
        app.Map<TArgument, Empty>(route, async (token, argument) =>
        {
            await call(token, argument);
            return new Empty();
        });

    private static void Map<TArgument, TResult>(
        this WebApplication app, string route, Func<string, TArgument, Task<TResult>> call) =>
        app.Map<TArgument, TResult>(route, (_, token, argument) => call(token, argument));

    private static void Map<TArgument, TResult>(
        this WebApplication app, string route, Func<HttpContext, string, TArgument, Task<TResult>> call) =>
        app.MapPost(route, async context =>
        {
            try
            {
                var argument = await ReadAsync<TArgument>(context.Request);
                var result = await call(context, Token(context.Request), argument);
                await context.Response.WriteAsJsonAsync(result, BackendJson.Options);
            }
            catch (BackendException failure)
            {
                if (failure.Error.Code == BackendErrorCode.ServiceUnavailable)
                {
                    LogDatabaseFailure(app.Logger, route, failure.InnerException);
                }

                context.Response.StatusCode = Status(failure.Error.Code);
                await context.Response.WriteAsJsonAsync(failure.Error, BackendJson.Options);
            }
        });

    private static string Token(HttpRequest request)
    {
        var header = request.Headers.Authorization.ToString();
        return header.StartsWith(BearerPrefix, StringComparison.Ordinal) ? header[BearerPrefix.Length..] : "";
    }

    private static async Task<T> ReadAsync<T>(HttpRequest request)
    {
        try
        {
            return await JsonSerializer.DeserializeAsync<T>(request.Body, BackendJson.Options)
                ?? throw new JsonException();
        }
        catch (BadHttpRequestException cause) when (cause.StatusCode == StatusCodes.Status413PayloadTooLarge)
        {
            throw new BackendException(
                BackendErrorCode.RequestTooLarge, $"A request may have {Limits.RequestBytes} bytes at most.");
        }
        catch (Exception cause) when (cause is JsonException or BadHttpRequestException)
        {
            throw new BackendException(BackendErrorCode.InvalidRequest, "The request is not the JSON expected here.");
        }
    }

    private static int Status(BackendErrorCode code) => code switch
    {
        BackendErrorCode.NotAuthenticated => StatusCodes.Status401Unauthorized,
        BackendErrorCode.AccountBanned => StatusCodes.Status403Forbidden,
        BackendErrorCode.PlayerNotFound or BackendErrorCode.CouponCodeNotFound => StatusCodes.Status404NotFound,
        BackendErrorCode.CouponAlreadyRedeemed => StatusCodes.Status409Conflict,
        BackendErrorCode.RequestTooLarge => StatusCodes.Status413PayloadTooLarge,
        BackendErrorCode.ServiceUnavailable => StatusCodes.Status503ServiceUnavailable,
        BackendErrorCode.TooManyRequests => StatusCodes.Status429TooManyRequests,
        _ => StatusCodes.Status400BadRequest,
    };

    [LoggerMessage(LogLevel.Error, "The database failed during {Route}.")]
    private static partial void LogDatabaseFailure(ILogger logger, string route, Exception? cause);
}
