/*
 * Sets up a private PostgreSQL cluster with the server's own command-line tools and hands out
 * databases on it. The field initializers choose the folder, password and port, then the
 * constructor runs initdb and starts the server, so CreateDatabase can be called as soon as it
 * returns. Every tool goes through Run, which throws on a nonzero exit code. Dispose stops the
 * server and deletes the folder.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using Npgsql;

namespace Quorvane.Load;

/// <summary>A real PostgreSQL in a temporary folder on a free loopback port, gone again once disposed.</summary>
public sealed class ThrowawayPostgres : IDisposable
{
    private const string User = "postgres";
    private const string DebianInstallations = "/usr/lib/postgresql";

    private readonly string _folder = Directory.CreateTempSubdirectory("quorvane-postgres-").FullName;
    private readonly string _password = RandomNumberGenerator.GetHexString(32);
    private readonly int _port = FreePort();
    private int _databases;

    public ThrowawayPostgres()
    {
        var passwordFile = Path.Combine(_folder, "password");
        File.WriteAllText(passwordFile, _password);
        // Comes after the password file is written, so that the recursive chown covers it too. The
        // tools then run as that user, who must read the file and create the data folder.
        if (IsRoot)
        {
            Run("chown", "-R", User, _folder);
        }

        RunTool("initdb", "-D", Data, "-U", User, "-A", "scram-sha-256", "--pwfile", passwordFile,
            "-E", "UTF8", "--no-locale", "--no-sync");
        // The -w flag waits until the server is up. With -l the server writes to a log file rather
        // than to the redirected pipes, which Run reads to their end.
        RunTool("pg_ctl", "start", "-w", "-D", Data, "-l", Path.Combine(_folder, "log"),
            "-o", $"-p {_port} -c listen_addresses=127.0.0.1 -c unix_socket_directories=''");
    }

    private static bool IsRoot => OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess;

    private string Data => Path.Combine(_folder, "data");

    /// <summary>Makes an empty database and returns its connection string.</summary>
    public string CreateDatabase()
    {
        // The counter rises first, so the names run quorvane1, quorvane2 and so on.
        var name = $"quorvane{++_databases}";
        using var connection = new NpgsqlConnection(ConnectionString("postgres") + ";Pooling=false");
        connection.Open();
        using var create = new NpgsqlCommand($"CREATE DATABASE {name}", connection);
        create.ExecuteNonQuery();
        return ConnectionString(name);
    }

    public void Dispose()
    {
        // The server must be down before its folder goes. An immediate stop skips the clean
        // shutdown, which data about to be deleted does not need.
        RunTool("pg_ctl", "stop", "-w", "-m", "immediate", "-D", Data);
        Directory.Delete(_folder, recursive: true);
    }

    private static int FreePort()
    {
        // Port 0 lets the system pick a free port, and disposing the listener releases it for the
        // server.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    /// <summary>Debian keeps the server's programs off the path.</summary>
    private static string Locate(string tool) =>
        Directory.Exists(DebianInstallations)
            ? Path.Combine(Directory.GetDirectories(DebianInstallations).Max()!, "bin", tool)
            : tool;

    private string ConnectionString(string database) =>
        $"Host=127.0.0.1;Port={_port};Username={User};Password={_password};Database={database}";

    /// <summary>PostgreSQL refuses to run as root, so root hands over to its system account.</summary>
    private void RunTool(string tool, params string[] arguments) =>
        Run(IsRoot ? ["runuser", "-u", User, "--", Locate(tool), .. arguments] : [Locate(tool), .. arguments]);

    private void Run(params string[] command)
    {
        using var process = Process.Start(new ProcessStartInfo(command[0], command[1..])
        {
            WorkingDirectory = _folder,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        // Output is drained in the background while errors are read here. Otherwise a full output
        // pipe could block the tool, and both sides would wait forever.
        process.BeginOutputReadLine();
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"{string.Join(' ', command)} failed: {errors}");
        }
    }
}
