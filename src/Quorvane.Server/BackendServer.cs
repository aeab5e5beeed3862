using System.Collections.Concurrent;
using System.Globalization;
using System.Text.Json;
using System.Threading.RateLimiting;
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
}

/// <summary>Puts a backend behind HTTP.</summary>
public static partial class BackendServer
{
    private const string BearerPrefix = "Bearer ";
    private const string CallerKey = "caller";
    private const int RefillsPerSecond = 10;

    /// <summary>Tokens whose player is known. Emptied when full: a token is looked up again at little cost.</summary>
    private const int KnownTokens = 100_000;

    private const int NewPlayerWindowSegments = 60;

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
        builder.Services.AddRateLimiter(limiter =>
        {
            limiter.GlobalLimiter = PartitionedRateLimiter.Create<HttpContext, string>(context =>
                context.Items[CallerKey] is string caller
                    ? RateLimitPartition.GetTokenBucketLimiter(
                        caller,
                        _ => Bucket(caller.StartsWith('@') ? settings.AddressCalls : settings.PlayerCalls))
                    : RateLimitPartition.GetNoLimiter(""));
            limiter.OnRejected = (rejected, _) => RefuseAsync(rejected.HttpContext, rejected.Lease);
        });

        var app = builder.Build();
        var players = new ConcurrentDictionary<string, string>();
        var newPlayers = NewPlayerLimiter(settings.NewPlayersPerHour);
        app.Lifetime.ApplicationStopped.Register(newPlayers.Dispose);
        app.UseForwardedHeaders(CallerAddresses.Options(settings.TrustedProxies));
        app.Use(async (context, next) =>
        {
            // The time is told to anyone: it costs the database nothing.
            if (context.Request.Path != $"/{Routes.Time}")
            {
                context.Items[CallerKey] = await CallerAsync(backend, players, context);
            }

            await next(context);
        });
        app.UseRateLimiter();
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

    private static TokenBucketRateLimiterOptions Bucket(CallBudget budget)
    {
        var refill = Math.Max(budget.PerSecond / RefillsPerSecond, 1);
        return new()
        {
            TokenLimit = budget.Burst,
            TokensPerPeriod = refill,
            ReplenishmentPeriod = TimeSpan.FromSeconds(refill / (double)budget.PerSecond),
            QueueLimit = 0,
            AutoReplenishment = true,
        };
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

    private static PartitionedRateLimiter<string> NewPlayerLimiter(int perHour) =>
        PartitionedRateLimiter.Create<string, string>(address =>
            RateLimitPartition.GetSlidingWindowLimiter(address, _ => new SlidingWindowRateLimiterOptions
            {
                PermitLimit = perHour,
                Window = NewPlayerWindow,
                SegmentsPerWindow = NewPlayerWindowSegments,
                QueueLimit = 0,
                AutoReplenishment = true,
            }));

    /// <summary>
    /// A login that would make a new player counts against the budget of new players of the caller's address. Only a
    /// secret that is not a player's yet counts, so a game that logs in again is never refused for it.
    /// </summary>
    private static async Task<LoginResult> LoginAsync(
        BackendService backend, PartitionedRateLimiter<string> newPlayers, HttpContext context, LoginRequest request)
    {
        if (request.CreateAccount && request.AuthCode is { Length: >= Limits.MinAuthCodeLength } secret
            && !await backend.HasPlayerAsync(secret))
        {
            using var lease = newPlayers.AttemptAcquire(CallerAddresses.Of(context));
            if (!lease.IsAcquired)
            {
                var wait = lease.TryGetMetadata(MetadataName.RetryAfter, out var retryAfter)
                    ? retryAfter
                    : NewPlayerWindow / NewPlayerWindowSegments;
                context.Response.Headers.RetryAfter = Seconds(wait);
                throw new BackendException(
                    BackendErrorCode.TooManyRequests, "Too many new players from one address: wait a while.");
            }
        }

        return await backend.LoginAsync(request);
    }

    private static string Seconds(TimeSpan wait) =>
        Math.Max(1, (int)Math.Ceiling(wait.TotalSeconds)).ToString(CultureInfo.InvariantCulture);

    private static async ValueTask RefuseAsync(HttpContext context, RateLimitLease lease)
    {
        var wait = lease.TryGetMetadata(MetadataName.RetryAfter, out var retryAfter) ? retryAfter : TimeSpan.Zero;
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
