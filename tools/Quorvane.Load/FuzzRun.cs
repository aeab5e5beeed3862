using System.Collections.Concurrent;
using System.Collections.Immutable;
using System.Diagnostics;
using System.Net;
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json;
using CsCheck;
using Quorvane.Backend;
using Quorvane.Backend.Http;
using Quorvane.Backend.Service;
using Quorvane.Backend.Sql;
using Quorvane.Server;

namespace Quorvane.Load;

/// <summary>
/// What a run of malformed requests saw: how many were sent, the answers by status, how many found their connection
/// closed and were sent again on a new one, and the faults, each a sentence. Requests that the client itself would not
/// send, such as a header that is no header, are not counted.
/// </summary>
public sealed record FuzzReport(
    int Requests, IReadOnlyDictionary<int, int> Statuses, int Reconnected, IReadOnlyList<string> Faults);

/// <summary>
/// Sends one player's malformed requests to a server on loopback: random and cut-off JSON, wrong types, huge and
/// negative numbers, long and odd texts, unknown members and routes, and other players' ids. A fault is an answer of
/// 500 or more, an answer that holds another player's private data, a server that stops serving, or another player's
/// stored data changed beyond what the rules let a player change in another's: the report of an arena battle.
/// </summary>
public static class FuzzRun
{
    private const int Threads = 4;

    /// <summary>What the other players keep private, which no answer may hold.</summary>
    private const string PrivateText = "private-5c1f0e";
    private const int Others = 3;

    /// <summary>The budgets are lifted, so that requests reach the backend rather than the rate limiter.</summary>
    private static readonly ServerSettings Unlimited = new()
    {
        PlayerCalls = new(1_000_000, 1_000_000),
        AddressCalls = new(1_000_000, 1_000_000),
        NewPlayersPerHour = 1_000_000,
    };

    private static readonly string[] KnownRoutes =
    [
        Routes.Login, Routes.Time, Routes.DisplayName, Routes.TitleData, Routes.GetUserData, Routes.UpdateUserData,
        Routes.UpdateStatistic, Routes.AroundPlayer, Routes.Leaderboard, Routes.UpdateArenaResult, Routes.WriteEvent,
        Routes.RedeemCoupon,
    ];

    private static readonly string[] Keys =
        ["Game", "Tower", "Soul", "Upgrade", "Character", "Header", "Shop", "Diary", ArenaReport.Key, ""];

    private static readonly string[] OddTexts =
    [
        "", " ", "\0", "a\0b", "\u202Eevil", "e\u0301\u0301\u0301", "😀👨‍👩‍👧", "勇者", "\uFEFF", "\r\n", "%s%n{0}",
        "'; DROP TABLE players;--", "../../etc/passwd", "null", "{}", "\\", "\"", "<script>", "Bearer x",
    ];

    private static readonly string[] OddNumbers =
    [
        "0", "-1", "1", "2147483647", "-2147483648", "2147483648", "-2147483649", "9223372036854775808", "1e400",
        "-1e400", "1.5", "-0", "1e-400", "0x10", "NaN", "Infinity", "01", "2000000000", "1200116",
    ];

    /// <param name="seed">One that an earlier run printed with its fault, to send the same requests again.</param>
    /// <param name="onPostgres">On a throwaway PostgreSQL, or else on a SQLite file, as a server can be run on either.</param>
    public static async Task<FuzzReport> RunAsync(int requests, TimeSpan limit, bool onPostgres, string? seed = null)
    {
        using var postgres = onPostgres ? new ThrowawayPostgres() : null;
        var folder = Directory.CreateTempSubdirectory("quorvane-fuzz-");
        try
        {
            using Database database = postgres is null
                ? new SqliteDatabase(Path.Combine(folder.FullName, "server.db"))
                : new PostgresDatabase(postgres.CreateDatabase());
            return await RunAsync(database, requests, limit, seed);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static async Task<FuzzReport> RunAsync(Database database, int requests, TimeSpan limit, string? seed)
    {
        await Schema.CreateAsync(database);
        var service = new BackendService(database, TimeProvider.System);
        var others = new List<LoginResult>();
        for (var i = 0; i < Others; i++)
        {
            others.Add(await SeedPlayerAsync(service, new BackendAdmin(database), i));
        }

        await new BackendAdmin(database).AddCouponAsync("FUZZ", "gem_pack");
        var sender = await service.LoginAsync(new(Guid.NewGuid().ToString("N"), CreateAccount: true));
        await using var server = await BackendServer.StartAsync(service, "http://127.0.0.1:0", Unlimited);
        using var http = new HttpClient { BaseAddress = new Uri(server.Urls.First()), Timeout = TimeSpan.FromSeconds(30) };

        var before = await SnapshotAsync(database, others);
        var statuses = new ConcurrentDictionary<int, int>();
        var faults = new List<string>();
        var sent = 0;
        var reconnected = 0;
        var clock = Stopwatch.StartNew();
        var ids = others.Select(other => other.PlayerId).Append(sender.PlayerId).Append("nobody").ToArray();
        try
        {
            // A fault stops the run, and the library looks for the smallest request that still shows it.
            await Request(sender.Token, ids).SampleAsync(
                async request =>
                {
                    if (clock.Elapsed > limit)
                    {
                        return;
                    }

                    var (status, fault) = await SendAsync(http, request, () => Interlocked.Increment(ref reconnected));
                    if (status is { } answered)
                    {
                        Interlocked.Increment(ref sent);
                        statuses.AddOrUpdate(answered, 1, (_, count) => count + 1);
                    }

                    if (fault is not null)
                    {
                        throw new InvalidOperationException(fault);
                    }
                },
                iter: requests,
                threads: Threads,
                seed: seed);
        }
        catch (CsCheckException failure)
        {
            faults.Add($"{failure.InnerException?.Message} ({failure.Message.Split('\n')[0]})");
        }

        faults.AddRange(await CheckServingAsync(http, sender));
        var after = await SnapshotAsync(database, others);
        faults.AddRange(before.Except(after).Select(row => $"Another player's data changed: {row}"));
        faults.AddRange(after.Except(before).Select(row => $"Another player's data appeared: {row}"));
        return new FuzzReport(sent, statuses.ToDictionary(), reconnected, faults);
    }

    private static async Task<LoginResult> SeedPlayerAsync(BackendService service, BackendAdmin admin, int index)
    {
        var player = await service.LoginAsync(new(Guid.NewGuid().ToString("N"), CreateAccount: true));
        await service.SetDisplayNameAsync(player.Token, $"Other{index}");
        await service.UpdateUserDataAsync(
            player.Token, new(new Dictionary<string, string> { ["Game"] = "{}", ["Shop"] = "{}" }, [], true));
        await service.UpdateUserDataAsync(
            player.Token, new(new Dictionary<string, string> { ["Diary"] = PrivateText }, [], false));
        await admin.SetScoreAsync(player.PlayerId, Statistics.PVP, 40 + (10 * index));
        await admin.SetScoreAsync(player.PlayerId, Statistics.Level, 10);
        return player;
    }

    /// <summary>Every row that belongs to the other players, but the report of a battle that they may be sent.</summary>
    private static Task<HashSet<string>> SnapshotAsync(Database database, List<LoginResult> others) =>
        database.ReadAsync(async sql =>
        {
            var numbers = (await sql.QueryAsync(
                $"SELECT number, id FROM players", row => (Number: row.GetInt32(0), Id: row.GetString(1))))
                .Where(player => others.Any(other => other.PlayerId == player.Id))
                .Select(player => player.Number)
                .ToHashSet();
            var rows = new HashSet<string>();
            async Task AddAsync(string table, FormattableString query)
            {
                var found = await sql.QueryAsync(query, row => (Player: row.GetInt32(0), Text: string.Join(
                    " | ", Enumerable.Range(0, row.FieldCount).Select(i => row.IsDBNull(i) ? "-" : $"{row.GetValue(i)}"))));
                rows.UnionWith(found.Where(row => numbers.Contains(row.Player)).Select(row => $"{table}: {row.Text}"));
            }

            await AddAsync("players", $"SELECT number, id, secret_hash, name, country, banned FROM players");
            await AddAsync("tokens", $"SELECT player, hash, expires FROM tokens");
            await AddAsync("user_data", $"""
                SELECT player, key, value, is_public FROM user_data WHERE key <> {ArenaReport.Key}
                """);
            await AddAsync("scores", $"SELECT player, statistic, value, sort_key, tags FROM scores");
            await AddAsync("events", $"SELECT player, time, name, body, tags FROM events");
            await AddAsync("arena_battles", $"SELECT * FROM arena_battles");
            await AddAsync("arena_results", $"SELECT player, id FROM arena_results");
            await AddAsync("coupons", $"SELECT redeemed_by, code FROM coupons WHERE redeemed_by IS NOT NULL");
            return rows;
        });

    private static async Task<IEnumerable<string>> CheckServingAsync(HttpClient http, LoginResult sender)
    {
        using var backend = new HttpBackend(http.BaseAddress!);
        try
        {
            await backend.GetTimeAsync();
            await backend.GetUserDataAsync(sender.Token, new(["Game"]));
            return [];
        }
        catch (BackendException failure)
        {
            return [$"The server no longer serves: {failure.Message}"];
        }
    }

    /// <returns>The status, or none for a request that the client would not send; and what was wrong.</returns>
    private static async Task<(int? Status, string? Fault)> SendAsync(
        HttpClient http, FuzzRequest request, Action reconnected)
    {
        var (status, fault, isDropped) = await SendOnceAsync(http, request);
        if (isDropped)
        {
            // A connection kept open from an earlier request can be found closed; a new one tells whether the server
            // still answers this request.
            using var fresh = new HttpClient { BaseAddress = http.BaseAddress, Timeout = http.Timeout };
            (status, fault, isDropped) = await SendOnceAsync(fresh, request);
            reconnected();
        }

        return (status, fault);
    }

    private static async Task<(int? Status, string? Fault, bool IsDropped)> SendOnceAsync(
        HttpClient http, FuzzRequest request)
    {
        if (request.Authorization.Any(c => c is < ' ' or > '~')
            || !Uri.TryCreate(request.Route, UriKind.Relative, out var route))
        {
            return (null, null, false);
        }

        using var message = new HttpRequestMessage(HttpMethod.Post, route);
        message.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(request.Body));
        message.Content.Headers.ContentType = new MediaTypeHeaderValue("application/json");
        message.Headers.TryAddWithoutValidation("Authorization", request.Authorization);
        try
        {
            using var response = await http.SendAsync(message);
            var status = (int)response.StatusCode;
            var answer = await response.Content.ReadAsStringAsync();
            return (status, status >= 500 ? $"{status} for {request}"
                : answer.Contains(PrivateText, StringComparison.Ordinal) ? $"Another's private data in the answer to {request}"
                : null, false);
        }
        catch (HttpRequestException) when (Encoding.UTF8.GetByteCount(request.Body) > Limits.RequestBytes)
        {
            // The server answers an oversized body before it has all of it, and closes the connection on the rest.
            return ((int)HttpStatusCode.RequestEntityTooLarge, null, false);
        }
        catch (Exception failure) when (failure is HttpRequestException or TaskCanceledException)
        {
            var fault = $"No answer to {request}: {failure.Message} {failure.InnerException?.Message}";
            return (null, fault, failure is HttpRequestException);
        }
    }

    private static Gen<FuzzRequest> Request(string token, string[] ids)
    {
        var text = Text(ids);
        var route = Gen.Frequency(
            (17, Gen.OneOf(KnownRoutes)),
            (1, text.Select(junk => $"v1/{Uri.EscapeDataString(junk)}")),
            (1, Gen.OneOf("", "v1", "v2/login", "v1/login/../time", "V1/LOGIN", "v1/time?x=1", "v1//login")));
        var authorization = Gen.Frequency(
            (14, Gen.Const($"Bearer {token}")),
            (2, Gen.Const("")),
            (2, text.Select(junk => $"Bearer {junk}")),
            (1, Gen.Const($"bearer {token}")),
            (1, Gen.Const($"Bearer {new string('x', 10_000)}")));

        // Most bodies keep the route's shape; the rest are cut short, or any JSON, or no JSON at all.
        return Gen.Select(route, authorization).SelectMany(request =>
            Gen.Frequency(
                (14, Body(request.Item1, text, ids)),
                (3, Gen.Select(Body(request.Item1, text, ids), Gen.Int[0, 1 << 20], (body, cut) => body[..(cut % (body.Length + 1))])),
                (2, Any(text, 0)),
                (1, Gen.String[0, 200]))
            .Select(body => new FuzzRequest(request.Item1, request.Item2, body)));
    }

    /// <summary>A body of the route's own shape, with members of any kind and value, known and unknown.</summary>
    private static Gen<string> Body(string route, Gen<string> text, string[] ids)
    {
        var str = Value(Quoted(text));
        var key = Value(Quoted(Gen.OneOf(Keys)));
        var number = Value(Gen.OneOf(OddNumbers));
        var boolean = Value(Gen.OneOf("true", "false"));
        var id = Value(Quoted(Gen.OneOf(ids)));
        var statistic = Value(Quoted(Gen.OneOf(Statistics.PVP, Statistics.Level, Statistics.StageLevel,
            Statistics.Transcend, "Cheese", "pvp")));
        var keys = Array(key);
        var map = Map(Gen.OneOf(Keys), str);
        var tags = Map(Gen.OneOf("platform", "gameVersion", "x"), str);
        var report = Value(Gen.Select(id, str, number, boolean, (id, name, character, win) =>
            JsonSerializer.Serialize(
                $$"""{"BackendID":{{id}},"DisplayName":{{name}},"CharacterId":{{character}},"Win":{{win}}}""")));
        return route switch
        {
            Routes.Login => Object(("AuthCode", Value(Quoted(Gen.OneOf(text, Gen.String[32, 64])))),
                ("CreateAccount", boolean), ("Country", number)),
            Routes.DisplayName or Routes.RedeemCoupon => Gen.OneOf(str, Value(Gen.Const("\"FUZZ\""))),
            Routes.GetUserData => Object(("Keys", keys), ("PlayerId", Gen.OneOf(id, Value(Gen.Const("null"))))),
            Routes.UpdateUserData => Object(("Data", map), ("KeysToRemove", keys), ("IsPublic", boolean)),
            Routes.UpdateStatistic => Object(("Name", statistic), ("Value", number), ("Tags", tags)),
            Routes.AroundPlayer => Object(("Statistic", statistic), ("MaxResults", number)),
            Routes.Leaderboard => Object(("Statistic", statistic), ("StartPosition", number), ("MaxResults", number)),
            Routes.UpdateArenaResult => Object(("targetPlayerId", id), ("arenaResult", Gen.OneOf(report, str)),
                ("resultId", str)),
            Routes.WriteEvent => Object(("Name", str), ("Body", map), ("Tags", tags)),
            _ => Object(),
        };
    }

    /// <summary>Mostly the value of the right kind, and now and then a value of any kind.</summary>
    private static Gen<string> Value(Gen<string> right) => Gen.Frequency((6, right), (1, Any(Text([]), 1)));

    private static Gen<string> Object(params (string Name, Gen<string> Value)[] members)
    {
        var known = members.Aggregate(
            Gen.Const(ImmutableList<string>.Empty),
            (list, member) => Gen.Select(
                list, member.Value, Gen.Int[0, 9], (all, value, dice) => dice == 0 ? all : all.Add($"\"{member.Name}\":{value}")));
        var unknown = Gen.Frequency(
            (4, Gen.Const(ImmutableList<string>.Empty)),
            (1, Any(Text([]), 1).Select(value => ImmutableList.Create($"\"Unknown\":{value}"))));

        // A member is left out now and then, and an unknown one added.
        return Gen.Select(known, unknown, (known, unknown) => $"{{{string.Join(',', known.AddRange(unknown))}}}");
    }

    private static Gen<string> Array(Gen<string> element) =>
        element.Array[0, 20].Select(elements => $"[{string.Join(',', elements)}]");

    private static Gen<string> Map(Gen<string> key, Gen<string> value) =>
        Gen.Select(Quoted(key), value).Array[0, 20]
            .Select(pairs => $"{{{string.Join(',', pairs.Select(pair => $"{pair.Item1}:{pair.Item2}"))}}}");

    /// <summary>Any JSON value, nested a few levels at most.</summary>
    private static Gen<string> Any(Gen<string> text, int depth)
    {
        var leaf = Gen.OneOf(Quoted(text), Gen.OneOf(OddNumbers), Gen.OneOf("true", "false", "null"));
        return depth >= 3
            ? leaf
            : Gen.Frequency(
                (4, leaf),
                (1, Array(Any(text, depth + 1))),
                (1, Map(text, Any(text, depth + 1))),
                (1, Gen.Int[1, 200].Select(n => new string('[', n))));
    }

    private static Gen<string> Quoted(Gen<string> text) =>
        Gen.Frequency(
            (9, text.Select(value => JsonSerializer.Serialize(value))),
            (1, Gen.OneOf("\"\\ud800\"", "\"\\udc00x\"", "\"\\u0000\"", "\"\\x41\"", "\"unterminated", "\"\\")));

    private static Gen<string> Text(string[] ids) =>
        Gen.Frequency(
            (24, Gen.String[0, 40]),
            (8, Gen.OneOf(OddTexts)),
            (8, ids.Length > 0 ? Gen.OneOf(ids) : Gen.OneOf(OddTexts)),
            (4, Gen.OneOf(Keys)),
            (4, Gen.Char.Array[1, 300].Select(chars => new string(chars))),
            (1, Gen.OneOf(Gen.Int[100, 2000], Gen.Int[125_000, 135_000]).Select(length => new string('é', length))));

    private sealed record FuzzRequest(string Route, string Authorization, string Body)
    {
        public override string ToString() =>
            $"POST {Route} ({Authorization.Length} characters of authorization): {Shorten(Body)}";

        private static string Shorten(string body) => body.Length <= 300 ? body : $"{body[..300]}… ({body.Length})";
    }
}
