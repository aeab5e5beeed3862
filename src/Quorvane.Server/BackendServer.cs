using System.Text.Json;
using Quorvane.Backend;
using Quorvane.Backend.Http;

namespace Quorvane.Server;

/// <summary>Puts a backend behind HTTP.</summary>
public static partial class BackendServer
{
    private const string BearerPrefix = "Bearer ";

    public static async Task<WebApplication> StartAsync(IBackend backend, string url)
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.SetMinimumLevel(LogLevel.Warning);
        builder.WebHost.UseKestrelHttpsConfiguration().UseUrls(url);
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = Limits.RequestBytes);

        var app = builder.Build();
        app.Map<LoginRequest, LoginResult>(Routes.Login, (_, request) => backend.LoginAsync(request));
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
        return app;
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
        app.MapPost(route, async context =>
        {
            try
            {
                var result = await call(Token(context.Request), await ReadAsync<TArgument>(context.Request));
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
        _ => StatusCodes.Status400BadRequest,
    };

    [LoggerMessage(LogLevel.Error, "The database failed during {Route}.")]
    private static partial void LogDatabaseFailure(ILogger logger, string route, Exception? cause);
}
