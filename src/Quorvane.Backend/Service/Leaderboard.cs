/*
 * Keeps a statistic's scores in the scores table and reads them back as numbered pages. Each score
 * is stored with a sort key in which a smaller number means a higher place, so listing, paging and
 * finding neighbours are all comparisons on that one column. Writes also record the change in
 * ScoreCounts, from which the position of a player is read instead of counting rows. Scores and
 * counts must therefore change together, within the caller's session.
 */
using Quorvane.Backend.Sql;

namespace Quorvane.Backend.Service;

/// <summary>One statistic's scores, highest first; among equals the older player stands higher.</summary>
internal sealed class Leaderboard(SqlSession sql, string statistic)
{
    private const int PlayerNumberBits = 31;
    private const long BelowEveryone = long.MaxValue;

    public async Task SubmitAsync(int player, int value, string tags)
    {
        // Locked before the old score is read, so that no other submission for this player can
        // change it before its key is taken out of the counts.
        await Players.LockAsync(sql, player);
        var counts = new ScoreCounts(statistic);
        if (await GetValueAsync(player) is { } previous)
        {
            // PVP takes the newest value, even a lower one. Elsewhere an equal or lower value
            // changes nothing, tags included.
            if (statistic != Statistics.PVP && value <= previous)
            {
                return;
            }

            counts.Add(SortKey(player, previous), -1);
        }

        await StoreAsync(player, value, tags, counts);
        await counts.SaveAsync(sql);
    }

    /// <summary>Enters players who have no score yet.</summary>
    public async Task AddNewAsync(IEnumerable<(int Player, int Value)> scores)
    {
        // The players must be new to this board: an old score would be overwritten while its key
        // stayed counted.
        var counts = new ScoreCounts(statistic);
        foreach (var (player, value) in scores)
        {
            await StoreAsync(player, value, tags: "{}", counts);
        }

        await counts.SaveAsync(sql);
    }

    public async Task<IReadOnlyList<LeaderboardEntry>> GetPageAsync(int start, int maxResults) =>
        Numbered(await ListFromAsync(sortKey: 0, start, maxResults), start);

    public async Task<IReadOnlyList<LeaderboardEntry>> GetAroundAsync(PlayerRow player, int maxResults)
    {
        var value = await GetValueAsync(player.Number);
        // A player without a score gets a key past all others, so everyone on the board counts as
        // above them.
        var sortKey = value is { } score ? SortKey(player.Number, score) : BelowEveryone;
        var position = await ScoreCounts.CountAboveAsync(sql, statistic, sortKey);
        var fromPlayer = value is null ? [Unscored(player)] : await ListFromAsync(sortKey, skip: 0, maxResults);

        // Half of the list stands above the player, and more where the board ends below them.
        var aboveCount = Math.Max(maxResults / 2, maxResults - fromPlayer.Count);
        var above = await ListAsync($"""
            SELECT id, name, value, country FROM scores JOIN players ON number = player
            WHERE statistic = {statistic} AND sort_key < {sortKey} ORDER BY sort_key DESC LIMIT {aboveCount}
            """);
        // Read nearest first so that the limit keeps the closest, then turned to run from the
        // highest down.
        above.Reverse();
        return Numbered([.. above, .. fromPlayer.Take(maxResults - above.Count)], position - above.Count);
    }

    /// <summary>
    /// The inverted value fills the high bits and the player number the low 31, so value decides
    /// first and the lower number wins a tie. Player 7 with int.MaxValue gets key 7; player 3 with
    /// one point less gets 2147483651.
    /// </summary>
    private static long SortKey(int player, int value) => ((long)(int.MaxValue - value) << PlayerNumberBits) + player;

    private static LeaderboardEntry Unscored(PlayerRow player) =>
        new() { PlayerId = player.Id, DisplayName = player.Name, CountryCode = player.Country };

    private static List<LeaderboardEntry> Numbered(List<LeaderboardEntry> entries, int firstPosition)
    {
        for (var i = 0; i < entries.Count; i++)
        {
            // Positions count from zero, as the offset of a page does.
            entries[i].Position = firstPosition + i;
        }

        return entries;
    }

    private async Task<int?> GetValueAsync(int player) =>
        (int?)await sql.NumberAsync($"SELECT value FROM scores WHERE statistic = {statistic} AND player = {player}");

    private Task StoreAsync(int player, int value, string tags, ScoreCounts counts)
    {
        var sortKey = SortKey(player, value);
        counts.Add(sortKey, 1);
        return sql.ExecuteAsync($"""
            INSERT INTO scores VALUES ({statistic}, {player}, {value}, {sortKey}, {tags})
            ON CONFLICT (statistic, player)
            DO UPDATE SET value = excluded.value, sort_key = excluded.sort_key, tags = excluded.tags
            """);
    }

    private Task<List<LeaderboardEntry>> ListFromAsync(long sortKey, int skip, int count) =>
        ListAsync($"""
            SELECT id, name, value, country FROM scores JOIN players ON number = player
            WHERE statistic = {statistic} AND sort_key >= {sortKey} ORDER BY sort_key LIMIT {count} OFFSET {skip}
            """);

    private Task<List<LeaderboardEntry>> ListAsync(FormattableString query) =>
        sql.QueryAsync(query, row => new LeaderboardEntry
        {
            PlayerId = row.GetString(0),
            DisplayName = row.GetString(1),
            StatValue = row.GetInt32(2),
            CountryCode = (CountryCode)row.GetInt32(3),
        });
}
