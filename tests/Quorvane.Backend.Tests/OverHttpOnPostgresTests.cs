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
    private WebApplication _server = null!;

    public override async Task DisposeAsync()
    {
        ((HttpBackend)Backend).Dispose();
        await _server.DisposeAsync();
        await base.DisposeAsync();
    }

    [Fact]
    public async Task A_malformed_or_oversized_body_gets_a_clear_error()
    {
        using var http = new HttpClient { BaseAddress = new Uri(_server.Urls.First()) };
        http.DefaultRequestHeaders.Authorization = new("Bearer", (await Join()).Token);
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
            using var response = await http.PostAsync(Routes.UpdateUserData, new StringContent(body));
            Assert.Equal(status, response.StatusCode);
            Assert.NotEmpty((await response.Content.ReadFromJsonAsync<BackendError>())!.Message);
        }
    }

    [Fact]
    public async Task A_stopped_server_is_a_connection_error()
    {
        await _server.StopAsync();
        await Refused(BackendErrorCode.ConnectionError, Backend.GetTimeAsync());
    }

    protected override async Task<IBackend> ReachAsync(BackendService service)
    {
        _server = await BackendServer.StartAsync(service, "http://127.0.0.1:0");
        return new HttpBackend(new Uri(_server.Urls.First()));
    }
}
