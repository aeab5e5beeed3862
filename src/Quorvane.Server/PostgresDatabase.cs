/*
 * Runs each unit of work in its own transaction, on a connection borrowed from one pooled data
 * source that lives until the store is closed.
 */
using System.Data;
using Npgsql;
using Quorvane.Backend.Sql;

namespace Quorvane.Server;

/// <summary>The store in PostgreSQL, which several servers can share.</summary>
public sealed class PostgresDatabase : Database
{
    /// <summary>Lets a few servers share the hundred connections that PostgreSQL allows by default.</summary>
    private const int DefaultPoolSize = 20;

    private const int PreparedStatements = 64;

    private readonly NpgsqlDataSource _source;

    public PostgresDatabase(string connectionString)
    {
        var settings = new NpgsqlConnectionStringBuilder(connectionString) { MaxAutoPrepare = PreparedStatements };
        // A pool size written in the connection string wins; the default applies when that keyword
        // is absent.
        if (!settings.ShouldSerialize("Maximum Pool Size"))
        {
            settings.MaxPoolSize = DefaultPoolSize;
        }

        _source = NpgsqlDataSource.Create(settings);
    }

    public override string AutoNumberKey => "INTEGER GENERATED ALWAYS AS IDENTITY PRIMARY KEY";

    /// <summary>
    /// The lock ends with the transaction that took it, so servers that start together change the
    /// schema one after another.
    /// </summary>
    public override Task LockSchemaAsync(SqlSession sql) =>
        sql.ExecuteAsync($"SELECT pg_advisory_xact_lock(hashtext('quorvane schema'))");

    protected override async Task<T> InTransactionAsync<T>(bool writes, Func<SqlSession, Task<T>> work)
    {
        await using var connection = await _source.OpenConnectionAsync();
        using var session = new SqlSession(connection);
        // Repeatable read gives a reader one snapshot across its queries; read committed lets a
        // writer's next statement see what others have just committed.
        var isolation = writes ? IsolationLevel.ReadCommitted : IsolationLevel.RepeatableRead;
        return await session.CommitAsync(await connection.BeginTransactionAsync(isolation), work);
    }

    protected override void Close() => _source.Dispose();
}
