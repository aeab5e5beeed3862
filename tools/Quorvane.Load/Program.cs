/*
 * Parses the command line and runs one of two checks. Without a subcommand it passes the client
 * count and duration to LoadRun, and "fuzz" passes its limits, database choice and seed to
 * FuzzRun. Each action prints its report as lines of a name and a value, and returns the exit code
 * that InvokeAsync hands back to the shell.
 */
using System.CommandLine;
using Quorvane.Load;

var clients = Bounded("--clients", "How many players call at once.", usual: 200, most: 500);
var seconds = Bounded("--seconds", "For how long.", usual: 30, most: 60);
var command = new RootCommand("Loads two servers on one throwaway PostgreSQL, and checks that no write is lost or refused.")
{
    clients, seconds,
};
var requests = Bounded("--requests", "How many malformed requests to send.", usual: 20_000, most: 500_000);
var fuzzSeconds = Bounded("--seconds", "For how long at most.", usual: 120, most: 1800);
var seed = new Option<string?>("--seed") { Description = "A seed that an earlier run printed with its fault." };
var sqlite = new Option<bool>("--sqlite") { Description = "On SQLite rather than PostgreSQL." };
var fuzz = new Command("fuzz", "Sends malformed requests to a server, and checks its answers and others' data.")
{
    requests, fuzzSeconds, seed, sqlite,
};
fuzz.SetAction(async given =>
{
    var limit = TimeSpan.FromSeconds(given.GetValue(fuzzSeconds));
    // The run takes a flag for PostgreSQL, so --sqlite is negated. Without --seed the value passed
    // is null.
    var report = await FuzzRun.RunAsync(given.GetValue(requests), limit, !given.GetValue(sqlite), given.GetValue(seed));
    Console.WriteLine($"requests {report.Requests}");
    foreach (var (status, count) in report.Statuses.OrderBy(pair => pair.Key))
    {
        Console.WriteLine($"status_{status} {count}");
    }

    Console.WriteLine($"reconnected {report.Reconnected}");
    report.Faults.ToList().ForEach(fault => Console.WriteLine($"fault {fault}"));
    Console.WriteLine($"faults {report.Faults.Count}");
    return report.Faults.Count == 0 ? 0 : 1;
});
command.Add(fuzz);
command.SetAction(async (given, stop) =>
{
    var report = await LoadRun.RunAsync(given.GetValue(clients), TimeSpan.FromSeconds(given.GetValue(seconds)), stop);
    Console.WriteLine($"requests {report.Requests}");
    Console.WriteLine($"requests_per_second {report.RequestsPerSecond:F0}");
    Console.WriteLine($"p99_ms {report.SlowestPercentMilliseconds:F1}");
    Console.WriteLine($"failed_requests {report.FailedRequests}");
    Console.WriteLine($"refused_requests {report.RefusedRequests}");
    Console.WriteLine($"throttled_requests {report.ThrottledRequests}");
    Console.WriteLine($"lost_writes {report.LostWrites}");
    Console.WriteLine($"misplaced_players {report.MisplacedPlayers}");
    // Failed and throttled requests are printed but do not affect the exit code. One lost write,
    // misplaced player or refused request is enough for 1.
    return report.LostWrites + report.MisplacedPlayers + report.RefusedRequests == 0 ? 0 : 1;
});
return await command.Parse(args).InvokeAsync();

static Option<int> Bounded(string name, string description, int usual, int most)
{
    var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => usual };
    option.Validators.Add(result =>
    {
        // Without a token the usual value is checked instead, so an omitted option passes. Text
        // and numbers too large for an int fail to parse. With a most of 500, both 0 and 501 are
        // rejected.
        if (!int.TryParse(result.Tokens.SingleOrDefault()?.Value ?? $"{usual}", out var n) || n < 1 || n > most)
        {
            result.AddError($"{name} must be from 1 to {most}.");
        }
    });
    return option;
}
