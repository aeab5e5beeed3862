/*
 * Gives the operator direct access to title data, coupons, bans, scores and the computer rivals
 * that fill a new backend. Each public method opens one read or write on the database and does all
 * its work in that session, mostly through the same helpers that serve players' calls. No token is
 * checked here, so whoever holds an instance has full rights.
 */
using System.Text.Json;
using Quorvane.Backend.Sql;

namespace Quorvane.Backend.Service;

/// <summary>What only the operator may do. It works on the database directly and is never offered over HTTP.</summary>
public sealed class BackendAdmin(Database database)
{
    public Task<Dictionary<string, string>> GetTitleDataAsync() => database.ReadAsync(ReadTitleDataAsync);

    /// <summary>Stores an entry, which must be a JSON object.</summary>
    public Task SetTitleDataAsync(string key, string json) =>
        database.WriteAsync(async sql =>
        {
            // Parsed only as a check: the result is dropped and the text is stored as it was
            // given.
            Require.Json<Dictionary<string, JsonElement>>(json, "title data");
            await sql.ExecuteAsync($"""
                INSERT INTO title_data VALUES ({key}, {json}) ON CONFLICT (key) DO UPDATE SET value = excluded.value
                """);
        });

    public Task RemoveTitleDataAsync(string key) =>
        database.WriteAsync(async sql =>
        {
            // The row count tells a removed entry from an unknown key, which is refused.
            var removed = await sql.ExecuteAsync($"DELETE FROM title_data WHERE key = {key}");
            Require.That(removed > 0, "There is no such entry.");
        });

    public Task AddCouponAsync(string code, string itemId) =>
        database.WriteAsync(sql => Coupons.AddAsync(sql, code, itemId));

    public Task<List<PlayerRow>> FindPlayersAsync(string name) =>
        database.ReadAsync(sql => Players.FindByNameAsync(sql, name));

    /// <summary>
    /// BackendService checks the flag at login and whenever it authenticates a token, so a ban
    /// needs no tokens revoked.
    /// </summary>
    public Task SetBannedAsync(string playerId, bool isBanned) =>
        database.WriteAsync(async sql =>
        {
            var player = await Players.GetAsync(sql, playerId);
            await sql.ExecuteAsync($"UPDATE players SET banned = {isBanned} WHERE number = {player.Number}");
        });

    /// <summary>Sets a player's score as a client would, but beyond what any battle or level gives.</summary>
    public Task SetScoreAsync(string playerId, string statistic, int value) =>
        database.WriteAsync(async sql =>
        {
            Require.Statistic(statistic);
            var player = await Players.GetAsync(sql, playerId);
            // Goes straight to the leaderboard, without the ScoreRules check that a client's
            // update passes first. The tags are an empty JSON object.
            await new Leaderboard(sql, statistic).SubmitAsync(player.Number, value, tags: "{}");
        });

    /// <summary>Adds the rivals unless this database has been given some before.</summary>
    public Task AddRivalsOnceAsync(IEnumerable<ComputerRival> rivals) =>
        database.WriteAsync(async sql =>
        {
            // The marker row is inserted once; later runs hit the conflict, count 0 rows and skip.
            // Marker and rivals share one transaction, so a failure halfway leaves neither and the
            // next run starts over.
            if (await sql.ExecuteAsync($"INSERT INTO setup_done VALUES ('rivals') ON CONFLICT DO NOTHING") > 0)
            {
                await AddRivalsAsync(sql, rivals);
            }
        });

    /// <summary>
    /// Shared with BackendService, which adds empty "Default" and version entries for clients; the
    /// operator sees only what is stored.
    /// </summary>
    internal static async Task<Dictionary<string, string>> ReadTitleDataAsync(SqlSession sql) =>
        (await sql.QueryAsync($"SELECT key, value FROM title_data", row => (row.GetString(0), row.GetString(1))))
        .ToDictionary();

    private static async Task AddRivalsAsync(SqlSession sql, IEnumerable<ComputerRival> rivals)
    {
        // Scores are gathered first because a rival's number exists only once its row is created,
        // while AddNewAsync takes a whole board at a time.
        var scores = new List<(string Statistic, int Player, int Value)>();
        foreach (var rival in rivals)
        {
            var player = await Players.CreateRivalAsync(sql, rival.Name, rival.Country);
            scores.AddRange(rival.Scores.Select(score => (score.Key, player, score.Value)));
            foreach (var (key, value) in rival.Data)
            {
                await UserData.SetAsync(sql, player, key, value, isPublic: true);
            }
        }

        // Two rivals with scores on the same two statistics make four tuples, and so two calls
        // with two players each.
        foreach (var board in scores.GroupBy(score => score.Statistic, score => (score.Player, score.Value)))
        {
            await new Leaderboard(sql, board.Key).AddNewAsync(board);
        }
    }
}
