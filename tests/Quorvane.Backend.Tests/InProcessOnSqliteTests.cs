/*
 * Runs the whole contract against the service itself, with no transport between, on SQLite in
 * memory.
 */
using Quorvane.Backend.Service;
using Quorvane.Backend.Sql;

namespace Quorvane.Backend.Tests;

public sealed class InProcessOnSqliteTests() : ContractTests(new SqliteDatabase(":memory:"))
{
    protected override Task<IBackend> ReachAsync(BackendService service) => Task.FromResult<IBackend>(service);
}
