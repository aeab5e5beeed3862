using Quorvane.Backend.Sql;

namespace Quorvane.Backend.Service;

/// <summary>
/// The SQLite file of a backend that runs inside the game. It is only a copy: the player's profile names them, and
/// their save is in the game's own files, so a store that is lost is begun again without costing them anything.
/// </summary>
public static class EmbeddedStore
{
    private const int PlayerIdLength = 16;

    private static readonly string[] FileSuffixes = ["", "-wal", "-shm"];

    /// <summary>Opens the file ready for play. A damaged one is set aside and a new one begun.</summary>
    public static async Task<Database> OpenAsync(string path, IEnumerable<ComputerRival> rivals)
    {
        try
        {
            if (await PrepareAsync(path, rivals) is { } intact)
            {
                return intact;
            }
        }
        catch (BackendException failure) when (SqliteDatabase.IsDamage(failure))
        {
        }

        SetAside(path);
        return await PrepareAsync(path, rivals)
            ?? throw new BackendException(BackendErrorCode.ServiceUnavailable, $"{path} cannot be begun again.");
    }

    /// <summary>
    /// Makes sure that the secret logs in as the player of that id. A player who has it already, or an id that is not
    /// a player's, leaves everything as it was: the login then makes a player as it always does.
    /// </summary>
    /// <remarks>
    /// The store serves the one player of this machine, whose profile is the proof of who they are. So a store begun
    /// again takes them in under their old id, and a profile begun in place of an unreadable one takes over the player
    /// that it names. A rival can never be taken over.
    /// </remarks>
    public static Task TakeInAsync(Database database, string secret, string playerId, CountryCode country) =>
        database.WriteAsync(async sql =>
        {
            if (secret.Length < Limits.MinAuthCodeLength || !IsPlayerId(playerId)
                || await Players.FindBySecretAsync(sql, secret) is not null)
            {
                return;
            }

            var hash = Players.Hash(secret);
            var isTakenOver = await sql.ExecuteAsync($"""
                UPDATE players SET secret_hash = {hash} WHERE id = {playerId} AND secret_hash IS NOT NULL
                """) > 0;
            if (!isTakenOver)
            {
                await sql.ExecuteAsync($"""
                    INSERT INTO players (id, secret_hash, name, country) VALUES ({playerId}, {hash}, '', {(int)country})
                    ON CONFLICT (id) DO NOTHING
                    """);
            }
        });

    private static bool IsPlayerId(string id) => id.Length == PlayerIdLength && id.All(char.IsAsciiHexDigit);

    /// <summary>A store that is not whole is closed again and answers null.</summary>
    private static async Task<Database?> PrepareAsync(string path, IEnumerable<ComputerRival> rivals)
    {
        var database = new SqliteDatabase(path);
        try
        {
            if (!await database.IsIntactAsync())
            {
                database.Dispose();
                return null;
            }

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
