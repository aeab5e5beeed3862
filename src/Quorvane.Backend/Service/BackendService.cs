using System.Text;
using System.Text.Json;
using Quorvane.Backend.Sql;

namespace Quorvane.Backend.Service;

/// <summary>
/// The backend itself. Each call is one transaction and nothing is kept between calls, so any number of services can
/// share a database.
/// </summary>
/// <param name="eventBytesPerDay">What one player's events and arena reports may take up in a day.</param>
/// <param name="sweepBatch">How many rows one transaction of <see cref="SweepAsync"/> deletes, about.</param>
public sealed class BackendService(
    Database database,
    TimeProvider clock,
    int eventBytesPerDay = Limits.EventBytesPerDay,
    int sweepBatch = BackendService.SweepBatch) : IBackend
{
    private const int SweepBatch = 1000;

    public static readonly TimeSpan TokenLife = TimeSpan.FromHours(24);

    private static readonly TimeSpan EventLife = TimeSpan.FromDays(30);
    private static readonly Dictionary<string, string> NoTags = [];

    /// <summary>The version of the game that this backend was built with, and which it therefore lets in.</summary>
    public static string GameVersion { get; } = typeof(BackendService).Assembly.GetName().Version!.ToString(3);

    private DateTime Now => clock.GetUtcNow().UtcDateTime;

    /// <summary>The number of the day, in UTC.</summary>
    private long Today => Now.Ticks / TimeSpan.TicksPerDay;

    public Task<LoginResult> LoginAsync(LoginRequest request) =>
        database.WriteAsync(async sql =>
        {
            Require.Text(request.AuthCode, "auth code");
            Require.That(request.AuthCode.Length >= Limits.MinAuthCodeLength, "The auth code is too short.");
            Require.That(Enum.IsDefined(request.Country), "There is no such country.");
            if (request.CreateAccount)
            {
                await Players.CreateAsync(sql, request.AuthCode, request.Country, Now);
            }

            var player = Admit(await Players.FindBySecretAsync(sql, request.AuthCode), "This profile has no account.");
            await Players.LockAsync(sql, player.Number);
            var expires = Now + TokenLife;
            var token = await Players.IssueTokenAsync(sql, player.Number, expires);
            return new LoginResult(player.Id, token, expires, player.Name, player.Country);
        });

    public Task<DateTime> GetTimeAsync() => Task.FromResult(Now);

    /// <summary>Whether a login with this secret would find a player rather than make one.</summary>
    public Task<bool> HasPlayerAsync(string secret) =>
        database.ReadAsync(async sql => await Players.FindBySecretAsync(sql, secret) is not null);

    /// <summary>
    /// Deletes what is kept no longer: events and the ids of arena reports after a month, and logins that have
    /// expired, also of players who never come back. It runs in short transactions, beside any other calls.
    /// </summary>
    /// <param name="stop">Ends the sweep between two of its transactions.</param>
    public Task SweepAsync(CancellationToken stop = default) =>
        new Sweep(database, Now, Now - EventLife, sweepBatch).RunAsync(stop);

    /// <summary>The id of the player whose token this is, or null for a token that lets nobody in.</summary>
    public Task<string?> FindPlayerIdAsync(string token) =>
        database.ReadAsync(async sql => (await Players.FindByTokenAsync(sql, token, Now))?.Id);

    public Task<string> SetDisplayNameAsync(string token, string displayName) =>
        database.WriteAsync(async sql =>
        {
            var player = await AuthenticateAsync(sql, token);
            Require.InRange(
                displayName.Length, Limits.MinDisplayNameLength, Limits.MaxDisplayNameLength, "length of the name");

            var name = StoredNames.Mend(displayName);
            await sql.ExecuteAsync($"UPDATE players SET name = {name} WHERE number = {player.Number}");
            return name;
        });

    public Task<IReadOnlyDictionary<string, string>> GetTitleDataAsync(string token) =>
        database.ReadAsync<IReadOnlyDictionary<string, string>>(async sql =>
        {
            await AuthenticateAsync(sql, token);
            var titleData = await BackendAdmin.ReadTitleDataAsync(sql);
            titleData.TryAdd("Default", "{}");
            titleData.TryAdd(GameVersion, "{}");
            return titleData;
        });

    public Task<IReadOnlyDictionary<string, string>> GetUserDataAsync(string token, UserDataQuery query) =>
        database.ReadAsync(async sql =>
        {
            var caller = await AuthenticateAsync(sql, token);
            Require.Keys(query.Keys);
            var owner = query.PlayerId is null ? caller : await FindPlayerAsync(sql, query.PlayerId);
            return await UserData.ReadAsync(sql, owner.Number, query.Keys, isOwner: owner.Number == caller.Number);
        });

    public Task UpdateUserDataAsync(string token, UserDataUpdate update) =>
        database.WriteAsync(async sql =>
        {
            var player = await AuthenticateAsync(sql, token);
            Require.Map(update.Data, Limits.ValueLength);
            Require.Keys(update.KeysToRemove);
            await UserData.UpdateAsync(sql, player.Number, update);
        });

    public Task UpdateStatisticAsync(string token, StatisticUpdate update) =>
        database.WriteAsync(async sql =>
        {
            var player = await AuthenticateAsync(sql, token);
            Require.Statistic(update.Name);
            Require.InRange(update.Value, 0, int.MaxValue, "value");
            Require.Map(update.Tags);
            await ScoreRules.CheckAsync(sql, player.Number, update, Now);
            await new Leaderboard(sql, update.Name).SubmitAsync(player.Number, update.Value, ToJson(update.Tags));
        });

    public Task<IReadOnlyList<LeaderboardEntry>> GetLeaderboardAroundPlayerAsync(
        string token, AroundPlayerQuery query) =>
        database.ReadAsync(async sql =>
        {
            var player = await AuthenticateAsync(sql, token);
            var leaderboard = OpenLeaderboard(sql, query.Statistic, query.MaxResults);
            return await leaderboard.GetAroundAsync(player, query.MaxResults);
        });

    public Task<IReadOnlyList<LeaderboardEntry>> GetLeaderboardAsync(string token, LeaderboardQuery query) =>
        database.ReadAsync(async sql =>
        {
            await AuthenticateAsync(sql, token);
            Require.InRange(query.StartPosition, 0, Limits.LeaderboardStart, "start position");
            var leaderboard = OpenLeaderboard(sql, query.Statistic, query.MaxResults);
            return await leaderboard.GetPageAsync(query.StartPosition, query.MaxResults);
        });

    public Task UpdateArenaResultAsync(string token, ArenaResultRequest request) =>
        database.WriteAsync(async sql =>
        {
            var attacker = await AuthenticateAsync(sql, token);
            Require.Text(request.ArenaResult, "arena result", Limits.ArenaReportLength);
            var claimed = Require.Json<ArenaReport>(request.ArenaResult, "arena result");
            var defender = await FindPlayerAsync(sql, request.TargetPlayerId);
            Require.That(defender.Number != attacker.Number, "A player cannot attack themselves.");
            if (request.ResultId is { } id && !await ArenaResults.TakeAsync(sql, attacker.Number, id, Now))
            {
                return;
            }

            var report = claimed with { BackendID = attacker.Id, DisplayName = attacker.Name };
            await ArenaBattles.ReportAsync(sql, attacker.Number, defender.Number, report.Win);
            await UserData.SetAsync(sql, defender.Number, ArenaReport.Key, ToJson(report), isPublic: false);
            var body = new Dictionary<string, string> { ["target"] = defender.Id, ["win"] = report.Win.ToString() };
            var eventBytes = await RecordAsync(sql, attacker, new PlayerEvent("updateArenaResult", body, NoTags));

            // The id and the event are kept as long as events are; the defender's one report is only ever replaced.
            // A refusal rolls back the whole report, so the battle still owes it.
            await SpendStoredBytesAsync(sql, attacker, eventBytes + Encoding.UTF8.GetByteCount(request.ResultId ?? ""));
        });

    public Task WriteEventAsync(string token, PlayerEvent playerEvent) =>
        database.WriteAsync(async sql =>
        {
            var player = await AuthenticateAsync(sql, token);
            Require.Text(playerEvent.Name, "event name");
            Require.Map(playerEvent.Body);
            Require.Map(playerEvent.Tags);
            // A refusal rolls the event back with the rest of the call.
            await SpendStoredBytesAsync(sql, player, await RecordAsync(sql, player, playerEvent));
        });

    public Task<IReadOnlyList<string>> RedeemCouponAsync(string token, string code) =>
        database.WriteAsync(async sql =>
        {
            var player = await AuthenticateAsync(sql, token);
            Require.Text(code, "coupon code");
            return await Coupons.RedeemAsync(sql, code, player.Number);
        });

    private static PlayerRow Admit(PlayerRow? player, string whenUnknown) => player switch
    {
        null => throw new BackendException(BackendErrorCode.NotAuthenticated, whenUnknown),
        { IsBanned: true } => throw new BackendException(BackendErrorCode.AccountBanned, "This account is banned."),
        _ => player,
    };

    private static Task<PlayerRow> FindPlayerAsync(SqlSession sql, string id)
    {
        Require.Text(id, "player id");
        return Players.GetAsync(sql, id);
    }

    private static Leaderboard OpenLeaderboard(SqlSession sql, string statistic, int maxResults)
    {
        Require.Statistic(statistic);
        Require.InRange(maxResults, 1, Limits.LeaderboardResults, "number of results");
        return new Leaderboard(sql, statistic);
    }

    private static string ToJson<T>(T value) => JsonSerializer.Serialize(value, BackendJson.Options);

    private async Task<PlayerRow> AuthenticateAsync(SqlSession sql, string token) =>
        Admit(await Players.FindByTokenAsync(sql, token, Now), "The login is missing or has expired.");

    /// <summary>
    /// Counts what a call keeps for a month, its event and the id of an arena report, against the player's bytes of
    /// the day, and refuses the call when they are spent. A server whose clock is behind another's adds to the later
    /// day that the other began, rather than beginning its own day again.
    /// </summary>
    private async Task SpendStoredBytesAsync(SqlSession sql, PlayerRow player, int bytes)
    {
        var spent = await sql.NumberAsync($"""
            INSERT INTO event_budgets VALUES ({player.Number}, {Today}, {bytes})
            ON CONFLICT (player) DO UPDATE SET
            day = CASE WHEN excluded.day > event_budgets.day THEN excluded.day ELSE event_budgets.day END,
            bytes = CASE WHEN excluded.day > event_budgets.day THEN excluded.bytes
            ELSE event_budgets.bytes + excluded.bytes END
            RETURNING bytes
            """);
        if (spent > eventBytesPerDay)
        {
            throw new BackendException(
                BackendErrorCode.EventBudgetSpent,
                $"A player may store {eventBytesPerDay} bytes of events and arena reports a day; today's are spent.");
        }
    }

    /// <summary>Stores the event, and returns the bytes that it takes up.</summary>
    private async Task<int> RecordAsync(SqlSession sql, PlayerRow player, PlayerEvent playerEvent)
    {
        var (body, tags) = (ToJson(playerEvent.Body), ToJson(playerEvent.Tags));
        await sql.ExecuteAsync($"""
            INSERT INTO events VALUES ({player.Number}, {Now.Ticks}, {playerEvent.Name}, {body}, {tags})
            """);
        return Encoding.UTF8.GetByteCount(playerEvent.Name + body + tags);
    }
}
