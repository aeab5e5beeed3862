/*
 * Parses the arguments and runs either the server, when no subcommand is given, or one operator's
 * command against the store. Both paths open the database through the same method, which picks
 * PostgreSQL or SQLite, brings the schema up to date and hands ownership to the caller. Errors
 * travel as exceptions up to the entry method, which turns them into one line of text and an exit
 * code. Serving checks its address and reads the rivals file before it touches the database, and
 * the server is disposed before the database it uses.
 */
using System.CommandLine;
using System.CommandLine.Invocation;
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
    /// <summary>
    /// Leaves out I, L, O, 0 and 1, which are easily misread. The 31 characters that remain give
    /// 31^12, about 7.9 * 10^17, codes of the default length.
    /// </summary>
    private const string CouponLetters = "ABCDEFGHJKMNPQRSTUVWXYZ23456789";
    private const int CouponLength = 12;

    /// <summary>A wrong option, or a database or address that cannot be used.</summary>
    private const int Refused = 1;

    /// <summary>A fault of the server itself.</summary>
    private const int Faulted = 70;

    private readonly TextWriter _output;

    /// <summary>
    /// A field, not a local of the root command, because opening the database reads it for the
    /// subcommands too; being recursive, it may be written after a subcommand's name. DoNotVerify
    /// returns the folder's path even where the folder does not exist yet. Without it the path
    /// would come back empty and the file would land under the working directory.
    /// </summary>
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

    /// <summary>
    /// Returns the exit code: that of the invoked command, 1 for something the operator can put
    /// right, 70 for other failures. Exceptions do not leave this method.
    /// </summary>
    public static async Task<int> RunAsync(string[] args, TextWriter output, TextWriter errors)
    {
        // The library's own handler would swallow exceptions and print them its way, so it is off
        // and they reach the catch clauses below.
        var configuration = new InvocationConfiguration
        {
            Output = output,
            Error = errors,
            EnableDefaultExceptionHandler = false,
        };
        try
        {
            // Parsing does not throw on a wrong option; it yields an action that would print the
            // errors with the help, which is caught here before it is invoked.
            var given = new ServerCommands(output).Root().Parse(args);
            if (given.Action is ParseErrorAction)
            {
                // The first error names what is wrong; the help after it would bury that.
                errors.WriteLine(given.Errors[0].Message);
                return Refused;
            }

            return await given.InvokeAsync(configuration);
        }
        catch (Exception failure) when (IsRefusal(failure))
        {
            errors.WriteLine(Sentence(failure));
            return Refused;
        }
        catch (Exception failure)
        {
            // Still one line: an operator's console is no place for a trace, and the type and message name the fault.
            errors.WriteLine($"The server failed on a fault of its own: {failure.GetType()}: {failure.Message}");
            return Faulted;
        }
    }

    /// <summary>
    /// Decides between the two exit codes, and also which failures of opening a database are
    /// reworded to name the setting. A type added here is reported as the operator's to mend,
    /// without its type name.
    /// </summary>
    private static bool IsRefusal(Exception failure) => failure is OptionException or BackendException
        or IOException or UnauthorizedAccessException or JsonException or ArgumentException or FormatException;

    /// <summary>
    /// Adds the inner message, which often holds the actual cause; with no inner exception the
    /// trailing space is trimmed away.
    /// </summary>
    private static string Sentence(Exception failure) =>
        $"{failure.Message} {failure.InnerException?.Message}".TrimEnd();

    /// <summary>
    /// Builds the whole command tree. The options made here belong to serving alone, and its action
    /// captures them to read their values.
    /// </summary>
    private RootCommand Root()
    {
        var listen = new Option<string>("--listen")
        {
            Description = "The address to listen on.",
            DefaultValueFactory = _ => "http://127.0.0.1:7460",
        };
        // The variable is read when the option is left out, so a file given on the command line
        // wins over it.
        var rivals = new Option<string?>("--rivals")
        {
            Description = "A file of computer rivals from `./dev rivals`, added to a database that has none.",
            DefaultValueFactory = _ => Environment.GetEnvironmentVariable(RivalsVariable),
        };
        var trustProxy = new Option<IPNetwork[]>("--trust-proxy")
        {
            Description = "A proxy, or a network of them, whose X-Forwarded-For names the caller: 10.0.0.5 or "
                + "10.0.0.0/8. May be given more than once. A proxy on this machine is always trusted.",
            AllowMultipleArgumentsPerToken = true,
            CustomParser = OptionValues.Networks,
        };
        var newPlayers = new Option<int>("--new-players-per-hour")
        {
            Description = "How many new players one address may make in an hour.",
            DefaultValueFactory = _ => Limits.NewPlayersPerAddressHour,
            CustomParser = OptionValues.Count,
        };
        var check = new Option<bool>("--check")
        {
            Description = "Checks the options, the rivals file and that the address is this machine's and free, "
                + "then stops without serving.",
        };
        var root = new RootCommand("Hosts the Quorvane backend.")
        {
            _sqlite, listen, rivals, trustProxy, newPlayers, check,
            TitleData(), Coupon(), FindPlayers(), Ban(true), Ban(false),
        };
        // Runs when no subcommand is named. What can be checked cheaply comes first, so a wrong
        // address or rivals file stops the start before a database is created or changed.
        root.SetAction(async (given, stop) =>
        {
            var settings = new ServerSettings
            {
                NewPlayersPerHour = given.GetValue(newPlayers),
                TrustedProxies = given.GetValue(trustProxy) ?? [],
            };
            var url = given.GetRequiredValue(listen);
            ListenAddress.Check(url);
            var roster = ReadRivals(given.GetValue(rivals));
            // Returning here ends with success and leaves the database unopened, so a check says
            // nothing about the connection string or the SQLite file.
            if (given.GetValue(check))
            {
                return;
            }

            // Disposed after serving has returned, by which time the server that works on it has
            // been disposed too.
            using var database = await OpenAsync(given);
            await ServeAsync(database, url, roster, settings, stop);
        });
        return root;
    }

    /// <summary>The rivals to add, read before the database is opened so that a wrong file costs no time.</summary>
    /// <exception cref="OptionException">The file cannot be read or holds no rivals.</exception>
    private static ComputerRival[] ReadRivals(string? file)
    {
        // Neither the option nor the variable names a file: there is nothing to add, which is no
        // error.
        if (string.IsNullOrEmpty(file))
        {
            return [];
        }

        try
        {
            // A file holding the JSON literal null deserializes to null. The exception thrown for
            // it is caught just below, so it gets the same wording as malformed JSON.
            return JsonSerializer.Deserialize<ComputerRival[]>(File.ReadAllText(file), BackendJson.Options)
                ?? throw new JsonException("It holds no rivals.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            throw new OptionException($"--rivals {file}: {failure.Message}");
        }
    }

    private async Task ServeAsync(
        Database database, string url, ComputerRival[] rivals, ServerSettings settings, CancellationToken stop)
    {
        // The rivals are in the database before the server starts to listen, so the first caller
        // already finds them.
        if (rivals.Length > 0)
        {
            await new BackendAdmin(database).AddRivalsOnceAsync(rivals);
        }

        var service = new BackendService(database, TimeProvider.System);
        await using var server = await StartAsync(service, url, settings);
        // Printed once the start has succeeded, and taken from the running server: with port 0 in
        // the option, this shows the port that was really given.
        _output.WriteLine($"Listening on {server.Urls.First()}");
        await server.WaitForShutdownAsync(stop);
    }

    /// <exception cref="OptionException">The address was taken, or refused, since it was checked.</exception>
    private static async Task<WebApplication> StartAsync(BackendService service, string url, ServerSettings settings)
    {
        try
        {
            // The filter asks for a sentence about this address; when there is none, the exception
            // passes on unchanged with its stack intact.
            return await BackendServer.StartAsync(service, url, settings);
        }
        catch (Exception failure) when (ListenAddress.Failure(url, failure) is { } sentence)
        {
            throw new OptionException(sentence);
        }
    }

    /// <summary>
    /// The subcommands share the argument objects, and each reads its value by the same object from
    /// its own parse result. "list" prints one entry a line, name and JSON parted by a tab.
    /// </summary>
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
            // The random code comes from a cryptographic generator, so codes already handed out do
            // not help to guess another.
            var chosen = given.GetValue(code) ?? RandomNumberGenerator.GetString(CouponLetters, CouponLength);
            await admin.AddCouponAsync(chosen, given.GetRequiredValue(product));
            // Printed after the coupon is stored, so a code that the operator sees can be
            // redeemed; if storing fails, nothing is printed.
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
                // Tab-separated for scripts: id and name, with a third column present just for a
                // banned player.
                _output.WriteLine($"{player.Id}\t{player.Name}{(player.IsBanned ? "\tbanned" : "")}");
            }
        });
    }

    /// <summary>
    /// Builds both commands, which differ in their name, their description and the flag stored:
    /// "ban x" sets true for x, "unban x" sets false.
    /// </summary>
    private Command Ban(bool isBanned)
    {
        var id = new Argument<string>("player-id");
        var command = isBanned ? new Command("ban", "Locks a player out.") : new Command("unban", "Lifts a ban.");
        command.Add(id);
        return Operation(command, (admin, given) => admin.SetBannedAsync(given.GetRequiredValue(id), isBanned));
    }

    /// <summary>
    /// Wraps an operator's command: opens the database, runs the work on it and disposes it, even
    /// when the work throws. The command is returned so that calls can nest in an initializer.
    /// </summary>
    private Command Operation(Command command, Func<BackendAdmin, ParseResult, Task> run)
    {
        command.SetAction(async (given, _) =>
        {
            using var database = await OpenAsync(given);
            await run(new BackendAdmin(database), given);
        });
        return command;
    }

    /// <exception cref="OptionException">The database cannot be opened, said of the setting that names it.</exception>
    private async Task<Database> OpenAsync(ParseResult given)
    {
        // The variable decides: when it holds text, PostgreSQL is used even if --sqlite was given
        // as well. The setting chosen here is also the one that error messages name.
        var connectionString = Environment.GetEnvironmentVariable(PostgresVariable);
        var file = given.GetRequiredValue(_sqlite);
        // The connection string holds a password, so only its name is told.
        var setting = string.IsNullOrEmpty(connectionString) ? $"--sqlite {file}" : PostgresVariable;
        if (string.IsNullOrEmpty(connectionString))
        {
            MakeFolder(setting, file);
        }

        // Declared outside the try so that the catch can dispose a database that opened but whose
        // schema failed; it is still null if the constructor itself threw. On success the caller
        // owns it and must dispose it.
        Database? database = null;
        try
        {
            database = string.IsNullOrEmpty(connectionString)
                ? new SqliteDatabase(file.FullName)
                : new PostgresDatabase(connectionString);

            // Runs at every opening, by the server or by a command, so it has to be harmless on a
            // database that is already up to date.
            await Schema.CreateAsync(database);
            return database;
        }
        catch (Exception failure) when (IsRefusal(failure))
        {
            database?.Dispose();
            throw new OptionException($"{setting}: {Sentence(failure)}");
        }
    }

    private static void MakeFolder(string setting, FileInfo file)
    {
        // For "--sqlite /data" with /data a folder, this says what to do, where opening it as a
        // database would give an obscure error.
        if (Directory.Exists(file.FullName))
        {
            throw new OptionException($"{setting} is a folder: name a file in it.");
        }

        try
        {
            // Makes missing parents as well and does nothing when the folder exists. The folder is
            // null for a path that is a root.
            file.Directory?.Create();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new OptionException($"{setting}: its folder cannot be made. {failure.Message}");
        }
    }
}
