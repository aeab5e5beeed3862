/*
 * Feeds the server's command line wrong and right options and checks the exit code and the exact
 * output: one line on the error stream for a mistake, nothing for options that pass. Most cases
 * call ServerCommands.RunAsync in this process; one theory starts the built program to see what a
 * user would see. The constructor prepares a port in use and an unreadable file, Fill puts their
 * real names into the static test data, and WithStore adds a database file where a case names
 * none.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Quorvane.Backend.Service;
using Quorvane.Backend.Sql;
using Quorvane.Server;

namespace Quorvane.Backend.Tests;

public sealed class ServerOptionTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();
    /// <summary>
    /// Port 0 is replaced by a real one at Start, and the port stays taken until Dispose.
    /// </summary>
    private readonly TcpListener _taken = new(IPAddress.Loopback, 0);

    public ServerOptionTests()
    {
        _taken.Start();
        // The same text serves as a broken rivals file and a broken database, being neither JSON
        // nor SQLite.
        File.WriteAllText(Path.Combine(_folder.FullName, "notes.txt"), new string('?', 9000));
    }

    private string TakenUrl => $"http://127.0.0.1:{((IPEndPoint)_taken.LocalEndpoint).Port}";

    public void Dispose()
    {
        _taken.Dispose();
        _folder.Delete(recursive: true);
    }

    public static TheoryData<string[], string> WrongOptions => new()
    {
        { ["--new-players-per-hour", "abc"], "--new-players-per-hour abc is not a whole number from 1 to 2147483647." },
        { ["--new-players-per-hour", "99999999999"], "--new-players-per-hour 99999999999 is not a whole number" },
        { ["--new-players-per-hour", "-1"], "--new-players-per-hour -1 is not a whole number" },
        { ["--new-players-per-hour", "0"], "--new-players-per-hour 0 is not a whole number" },
        { ["--new-players-per-hour"], "Required argument missing for option: '--new-players-per-hour'." },
        { ["--listen", "garbage"], "--listen garbage is not an http:// or https:// URL" },
        { ["--listen", "ftp://1.2.3.4:5"], "--listen ftp://1.2.3.4:5 is not an http:// or https:// URL" },
        { ["--listen", "http://127.0.0.1:99999"], "--listen http://127.0.0.1:99999: a port runs from 0 to 65535." },
        { ["--listen", "http://127.0.0.1:7460/game"], "--listen http://127.0.0.1:7460/game: the server answers at" },
        { ["--listen", "http://203.0.113.9:7460"], "--listen http://203.0.113.9:7460: that is not an address of" },
        { ["--listen", "{taken}", "--check"], "--listen {taken}: the port is in use." },
        { ["--listen"], "Required argument missing for option: '--listen'." },
        {
            ["--trust-proxy", "10.77.0.9/8"],
            "--trust-proxy 10.77.0.9/8 has bits set past its prefix: did you mean 10.0.0.0/8?"
        },
        {
            ["--trust-proxy", "2001:db8::1/64"],
            "--trust-proxy 2001:db8::1/64 has bits set past its prefix: did you mean 2001:db8::/64?"
        },
        { ["--trust-proxy", "10.0.0.5", "nonsense"], "--trust-proxy nonsense is neither an address nor a network" },
        { ["--trust-proxy", "10.0.0.0/33"], "--trust-proxy 10.0.0.0/33 is neither an address nor a network" },
        { ["--sharp"], "Unrecognized command or argument '--sharp'." },
        { ["--rivals", "{folder}/missing.json"], "--rivals {folder}/missing.json: Could not find file" },
        { ["--rivals", "{folder}/notes.txt"], "--rivals {folder}/notes.txt: '?' is an invalid start of a value." },
        { ["--sqlite", "{folder}"], "--sqlite {folder} is a folder: name a file in it." },
        { ["--sqlite", "{folder}/notes.txt"], "--sqlite {folder}/notes.txt: The database is not available." },
        { ["--sqlite", "{folder}/notes.txt/x.db"], "--sqlite {folder}/notes.txt/x.db: its folder cannot be made." },
        { ["players", "Wren", "--sqlite", "{folder}"], "--sqlite {folder} is a folder: name a file in it." },
        { ["players"], "Required argument 'name' missing for command: 'players'." },
        { ["coupon", "gem_pack", "--code"], "Required argument missing for option: '--code'." },
        { ["title-data", "set", "Default", "{folder}/missing.json"], "Could not find file" },
        { ["title-data", "remove"], "Required argument 'key' missing for command: 'remove'." },
    };

    [Theory]
    [MemberData(nameof(WrongOptions))]
    public async Task A_wrong_option_is_told_in_one_line_that_names_it_and_nothing_else(string[] args, string told)
    {
        using var output = new StringWriter();
        using var errors = new StringWriter();

        var exitCode = await ServerCommands.RunAsync([.. WithStore(args.Select(Fill))], output, errors);

        Assert.Equal(1, exitCode);
        Assert.Equal("", output.ToString());
        // Text that ends in a line break splits into the line and an empty last part, which the
        // range drops. Two lines, or one without its line break, would both fail Assert.Single.
        Assert.StartsWith(Fill(told), Assert.Single(errors.ToString().Split(Environment.NewLine)[..^1]));
    }

    [Fact]
    public async Task Options_that_are_right_pass_the_check_without_a_word()
    {
        // Takes both the output and the errors, so one check for emptiness covers the two.
        using var output = new StringWriter();
        // These are edge values that must pass: port 0, the largest int, a network whose bits stop
        // at its prefix, single addresses, and --trust-proxy given twice with one or several
        // values.
        string[] args = ["--check", "--listen", "http://127.0.0.1:0", "--trust-proxy", "10.0.0.0/8", "10.0.0.5",
            "2001:db8::/64", "--trust-proxy", "::1", "--new-players-per-hour", "2147483647"];

        Assert.Equal(0, await ServerCommands.RunAsync([.. WithStore(args)], output, output));
        Assert.Equal("", output.ToString());
    }

    [Fact]
    public async Task A_port_taken_after_the_check_is_still_told_in_one_line()
    {
        using var database = new SqliteDatabase(":memory:");

        // Starting the server directly skips the check, so the bind itself fails, as when another
        // program takes the port in between. ListenAddress.Failure must turn that exception into
        // the same line that the check prints.
        var failure = await Record.ExceptionAsync(() =>
            BackendServer.StartAsync(new BackendService(database, TimeProvider.System), TakenUrl));

        Assert.Equal($"--listen {TakenUrl}: the port is in use.", ListenAddress.Failure(TakenUrl, failure));
    }

    [Theory]
    [InlineData("", "--new-players-per-hour abc is not a whole number", "--new-players-per-hour", "abc")]
    [InlineData("Host=127.0.0.1;Port=1;Password=hunter2", "QUORVANE_POSTGRES: The database is not", "players", "Wren")]
    [InlineData("Port=abc;Password=hunter2", "QUORVANE_POSTGRES: Couldn't set port", "players", "Wren")]
    public async Task The_program_itself_prints_only_that_line_and_fails(
        string postgres, string told, params string[] args)
    {
        // Runs the server's own assembly under the dotnet host. The arguments go in as a list, so
        // paths with spaces need no quoting. WithStore names a SQLite file here too, yet the
        // Postgres cases must fail on the variable.
        var start = new ProcessStartInfo("dotnet", [typeof(ServerCommands).Assembly.Location, .. WithStore(args)])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { [ServerCommands.PostgresVariable] = postgres },
        };
        using var server = Process.Start(start)!;

        // Both reads start before the wait for the exit: a child that fills an unread pipe would
        // block and never end.
        var (output, errors) = (server.StandardOutput.ReadToEndAsync(), server.StandardError.ReadToEndAsync());
        // A server that starts up instead of failing would run on, so the wait gives up with an
        // exception after a minute.
        await server.WaitForExitAsync().WaitAsync(TimeSpan.FromMinutes(1));

        Assert.Equal(1, server.ExitCode);
        Assert.Equal("", await output);
        // On Windows a carriage return may stay at the end of the line, which does no harm as the
        // line is compared from its start.
        var line = Assert.Single((await errors).Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith(told, line);
        // The connection string holds a password, which must not reach the error line.
        Assert.DoesNotContain("hunter2", line);
    }

    private string Fill(string text) => text.Replace("{taken}", TakenUrl).Replace("{folder}", _folder.FullName);

    /// <summary>
    /// Leaves the arguments alone if they name a store themselves; otherwise puts one in the
    /// temporary folder before them, so that it also stands ahead of a subcommand.
    /// </summary>
    private IEnumerable<string> WithStore(IEnumerable<string> args) =>
        args.Contains("--sqlite") ? args : ["--sqlite", Path.Combine(_folder.FullName, "server.db"), .. args];
}
