using Quorvane.Backend.Sql;

namespace Quorvane.Backend.Service;

/// <summary>The SQLite file of a backend that runs inside the game.</summary>
public static class EmbeddedStore
{
    private static readonly string[] FileSuffixes = ["", "-wal", "-shm"];

    /// <summary>Opens the file ready for play. A damaged one is set aside and a new one begun.</summary>
    public static async Task<Database> OpenAsync(string path, IEnumerable<ComputerRival> rivals)
    {
        try
        {
            return await PrepareAsync(path, rivals);
        }
        catch (BackendException failure) when (SqliteDatabase.IsDamage(failure))
        {
            SetAside(path);
            return await PrepareAsync(path, rivals);
        }
    }

    private static async Task<Database> PrepareAsync(string path, IEnumerable<ComputerRival> rivals)
    {
        var database = new SqliteDatabase(path);
        try
        {
            await Schema.CreateAsync(database);
            await new BackendAdmin(database).AddRivalsOnceAsync(rivals);
            return database;
        }
        catch
        {
            database.Dispose();
            throw;
        }
    }

    private static void SetAside(string path)
    {
        try
        {
            foreach (var suffix in FileSuffixes.Where(suffix => File.Exists(path + suffix)))
            {
                File.Move(path + suffix, $"{path}.damaged{suffix}", overwrite: true);
            }
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            throw new BackendException(BackendErrorCode.ServiceUnavailable, $"{path} is damaged.", cause);
        }
    }
}
