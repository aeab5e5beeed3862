/*
 * Runs the contract tests against a live HTTP server that keeps its data in Postgres, and adds
 * tests of what HTTP alone brings: bad bodies, call limits, forwarded addresses and a stopped
 * server. ReachAsync starts the server and hands the base class a client for it, so _server and
 * _service are usable once it has run. Tests that need other limits or fresh counts start a second
 * server on the same _service, while the rest call _server through the client or with raw requests
 * that show the status and headers.
 */
using System.Net;
using System.Net.Http.Json;
using Microsoft.AspNetCore.Builder;
using Quorvane.Backend.Http;
using Quorvane.Backend.Service;
using Quorvane.Load;
using Quorvane.Server;

namespace Quorvane.Backend.Tests;

public sealed class OverHttpOnPostgresTests(ThrowawayPostgres postgres)
    : ContractTests(new PostgresDatabase(postgres.CreateDatabase())), IClassFixture<ThrowawayPostgres>
{
    /// <summary>
    /// Null until ReachAsync has run.
    /// </summary>
    private WebApplication _server = null!;
    private BackendService _service = null!;

    /// <summary>
    /// The order matters: the client goes first, then the server, and last the base class, which
    /// was given the database that the server works on.
    /// </summary>
    public override async Task DisposeAsync()
    {
        ((HttpBackend)Backend).Dispose();
        await _server.DisposeAsync();
        await base.DisposeAsync();
    }

    [Fact]
    public async Task A_malformed_or_oversized_body_gets_a_clear_error()
    {
        // The raw client is needed because HttpBackend would not send bodies such as these.
        using var http = new HttpClient { BaseAddress = new Uri(_server.Urls.First()) };
        http.DefaultRequestHeaders.Authorization = new("Bearer", (await Join()).Token);
        // The client sends its headers first and waits briefly for the server's consent. An
        // oversized body can so be refused by its stated length; without this the client might
        // still be writing when the connection closes, and meet a broken pipe instead of the 413.
        http.DefaultRequestHeaders.ExpectContinue = true;
        (string Body, HttpStatusCode Status)[] cases =
        [
            ("", HttpStatusCode.BadRequest),
            ("null", HttpStatusCode.BadRequest),
            ("{}", HttpStatusCode.BadRequest),
            ("""{"Data":null,"KeysToRemove":[],"IsPublic":true}""", HttpStatusCode.BadRequest),
            ("""{"Data":{},"KeysToRemove":[null],"IsPublic":true}""", HttpStatusCode.BadRequest),
            ("""{"Data":{"Game":"\ud800"},"KeysToRemove":[],"IsPublic":true}""", HttpStatusCode.BadRequest),
            (new string('[', 10_000), HttpStatusCode.BadRequest),
            (new string(' ', Limits.RequestBytes + 1), HttpStatusCode.RequestEntityTooLarge),
        ];

        foreach (var (body, status) in cases)
        {
            // StringContent labels the body as plain text, so the expected statuses also show that
            // the label itself is not what gets refused.
            using var response = await http.PostAsync(Routes.UpdateUserData, new StringContent(body));
            Assert.Equal(status, response.StatusCode);
            Assert.NotEmpty((await response.Content.ReadFromJsonAsync<BackendError>())!.Message);
        }
    }

    [Fact]
    public async Task Three_hundred_calls_in_a_second_from_one_player_meet_429s_and_others_do_not()
    {
        // Two players on one server and one address: what the busy one uses up must not count
        // against the calm one.
        var (busy, calm) = (await Join(), await Join());
        using var http = new HttpClient { BaseAddress = new Uri(_server.Urls.First()) };
        // Builds a new request for each call, since a request message cannot be sent twice. The
        // token sits on the request, not on the client, so that both players can share the client.
        Task<HttpResponseMessage> Post(LoginResult player)
        {
            var request = new HttpRequestMessage(HttpMethod.Post, Routes.TitleData)
            {
                Content = JsonContent.Create(new Empty()),
            };
            request.Headers.Authorization = new("Bearer", player.Token);
            return http.SendAsync(request);
        }

        var answers = await Task.WhenAll(Enumerable.Range(0, 300).Select(_ => Post(busy)));
        var refused = answers.Where(answer => answer.StatusCode == HttpStatusCode.TooManyRequests).ToList();

        // At least the burst must get through, so at most the rest may be refused: a burst of 100
        // would allow 200 refusals. Calls regained while the 300 are running only lower the count.
        Assert.InRange(refused.Count, 1, 300 - Limits.PlayerCallBurst);
        HttpStatusCode[] expected = [HttpStatusCode.OK, HttpStatusCode.TooManyRequests];
        Assert.All(answers, answer => Assert.Contains(answer.StatusCode, expected));
        // A nullable value is boxed as the plain TimeSpan or as null, so a missing Retry-After
        // header fails here.
        var wait = Assert.IsType<TimeSpan>(refused[0].Headers.RetryAfter?.Delta);
        Assert.InRange(wait, TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(10));
        var error = await refused[0].Content.ReadFromJsonAsync<BackendError>();
        Assert.Equal(BackendErrorCode.TooManyRequests, error!.Code);
        Assert.Equal(HttpStatusCode.OK, (await Post(calm)).StatusCode);

        // The wait that the server named must be enough for the next call to pass.
        await Task.Delay(wait);
        Assert.Equal(HttpStatusCode.OK, (await Post(busy)).StatusCode);
    }

    [Fact]
    public async Task The_client_waits_out_a_server_that_is_called_too_often()
    {
        // This server shares the service and its data with _server but has far tighter call
        // limits.
        await using var strict = await BackendServer.StartAsync(
            _service, "http://127.0.0.1:0", new ServerSettings { PlayerCalls = new(2, 4) });
        using var client = new HttpBackend(new Uri(strict.Urls.First()));
        var player = await client.LoginAsync(new(Guid.NewGuid().ToString(), CreateAccount: true));

        for (var i = 0; i < 8; i++)
        {
            await client.GetTitleDataAsync(player.Token);
        }

        // All eight calls have succeeded by now, as a refusal passed on to the caller would have
        // thrown. The lower bound proves that the limit was met, the upper one that the client
        // waits instead of hammering the server.
        Assert.InRange(client.ThrottledCalls, 1, 6);
    }

    [Fact]
    public async Task Behind_a_proxy_a_flood_of_bad_logins_from_one_address_keeps_nobody_else_out()
    {
        await using var server = await BackendServer.StartAsync(_service, "http://127.0.0.1:0");
        using var http = new HttpClient { BaseAddress = new Uri(server.Urls.First()) };
        var answered = 0;
        // Counts each answer as it arrives, so that the test can tell how far the flood has come
        // while it still runs.
        async Task<HttpStatusCode> Flood()
        {
            using var answer = await Login(http, "198.51.100.7", new("not the secret of anyone's account at all", false));
            Interlocked.Increment(ref answered);
            return answer.StatusCode;
        }

        // About 800 a second, from one address.
        var flood = Task.Run(async () =>
        {
            var sent = new List<Task<HttpStatusCode>>();
            for (var i = 0; i < 1500; i++)
            {
                sent.Add(Flood());
                if (i % 8 == 7)
                {
                    await Task.Delay(10);
                }
            }

            return await Task.WhenAll(sent);
        });
        // The other player logs in when 400 answers are in, well into the flood.
        while (Volatile.Read(ref answered) < 400)
        {
            await Task.Delay(1);
        }

        using var other = await Login(http, "203.0.113.9", new(Guid.NewGuid().ToString(), CreateAccount: true));
        // The count is read right after the other login returns. At most 1499 means that at least
        // one flood call was still unanswered, so the login did not simply wait for the flood to
        // end.
        var (otherStatus, during) = (other.StatusCode, Volatile.Read(ref answered));
        var statuses = await flood;

        Assert.Equal(HttpStatusCode.OK, otherStatus);
        Assert.InRange(during, 300, 1499);
        HttpStatusCode[] expected = [HttpStatusCode.Unauthorized, HttpStatusCode.TooManyRequests];
        Assert.All(statuses, status => Assert.Contains(status, expected));
        // Of 1500 bad logins at most 500 may get as far as having their secret looked at; the
        // others are turned away with a 429.
        Assert.InRange(statuses.Count(status => status == HttpStatusCode.TooManyRequests), 1000, 1500);
    }

    [Fact]
    public async Task One_address_makes_ten_new_players_an_hour_and_anyone_may_log_in_again()
    {
        await using var server = await BackendServer.StartAsync(_service, "http://127.0.0.1:0");
        using var http = new HttpClient { BaseAddress = new Uri(server.Urls.First()) };
        var secrets = Enumerable.Range(0, 60).Select(_ => Guid.NewGuid().ToString()).ToList();

        var answers = await Task.WhenAll(secrets.Select(secret => Login(http, "198.51.100.7", new(secret, true))));

        // Task.WhenAll keeps the order of its tasks, so answers[i] belongs to secrets[i].
        var made = secrets.Where((_, i) => answers[i].IsSuccessStatusCode).ToList();
        Assert.Equal(Limits.NewPlayersPerAddressHour, made.Count);
        var refused = answers.First(answer => !answer.IsSuccessStatusCode);
        Assert.Equal(HttpStatusCode.TooManyRequests, refused.StatusCode);
        Assert.InRange(refused.Headers.RetryAfter!.Delta!.Value, TimeSpan.FromSeconds(1), TimeSpan.FromHours(1));
        Assert.Equal(
            BackendErrorCode.TooManyRequests, (await refused.Content.ReadFromJsonAsync<BackendError>())!.Code);

        // The first address has used up its new players, yet a secret that already has a player
        // logs in from it, even with CreateAccount set. The neighbouring address has a count of
        // its own.
        using var again = await Login(http, "198.51.100.7", new(made[0], CreateAccount: true));
        using var elsewhere = await Login(http, "198.51.100.8", new(secrets[^1], CreateAccount: true));
        Assert.Equal((HttpStatusCode.OK, HttpStatusCode.OK), (again.StatusCode, elsewhere.StatusCode));
    }

    [Fact]
    public async Task A_stopped_server_is_a_connection_error()
    {
        await _server.StopAsync();
        await Refused(BackendErrorCode.ConnectionError, Backend.GetTimeAsync());
    }

    /// <summary>A login as a proxy on this machine passes it on from the address.</summary>
    private static Task<HttpResponseMessage> Login(HttpClient http, string address, LoginRequest login)
    {
        var request = new HttpRequestMessage(HttpMethod.Post, Routes.Login)
        {
            Content = JsonContent.Create(login, options: BackendJson.Options),
        };
        // The connection itself comes from this machine, so the tests that use different addresses
        // pass only if the server counts by this header.
        request.Headers.Add("X-Forwarded-For", address);
        return http.SendAsync(request);
    }

    /// <summary>
    /// Port 0 lets the system pick a free port, so servers of several tests can run side by side;
    /// the real address is in Urls after the start.
    /// </summary>
    protected override async Task<IBackend> ReachAsync(BackendService service)
    {
        _service = service;
        // The contract's players all come from this machine.
        _server = await BackendServer.StartAsync(
            service, "http://127.0.0.1:0", new ServerSettings { NewPlayersPerHour = 100_000 });
        return new HttpBackend(new Uri(_server.Urls.First()));
    }
}
