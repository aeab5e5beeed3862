/*
 * Sends a run of malformed requests to a backend on either store and judges the report that comes
 * back.
 */
using Quorvane.Load;
using Xunit.Abstractions;

namespace Quorvane.Backend.Tests;

public sealed class MalformedRequestTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task Thousands_of_malformed_requests_get_clear_answers_and_change_no_one_elses_data(bool onPostgres)
    {
        var report = await FuzzRun.RunAsync(requests: 2000, TimeSpan.FromSeconds(60), onPostgres);
        var statuses = string.Join(", ", report.Statuses.OrderBy(pair => pair.Key).Select(pair => $"{pair.Key}: {pair.Value}"));
        output.WriteLine($"{report.Requests} requests ({statuses}), {report.Reconnected} sent again on a new connection");

        // The faults are the message, so a failed run shows what went wrong.
        Assert.True(report.Faults.Count == 0, string.Join('\n', report.Faults));
        // A run cut short by its 60 seconds fails here.
        Assert.InRange(report.Requests, 1900, 2000);

        // Enough of them are well-formed to reach the backend itself, and it refuses the rest for what they are.
        Assert.InRange(report.Statuses.GetValueOrDefault(200), report.Requests / 20, report.Requests / 2);
        // A status of 500 or more would mean that bad input broke the server.
        Assert.All(report.Statuses.Keys, status => Assert.InRange(status, 200, 499));
    }
}
