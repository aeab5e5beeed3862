using System.CommandLine;
using System.Net;
using System.Security.Cryptography;
using System.Text.Json;
using Quorvane.Backend;
using Quorvane.Backend.Service;
using Quorvane.Backend.Sql;

namespace Quorvane.Server;

/// <summary>The command line: serving, and the operator's commands, which work on the same database.</summary>
public sealed class ServerCommands
{
    /// <summary>A connection string holds a password, which a command line would show to every user.</summary>
    public const string PostgresVariable = "QUORVANE_POSTGRES";

    private const string RivalsVariable = "QUORVANE_RIVALS";
    private const string CouponLetters = "ABCDEFGHJKMNPQRSTUVWXYZ23456789";
    private const int CouponLength = 12;

    private readonly TextWriter _output;

    private readonly Option<FileInfo> _sqlite = new("--sqlite")
    {
        Description = $"The SQLite file. Not used when {PostgresVariable} holds a PostgreSQL connection string.",
        Recursive = true,
        DefaultValueFactory = _ => new FileInfo(Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "QuorvaneServer",
            "server.db")),
    };

    private ServerCommands(TextWriter output) => _output = output;

    public static async Task<int> RunAsync(string[] args, TextWriter output, TextWriter errors)
    {
        var configuration = new InvocationConfiguration
        {
            Output = output,
            Error = errors,
            EnableDefaultExceptionHandler = false,
        };
        try
        {
            return await new ServerCommands(output).Root().Parse(args).InvokeAsync(configuration);
        }
        catch (Exception failure) when (failure is BackendException or IOException or UnauthorizedAccessException
            or JsonException or ArgumentException or FormatException)
        {
            errors.WriteLine($"{failure.Message} {failure.InnerException?.Message}".TrimEnd());
            return 1;
        }
    }

    private RootCommand Root()
    {
        var listen = new Option<string>("--listen")
        {
            Description = "The address to listen on.",
            DefaultValueFactory = _ => "http://127.0.0.1:7460",
        };
        var rivals = new Option<string?>("--rivals")
        {
            Description = "A file of computer rivals from `./dev rivals`, added to a database that has none.",
            DefaultValueFactory = _ => Environment.GetEnvironmentVariable(RivalsVariable),
        };
        var trustProxy = new Option<string[]>("--trust-proxy")
        {
            Description = "A proxy, or a network of them, whose X-Forwarded-For names the caller: 10.0.0.5 or "
                + "10.0.0.0/8. May be given more than once. A proxy on this machine is always trusted.",
            AllowMultipleArgumentsPerToken = true,
        };
        var newPlayers = new Option<int>("--new-players-per-hour")
        {
            Description = "How many new players one address may make in an hour.",
            DefaultValueFactory = _ => Limits.NewPlayersPerAddressHour,
        };
        newPlayers.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() < 1)
            {
                result.AddError("--new-players-per-hour must be at least 1.");
            }
        });
        var root = new RootCommand("Hosts the Quorvane backend.")
        {
            _sqlite, listen, rivals, trustProxy, newPlayers,
            TitleData(), Coupon(), FindPlayers(), Ban(true), Ban(false),
        };
        root.SetAction(async (given, stop) =>
        {
            var settings = new ServerSettings
            {
                NewPlayersPerHour = given.GetValue(newPlayers),
                TrustedProxies = [.. (given.GetValue(trustProxy) ?? []).Select(ParseNetwork)],
            };
            using var database = await OpenAsync(given);
            await ServeAsync(database, given.GetRequiredValue(listen), given.GetValue(rivals), settings, stop);
        });
        return root;
    }

    /// <exception cref="FormatException">The text is neither an address nor a network.</exception>
    private static IPNetwork ParseNetwork(string text) =>
        IPNetwork.TryParse(text, out var network) ? network
        : IPAddress.TryParse(text, out var address) ? new IPNetwork(address, address.GetAddressBytes().Length * 8)
        : throw new FormatException($"--trust-proxy {text} is neither an address nor a network such as 10.0.0.0/8.");

    private async Task ServeAsync(
        Database database, string url, string? rivalsFile, ServerSettings settings, CancellationToken stop)
    {
        if (!string.IsNullOrEmpty(rivalsFile))
        {
            var rivals = JsonSerializer.Deserialize<ComputerRival[]>(File.ReadAllText(rivalsFile), BackendJson.Options);
            await new BackendAdmin(database).AddRivalsOnceAsync(rivals ?? throw new JsonException("No rivals found."));
        }

        var service = new BackendService(database, TimeProvider.System);
        await using var server = await BackendServer.StartAsync(service, url, settings);
        _output.WriteLine($"Listening on {server.Urls.First()}");
        await server.WaitForShutdownAsync(stop);
    }

    private Command TitleData()
    {
        var key = new Argument<string>("key") { Description = "\"Default\" or a game version." };
        var file = new Argument<FileInfo>("file") { Description = "The entry's JSON." };
        return new Command("title-data", "The version gate and the live patches.")
        {
            Operation(new Command("list", "Prints every entry."), async (admin, _) =>
            {
                foreach (var (name, json) in await admin.GetTitleDataAsync())
                {
                    _output.WriteLine($"{name}\t{json}");
                }
            }),
            Operation(new Command("set", "Stores an entry.") { key, file }, (admin, given) =>
                admin.SetTitleDataAsync(
                    given.GetRequiredValue(key), File.ReadAllText(given.GetRequiredValue(file).FullName))),
            Operation(new Command("remove", "Removes an entry.") { key }, (admin, given) =>
                admin.RemoveTitleDataAsync(given.GetRequiredValue(key))),
        };
    }

    private Command Coupon()
    {
        var product = new Argument<string>("product") { Description = "A ProductID of the shop table." };
        var code = new Option<string>("--code") { Description = "The code; a random one when left out." };
        var command = new Command("coupon", "Makes a coupon for one use and prints its code.") { product, code };
        return Operation(command, async (admin, given) =>
        {
            var chosen = given.GetValue(code) ?? RandomNumberGenerator.GetString(CouponLetters, CouponLength);
            await admin.AddCouponAsync(chosen, given.GetRequiredValue(product));
            _output.WriteLine(chosen);
        });
    }

    private Command FindPlayers()
    {
        var name = new Argument<string>("name");
        var command = new Command("players", "Prints the ids of the players of a name.") { name };
        return Operation(command, async (admin, given) =>
        {
            foreach (var player in await admin.FindPlayersAsync(given.GetRequiredValue(name)))
            {
                _output.WriteLine($"{player.Id}\t{player.Name}{(player.IsBanned ? "\tbanned" : "")}");
            }
        });
    }

    private Command Ban(bool isBanned)
    {
        var id = new Argument<string>("player-id");
        var command = isBanned ? new Command("ban", "Locks a player out.") : new Command("unban", "Lifts a ban.");
        command.Add(id);
        return Operation(command, (admin, given) => admin.SetBannedAsync(given.GetRequiredValue(id), isBanned));
    }

    private Command Operation(Command command, Func<BackendAdmin, ParseResult, Task> run)
    {
        command.SetAction(async (given, _) =>
        {
            using var database = await OpenAsync(given);
            await run(new BackendAdmin(database), given);
        });
        return command;
    }

    private async Task<Database> OpenAsync(ParseResult given)
    {
        Database database;
        if (Environment.GetEnvironmentVariable(PostgresVariable) is { Length: > 0 } connectionString)
        {
            database = new PostgresDatabase(connectionString);
        }
        else
        {
            var file = given.GetRequiredValue(_sqlite);
            file.Directory?.Create();
            database = new SqliteDatabase(file.FullName);
        }

        await Schema.CreateAsync(database);
        return database;
    }
}
