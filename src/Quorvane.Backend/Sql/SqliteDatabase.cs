using Microsoft.Data.Sqlite;

namespace Quorvane.Backend.Sql;

/// <summary>The store in one SQLite file. Calls take turns on a single connection.</summary>
public sealed class SqliteDatabase : Database
{
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    private readonly SemaphoreSlim _turn = new(1);
    private readonly SqliteConnection _connection;
    private readonly SqlSession _session;

    public SqliteDatabase(string path)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, ForeignKeys = true };
        _connection = new SqliteConnection(settings.ToString());
        _session = new SqlSession(_connection);
    }

    public override string AutoNumberKey => "INTEGER PRIMARY KEY";

    /// <summary>Whether the failure says that the file is not, or no longer, a database.</summary>
    public static bool IsDamage(BackendException failure) =>
        failure.InnerException is SqliteException { SqliteErrorCode: SqliteCorrupt or SqliteNotADatabase };

    /// <summary>
    /// Whether every page of the file can be read and fits the others. A file with a bad patch past its first pages
    /// opens all the same, and would fail only at the call that reads the patch.
    /// </summary>
    public async Task<bool> IsIntactAsync()
    {
        var problems = await ReadAsync(sql => sql.QueryAsync($"PRAGMA quick_check", row => row.GetString(0)));
        return problems is ["ok"];
    }

    protected override async Task<T> InTransactionAsync<T>(bool writes, Func<SqlSession, Task<T>> work)
    {
        await _turn.WaitAsync();
        try
        {
            if (_connection.State != System.Data.ConnectionState.Open)
            {
                await _connection.OpenAsync();
                await _session.ExecuteAsync($"PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL");
            }

            return await _session.CommitAsync(_connection.BeginTransaction(deferred: !writes), work);
        }
        finally
        {
            _turn.Release();
        }
    }

    protected override void Close()
    {
        // A call that is under way finishes first.
        _turn.Wait();
        _session.Dispose();
        _connection.Dispose();
        _turn.Release();
    }
}
