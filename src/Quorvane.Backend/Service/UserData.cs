/*
 * Keeps one row per player and key in user_data, each with its own visibility, and works inside
 * whatever transaction the caller's session has open.
 */
using Quorvane.Backend.Sql;

namespace Quorvane.Backend.Service;

/// <summary>The texts that each player keeps under keys of their choosing.</summary>
internal static class UserData
{
    public static async Task<IReadOnlyDictionary<string, string>> ReadAsync(
        SqlSession sql, int player, IEnumerable<string> keys, bool isOwner)
    {
        var data = new Dictionary<string, string>();
        foreach (var key in keys)
        {
            var values = await sql.QueryAsync(
                $"SELECT value FROM user_data WHERE player = {player} AND key = {key} AND (is_public OR {isOwner})",
                row => row.GetString(0));
            // The primary key allows one row at most; a missing key and a private one asked for by
            // a non-owner are both left out alike.
            if (values is [var value])
            {
                data[key] = value;
            }
        }

        return data;
    }

    public static async Task UpdateAsync(SqlSession sql, int player, UserDataUpdate update)
    {
        await Players.LockAsync(sql, player);
        // Removals run before writes, so a key named in both ends up stored.
        foreach (var key in update.KeysToRemove)
        {
            await sql.ExecuteAsync($"DELETE FROM user_data WHERE player = {player} AND key = {key}");
        }

        foreach (var (key, value) in update.Data)
        {
            await SetAsync(sql, player, key, value, update.IsPublic);
        }

        // Counting after the changes lets a player at the limit swap one key for another; an
        // exception here rolls back the transaction's writes.
        var keyCount = await sql.NumberAsync(
            $"SELECT count(*) FROM user_data WHERE player = {player} AND key <> {ArenaReport.Key}");
        Require.AtMost(keyCount ?? 0, Limits.Keys, "number of stored keys");
    }

    /// <summary>
    /// Replaces both value and visibility of an existing key, without locking or counting keys
    /// itself.
    /// </summary>
    public static Task SetAsync(SqlSession sql, int player, string key, string value, bool isPublic) =>
        sql.ExecuteAsync($"""
            INSERT INTO user_data VALUES ({player}, {key}, {value}, {isPublic})
            ON CONFLICT (player, key) DO UPDATE SET value = excluded.value, is_public = excluded.is_public
            """);
}
