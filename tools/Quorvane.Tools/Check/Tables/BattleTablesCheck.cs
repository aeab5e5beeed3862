/*
 * Checks that the units, stages, levels and tower floors refer to each other correctly and that
 * each fight can be won. Links run from level or floor to stage and from stage to unit, and each
 * step is tested on its own table. The level table has a special shape: its last two rows are not
 * levels but the bounds for generated ones. The tables must be loaded before Run.
 */
namespace Quorvane.Tools.Check.Tables;

/// <summary>Units, stages, levels and tower floors fit together.</summary>
internal sealed class BattleTablesCheck(CheckReport report) : ContentCheck(report)
{
    private const int RoyalBossUnit = 9001;
    private const int GeneratedLevelID = 5151;

    private static readonly int[] _modeStages = [9001, 9002, 9003];
    private static readonly string[] _crowdControls = ["CCStun", "CCKnockback", "CCFear", "CCFreeze"];

    public override void Run()
    {
        // Each character needs a unit with the same ID, next to the royal boss.
        Report.ExpectRows<UnitTable>([RoyalBossUnit, .. Rows<CharacterTable>().Select(character => character.ID)]);
        // The order counts, not just the presence: swapping two rows fails, and so does a missing
        // one, whose class name is null.
        Report.Expect<CrowdControlTable>(
            OneTo(_crowdControls.Length).Select(id => Tables.GetTable<CrowdControlTable>(id)?.ClassName)
                .SequenceEqual(_crowdControls),
            $"rows 1 to 4 must be {string.Join(", ", _crowdControls)}");
        CheckStages();
        CheckLevels();
        CheckFloors();
        Report.ExpectNumbered(Rows<ExpTable>());
        foreach (var row in Rows<ExpTable>())
        {
            Report.Expect(row.Exp.Value > 0, row, nameof(row.Exp), "must be above 0");
        }
    }

    private void CheckStages()
    {
        Report.ExpectRows<StageTable>(_modeStages);
        Report.Expect<StageTable>(
            Rows<StageTable>().Count(stage => stage.ID < StageTable.FirstModeStageID) >= 2,
            "needs two themes, since a generated level never repeats the last one");
        foreach (var stage in Rows<StageTable>())
        {
            CheckPool(stage, nameof(stage.Normal), stage.Normal);
            CheckPool(stage, nameof(stage.Elite), stage.Elite);
            CheckPool(stage, nameof(stage.Boss), stage.Boss);
            CheckPool(stage, nameof(stage.EliteBoss), stage.EliteBoss);
            CheckPool(stage, nameof(stage.FinalBoss), stage.FinalBoss);
        }
    }

    private void CheckPool(StageTable stage, string column, int[] pool)
    {
        // The mode stages may leave a pool empty; any other stage must fill all five.
        Report.Expect(pool.Length > 0 || _modeStages.Contains(stage.ID), stage, column, "must name a unit");
        foreach (var unit in pool)
        {
            Report.ExpectLink<UnitTable>(stage, column, unit);
        }
    }

    private void CheckLevels()
    {
        // The pattern needs at least two rows and takes the last two as bounds. Without them the
        // method stops, since the rules below depend on knowing which rows they are.
        if (Rows<LevelTable>() is not [.. var levels, var lower, var upper])
        {
            Report.Expect<LevelTable>(false, "must end with the lower and the upper bounds of generated levels");
            return;
        }

        // The two bounds are left out, so their IDs need not continue the numbering.
        Report.ExpectNumbered(levels);
        foreach (var level in Rows<LevelTable>())
        {
            Report.Expect(level.ID != GeneratedLevelID, level, nameof(level.ID), "is reserved for generated levels");
            Report.ExpectLink<StageTable>(level, nameof(level.StageID), level.StageID);
            Report.Expect(level.Normal > 0, level, nameof(level.Normal), "must be above 0: only these kills count");
            Report.Expect(level.KillCount.Value > 0, level, nameof(level.KillCount), "must be above 0");
            // A final boss does not count for the bounds: a bound with FinalBoss 1 and no other
            // boss gives 0 and is reported, while an ordinary level with the same values passes.
            var bosses = level.Boss + level.EliteBoss + (level == lower || level == upper ? 0 : level.FinalBoss);
            Report.Expect(bosses > 0, level, nameof(level.Boss), "a level without a boss never ends");
        }
    }

    private void CheckFloors()
    {
        Report.ExpectNumbered(Rows<INFTowerTable>());
        Report.ExpectNumbered(Rows<WPTowerTable>());
        // Both towers share a base row type, so one loop covers them.
        foreach (var floor in Rows<INFTowerTable>().Concat<TowerFloorTable>(Rows<WPTowerTable>()))
        {
            // One monster of whatever kind is enough.
            var monsters = floor.Normal + floor.Elite + floor.Boss + floor.EliteBoss + floor.FinalBoss;
            Report.ExpectLink<StageTable>(floor, nameof(floor.StageID), floor.StageID);
            Report.Expect(monsters > 0, floor, nameof(floor.Normal), "a floor needs monsters");
            Report.Expect(floor.Time > 0, floor, nameof(floor.Time), "must be above 0");
        }
    }
}
