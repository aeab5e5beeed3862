/*
 * Chooses the wave numbers and the stage for a level. A level up to the last written one gets its
 * own row and that row's stage; a later one gets numbers drawn between the table's last two rows,
 * and another stage than the current one where there is one. Later levels are drawn afresh at each
 * call, so the caller must keep the result.
 */
namespace Quorvane.Game.Battle.Stages;

/// <summary>
/// What a level of the main stage holds: written in the table at first, drawn at random beyond its end.
/// </summary>
internal readonly record struct LevelPlan(LevelTable Waves, StageTable Stage)
{
    private const int GeneratedID = 5151;

    public static LevelPlan For(int level, StageTable? currentStage)
    {
        var tables = TableManager.Instance;
        if (tables.GetTableArray<LevelTable>() is not [.., var lastWritten, var lower, var upper])
        {
            throw new TableException("The level table needs a level and the two rows that bound all later ones.");
        }

        if (level > lastWritten.ID)
        {
            return new LevelPlan(Generate(level, lower, upper), PickAnotherStage(currentStage));
        }

        var row = tables.RequireTable<LevelTable>(level);
        return new LevelPlan(row, tables.RequireTable<StageTable>(row.StageID));
    }

    private static LevelTable Generate(int level, LevelTable lower, LevelTable upper)
    {
        // In the upper row this is a period and not a count: 5 gives one final boss at levels 105
        // and 110, and 0 gives none.
        var finalBossPeriod = upper.FinalBoss;
        var row = new LevelTable();
        row.SetCustomData(
            GeneratedID,
            Between(lower.Normal, upper.Normal),
            Chance.Range(lower.NormalInterval, upper.NormalInterval),
            Between(lower.Elite, upper.Elite),
            Chance.Range(lower.EliteInterval, upper.EliteInterval),
            Between(lower.KillCount.Value, upper.KillCount.Value),
            Between(lower.Boss, upper.Boss),
            Between(lower.EliteBoss, upper.EliteBoss),
            finalBossPeriod != 0 && level % finalBossPeriod == 0 ? 1 : 0);
        return row;
    }

    private static StageTable PickAnotherStage(StageTable? current) =>
        TableManager.Instance.GetTableArray<StageTable>()
            .Where(stage => stage.ID < StageTable.FirstModeStageID && stage != current)
            .RandomPick()
        ?? current
        ?? throw new TableException("The stage table has no stage for the main mode.");

    /// <summary>
    /// The integer range leaves out its upper end, so one is added: 3 and 5 can give 3, 4 or 5.
    /// </summary>
    private static int Between(int lowest, int highest) => Chance.Range(lowest, highest + 1);
}
