using System.Security.Cryptography;
using System.Text;
using Quorvane.Backend.Sql;

namespace Quorvane.Backend.Service;

/// <summary>A player's row. Other tables refer to the number; clients see only the id.</summary>
public sealed record PlayerRow(int Number, string Id, string Name, CountryCode Country, bool IsBanned);

/// <summary>Players and their tokens. Of a secret or a token only the hash is stored.</summary>
internal static class Players
{
    private const int IdLength = 16;
    private const int TokenLength = 64;

    public static async Task<PlayerRow?> FindBySecretAsync(SqlSession sql, string secret) =>
        (await ListAsync(sql, $"""
            SELECT number, id, name, country, banned FROM players WHERE secret_hash = {Hash(secret)}
            """)).SingleOrDefault();

    public static async Task<PlayerRow?> FindByTokenAsync(SqlSession sql, string token, DateTime now) =>
        (await ListAsync(sql, $"""
            SELECT number, id, name, country, banned FROM tokens JOIN players ON number = player
            WHERE hash = {Hash(token)} AND expires > {now.Ticks}
            """)).SingleOrDefault();

    public static async Task<PlayerRow> GetAsync(SqlSession sql, string id) =>
        (await ListAsync(sql, $"SELECT number, id, name, country, banned FROM players WHERE id = {id}"))
        .SingleOrDefault() ?? throw new BackendException(BackendErrorCode.PlayerNotFound, "There is no such player.");

    public static Task<List<PlayerRow>> FindByNameAsync(SqlSession sql, string name) =>
        ListAsync(sql, $"SELECT number, id, name, country, banned FROM players WHERE lower(name) = lower({name})");

    public static Task CreateAsync(SqlSession sql, string secret, CountryCode country, DateTime now) =>
        sql.ExecuteAsync($"""
            INSERT INTO players (id, secret_hash, name, country, created)
            VALUES ({NewId()}, {Hash(secret)}, '', {(int)country}, {now.Ticks}) ON CONFLICT (secret_hash) DO NOTHING
            """);

    /// <summary>When the player was made; the first day of the calendar for one made before that was kept.</summary>
    public static async Task<DateTime> CreatedAsync(SqlSession sql, int player) =>
        new((long)(await sql.NumberAsync($"SELECT created FROM players WHERE number = {player}"))!, DateTimeKind.Utc);

    /// <summary>Adds a player without a secret, as whom nobody can log in, and returns its number.</summary>
    public static async Task<int> CreateRivalAsync(SqlSession sql, string name, CountryCode country) =>
        (int)(await sql.NumberAsync($"""
            INSERT INTO players (id, name, country) VALUES ({NewId()}, {name}, {(int)country}) RETURNING number
            """))!;

    /// <summary>Makes this player's other writes, on any server, wait until the transaction ends.</summary>
    public static Task LockAsync(SqlSession sql, int player) =>
        sql.ExecuteAsync($"UPDATE players SET name = name WHERE number = {player}");

    /// <summary>
    /// Makes a token, and ends the oldest beyond <see cref="Limits.LiveLogins"/>, expired ones first. The caller holds
    /// the player's lock, so that logins at once on several servers cannot keep more. Expired tokens below the cap
    /// open nothing, and are left to the sweep.
    /// </summary>
    public static async Task<string> IssueTokenAsync(SqlSession sql, int player, DateTime expires)
    {
        var token = RandomNumberGenerator.GetHexString(TokenLength);
        var hash = Hash(token);
        await sql.ExecuteAsync($"INSERT INTO tokens VALUES ({hash}, {player}, {expires.Ticks})");
        var others = await sql.QueryAsync(
            $"SELECT hash FROM tokens WHERE player = {player} AND hash <> {hash} ORDER BY expires DESC, hash",
            row => row.GetString(0));
        foreach (var ended in others.Skip(Limits.LiveLogins - 1))
        {
            await sql.ExecuteAsync($"DELETE FROM tokens WHERE hash = {ended}");
        }

        return token;
    }

    private static Task<List<PlayerRow>> ListAsync(SqlSession sql, FormattableString query) =>
        sql.QueryAsync(query, row => new PlayerRow(
            row.GetInt32(0), row.GetString(1), row.GetString(2), (CountryCode)row.GetInt32(3), row.GetBoolean(4)));

    private static string NewId() => RandomNumberGenerator.GetHexString(IdLength);

    // Secrets and tokens are long and random, so a slow, salted hash would add nothing.
    internal static string Hash(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));
}
