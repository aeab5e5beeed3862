/*
 * Starts a real server on a free loopback port, with an in-memory database, and sends it floods of
 * HTTP calls. The server's limits run on a clock that stands still until a test moves it, so the
 * number of calls let through is exact however slow the machine is. The calls carry one forwarded
 * address, so they draw on the same budget. Helpers count the answered calls or read the wait from
 * a refusal, and the tests compare those with the limits.
 */
using System.Net;
using System.Net.Http.Json;
using Microsoft.AspNetCore.Builder;
using Quorvane.Backend.Http;
using Quorvane.Backend.Service;
using Quorvane.Backend.Sql;
using Quorvane.Server;

namespace Quorvane.Backend.Tests;

/// <summary>The budgets of a real server over HTTP, on a clock that the test moves.</summary>
public sealed class CallBudgetTests : IAsyncLifetime, IDisposable
{
    private const string Address = "198.51.100.7";

    private static readonly TimeSpan Step = TimeSpan.FromMilliseconds(100);

    private readonly MovableClock _clock = new();
    private readonly SqliteDatabase _database = new(":memory:");
    private BackendService _service = null!;
    private WebApplication _server = null!;
    private HttpClient _http = null!;

    /// <summary>
    /// Port 0 lets the system choose a free port, which is then read back from the server. The
    /// movable clock goes to the server's settings; the service itself keeps the system's time.
    /// </summary>
    public async Task InitializeAsync()
    {
        await Schema.CreateAsync(_database);
        _service = new BackendService(_database, TimeProvider.System);
        _server = await BackendServer.StartAsync(
            _service, "http://127.0.0.1:0", new ServerSettings { Clock = _clock });
        _http = new HttpClient { BaseAddress = new Uri(_server.Urls.First()) };
    }

    /// <summary>
    /// xUnit calls this before Dispose, so the server has stopped by the time its database goes.
    /// </summary>
    public async Task DisposeAsync() => await _server.DisposeAsync();

    public void Dispose()
    {
        _http.Dispose();
        _database.Dispose();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task After_a_quiet_spell_as_amid_a_flood_a_caller_gets_the_burst_and_the_rate_exactly(bool isPlayer)
    {
        // The login calls the service directly and so spends nothing of the HTTP budget under
        // test. The empty token makes the calls anonymous, which puts them on the address's
        // budget.
        var token = isPlayer ? (await _service.LoginAsync(new(Guid.NewGuid().ToString(), true))).Token : "";
        var budget = isPlayer ? CallBudget.Player : CallBudget.Address;

        // Ten seconds of flood should let through the burst plus ten seconds of the rate. The 15
        // quiet seconds must then refill the burst but save up no more than that, so the next two
        // seconds give the burst plus two seconds of the rate.
        var flood = await FloodAsync(token, budget, TimeSpan.FromSeconds(10));
        _clock.Move(TimeSpan.FromSeconds(15));
        var afterQuiet = await FloodAsync(token, budget, TimeSpan.FromSeconds(2));

        Assert.Equal(budget.Burst + (budget.PerSecond * 10), flood);
        Assert.Equal(budget.Burst + (budget.PerSecond * 2), afterQuiet);
    }

    [Fact]
    public async Task A_refused_new_player_is_told_the_true_wait_and_is_let_in_exactly_then()
    {
        // Traced in seconds: the limit is filled at 0, so the wait is 3600; at 1200 it is 2400, at
        // 3599 it is 1, and at 3600 the places are free again. The refused attempts in between
        // must not lengthen the wait.
        Assert.All(await NewPlayersAsync(Limits.NewPlayersPerAddressHour), wait => Assert.Null(wait));
        Assert.Equal(3600, await NewPlayerAsync());

        _clock.Move(TimeSpan.FromMinutes(20));
        Assert.Equal(2400, await NewPlayerAsync());
        _clock.Move(TimeSpan.FromSeconds(2399));
        Assert.Equal(1, await NewPlayerAsync());

        // The ten of the first moment leave the hour together, and ten more may be made at once.
        _clock.Move(TimeSpan.FromSeconds(1));
        Assert.All(await NewPlayersAsync(Limits.NewPlayersPerAddressHour), wait => Assert.Null(wait));
        Assert.Equal(3600, await NewPlayerAsync());
    }

    /// <summary>A rush of calls, then ten every tenth of a second for so long; counts those answered.</summary>
    private async Task<int> FloodAsync(string token, CallBudget budget, TimeSpan length)
    {
        // A hundred calls more than the burst, at one instant of the clock, so the burst is surely
        // emptied before time moves.
        var answered = await CallsAsync(token, budget.Burst + 100);
        for (var elapsed = TimeSpan.Zero; elapsed < length; elapsed += Step)
        {
            // Time moves first, then ten calls compete for what a tenth of a second has refilled.
            // That offers 100 calls a second, which must exceed the budget's rate for the count to
            // be exact.
            _clock.Move(Step);
            answered += await CallsAsync(token, 10);
        }

        return answered;
    }

    private async Task<int> CallsAsync(string token, int count)
    {
        var answers = await Task.WhenAll(Enumerable.Range(0, count).Select(async _ =>
        {
            using var request = new HttpRequestMessage(HttpMethod.Post, Routes.TitleData)
            {
                Content = JsonContent.Create(new Empty()),
            };
            request.Headers.Add("X-Forwarded-For", Address);
            request.Headers.Authorization = token.Length > 0 ? new("Bearer", token) : null;
            using var answer = await _http.SendAsync(request);
            return answer.StatusCode;
        }));
        HttpStatusCode[] expected = [HttpStatusCode.OK, HttpStatusCode.Unauthorized, HttpStatusCode.TooManyRequests];
        Assert.All(answers, status => Assert.Contains(status, expected));
        // An Unauthorized answer counts as answered: the anonymous calls get past the limit and
        // are turned away for want of a token.
        return answers.Count(status => status != HttpStatusCode.TooManyRequests);
    }

    private Task<double?[]> NewPlayersAsync(int count) =>
        Task.WhenAll(Enumerable.Range(0, count).Select(_ => NewPlayerAsync()));

    /// <summary>Null when the new player is made; otherwise the seconds that the refusal says to wait.</summary>
    private async Task<double?> NewPlayerAsync()
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, Routes.Login)
        {
            Content = JsonContent.Create(
                new LoginRequest(Guid.NewGuid().ToString(), CreateAccount: true), options: BackendJson.Options),
        };
        request.Headers.Add("X-Forwarded-For", Address);
        using var answer = await _http.SendAsync(request);
        if (answer.IsSuccessStatusCode)
        {
            return null;
        }

        Assert.Equal(HttpStatusCode.TooManyRequests, answer.StatusCode);
        // The wait comes from the Retry-After header in its form of seconds; a refusal without it
        // fails the test here.
        return answer.Headers.RetryAfter!.Delta!.Value.TotalSeconds;
    }

    /// <summary>
    /// Replaces timestamps but not the time of day, so it steers code that measures elapsed time.
    /// With the frequency set to TimeSpan's ticks, a move of 100 ms adds 1,000,000 without
    /// conversion. Interlocked is used since server threads read while the test writes.
    /// </summary>
    private sealed class MovableClock : TimeProvider
    {
        private long _ticks;

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => Interlocked.Read(ref _ticks);

        public void Move(TimeSpan by) => Interlocked.Add(ref _ticks, by.Ticks);
    }
}
