using System.Data.Common;

namespace Quorvane.Backend.Sql;

/// <summary>
/// Runs statements on one connection. They are written as interpolated strings, and every hole becomes a bound
/// parameter, never text.
/// </summary>
public sealed class SqlSession(DbConnection connection) : IDisposable
{
    private readonly Dictionary<string, DbCommand> _prepared = [];
    private DbTransaction? _transaction;

    /// <summary>Runs the work in the transaction, and commits unless it throws.</summary>
    public async Task<T> CommitAsync<T>(DbTransaction transaction, Func<SqlSession, Task<T>> work)
    {
        await using (_transaction = transaction)
        {
            var result = await work(this);
            await transaction.CommitAsync();
            return result;
        }
    }

    /// <summary>Returns the number of rows changed.</summary>
    public Task<int> ExecuteAsync(FormattableString statement) => Bind(statement).ExecuteNonQueryAsync();

    /// <summary>Returns the first column of the first row, or null without a row.</summary>
    public async Task<long?> NumberAsync(FormattableString query) =>
        await Bind(query).ExecuteScalarAsync() is { } value and not DBNull ? Convert.ToInt64(value) : null;

    public async Task<List<T>> QueryAsync<T>(FormattableString query, Func<DbDataReader, T> read)
    {
        var rows = new List<T>();
        await using var reader = await Bind(query).ExecuteReaderAsync();
        while (await reader.ReadAsync())
        {
            rows.Add(read(reader));
        }

        return rows;
    }

    public void Dispose()
    {
        foreach (var command in _prepared.Values)
        {
            command.Dispose();
        }
    }

    private DbCommand Bind(FormattableString statement)
    {
        if (!_prepared.TryGetValue(statement.Format, out var command))
        {
            _prepared[statement.Format] = command = Create(statement);
        }

        command.Transaction = _transaction;
        for (var i = 0; i < statement.ArgumentCount; i++)
        {
            command.Parameters[i].Value = statement.GetArgument(i);
        }

        return command;
    }

    private DbCommand Create(FormattableString statement)
    {
        var command = connection.CreateCommand();
        var names = new object[statement.ArgumentCount];
        for (var i = 0; i < names.Length; i++)
        {
            var parameter = command.CreateParameter();
            names[i] = parameter.ParameterName = $"@p{i}";
            command.Parameters.Add(parameter);
        }

        command.CommandText = string.Format(statement.Format, names);
        return command;
    }
}
