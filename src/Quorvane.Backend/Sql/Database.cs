using System.Data.Common;

namespace Quorvane.Backend.Sql;

/// <summary>A SQL store, reduced to what differs between SQLite and PostgreSQL.</summary>
public abstract class Database : IDisposable
{
    /// <summary>The column type of a primary key that numbers its rows by itself.</summary>
    public abstract string AutoNumberKey { get; }

    /// <summary>Runs the work on one unchanging view of the data.</summary>
    public Task<T> ReadAsync<T>(Func<SqlSession, Task<T>> work) => RunAsync(writes: false, work);

    /// <summary>Runs the work in a transaction, which an exception rolls back.</summary>
    public Task<T> WriteAsync<T>(Func<SqlSession, Task<T>> work) => RunAsync(writes: true, work);

    /// <inheritdoc cref="WriteAsync{T}"/>
    public Task WriteAsync(Func<SqlSession, Task> work) =>
        WriteAsync(async sql =>
        {
            await work(sql);
            return true;
        });

    /// <summary>Keeps other processes from changing the schema until the transaction ends.</summary>
    public virtual Task LockSchemaAsync(SqlSession sql) => Task.CompletedTask;

    public void Dispose()
    {
        Close();
        GC.SuppressFinalize(this);
    }

    protected abstract Task<T> InTransactionAsync<T>(bool writes, Func<SqlSession, Task<T>> work);

    protected abstract void Close();

    private async Task<T> RunAsync<T>(bool writes, Func<SqlSession, Task<T>> work)
    {
        try
        {
            return await InTransactionAsync(writes, work);
        }
        catch (DbException cause)
        {
            throw new BackendException(BackendErrorCode.ServiceUnavailable, "The database is not available.", cause);
        }
    }
}
