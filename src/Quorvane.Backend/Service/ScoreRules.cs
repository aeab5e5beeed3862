using Quorvane.Backend.Sql;

namespace Quorvane.Backend.Service;

/// <summary>
/// Which scores a player may send: those that the game can produce. Battles are fought on the players' machines, so
/// this cannot tell a real win from a claimed one, but it holds every claim to what a real one could have given.
/// </summary>
internal static class ScoreRules
{
    public static async Task CheckAsync(SqlSession sql, int player, StatisticUpdate update, DateTime now)
    {
        switch (update.Name)
        {
            case Statistics.PVP:
                await ArenaBattles.CheckPointsAsync(sql, player, update.Value);
                break;
            case Statistics.Level:
                var levelCap = await ConstantAsync(sql, GameTables.MaxPlayerLevel);
                Require.InRange(update.Value, 1, levelCap, "level");
                break;
            case Statistics.StageLevel:
                var lastStage = await ConstantAsync(sql, GameTables.MaxStageLevel);
                Require.InRange(update.Value, 1, lastStage, "stage");
                break;
            case Statistics.Transcend:
                var (level, weapon) = Math.DivRem(update.Value, Statistics.TranscendScoreUnit);
                Require.That(
                    GameTables.Shipped.WeaponIds.Contains(weapon), "The transcend score names no weapon of the game.");
                var isReached = GameTables.Shipped.TranscendLevels.Contains(level)
                    || await IsWithinPaceAsync(sql, player, level, now);
                Require.That(isReached, "The transcend score names a level that this player cannot have reached yet.");
                break;
        }
    }

    /// <summary>
    /// Whether a level past the table is one that the player's weapon can have reached since they were made. By time
    /// alone, so that a score lost on the way keeps no later one out.
    /// </summary>
    private static async Task<bool> IsWithinPaceAsync(SqlSession sql, int player, int level, DateTime now)
    {
        var last = GameTables.Shipped.LastTranscendLevel;
        var made = await Players.CreatedAsync(sql, player);
        return level > last && level <= TranscendPace.HighestLevel(last, now - made);
    }

    private static async Task<int> ConstantAsync(SqlSession sql, string name)
    {
        var titleData = await BackendAdmin.ReadTitleDataAsync(sql);
        return GameTables.Shipped.Constant(name, titleData.Values);
    }
}
