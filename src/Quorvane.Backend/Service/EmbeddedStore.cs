using Quorvane.Backend.Sql;

namespace Quorvane.Backend.Service;

/// <summary>
/// The SQLite file of a backend that runs inside the game. It is only a copy: the player's profile names them, and
/// their save is in the game's own files, so a store that is lost is begun again without costing them anything.
/// </summary>
public static class EmbeddedStore
{
    private const int PlayerIdLength = 16;
    private const string DamagedSuffix = ".damaged";

    private static readonly string[] FileSuffixes = ["", "-wal", "-shm"];

    /// <summary>
    /// Opens the file ready for play. A damaged one is set aside, under a name that no file set aside before has, and
    /// a new one begun.
    /// </summary>
    /// <param name="warn">Hears what was set aside, and as what.</param>
    public static async Task<Database> OpenAsync(
        string path, IEnumerable<ComputerRival> rivals, Action<string>? warn = null)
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

        var aside = SetAside(path);
        warn?.Invoke($"The store {Path.GetFileName(path)} is damaged: it is set aside as {Path.GetFileName(aside)}, "
            + "and a new one is begun from the save.");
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
                // Left without a creation time: a player with a save to bring back counts as made long ago.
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

    /// <summary>Moves the store and its companion files to the first free name, and returns that of the store.</summary>
    private static string SetAside(string path)
    {
        var aside = $"{path}{DamagedSuffix}";
        for (var copy = 2; FileSuffixes.Any(suffix => File.Exists(aside + suffix)); copy++)
        {
            aside = $"{path}{DamagedSuffix}.{copy}";
        }

        try
        {
            foreach (var suffix in FileSuffixes.Where(suffix => File.Exists(path + suffix)))
            {
                File.Move(path + suffix, aside + suffix);
            }

            return aside;
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            throw new BackendException(BackendErrorCode.ServiceUnavailable, $"{path} is damaged.", cause);
        }
    }
}
