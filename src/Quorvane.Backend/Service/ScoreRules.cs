using Quorvane.Backend.Sql;

namespace Quorvane.Backend.Service;

/// <summary>
/// Which scores a player may send: those that the game can produce. Battles are fought on the players' machines, so
/// this cannot tell a real win from a claimed one, but it holds every claim to what a real one could have given.
/// </summary>
internal static class ScoreRules
{
    public static async Task CheckAsync(SqlSession sql, int player, StatisticUpdate update)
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
                    GameTables.Shipped.TranscendLevels.Contains(level) && GameTables.Shipped.WeaponIds.Contains(weapon),
                    "The transcend score names no transcend level and weapon of the game.");
                break;
        }
    }

    private static async Task<int> ConstantAsync(SqlSession sql, string name)
    {
        var titleData = await BackendAdmin.ReadTitleDataAsync(sql);
        return GameTables.Shipped.Constant(name, titleData.Values);
    }
}
