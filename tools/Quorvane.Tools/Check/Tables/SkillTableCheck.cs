/*
 * Checks the skill table against the skill classes that the code names. Run first tests the rows
 * that must sit at known IDs, then the strikes and the single SkillGodofwar row, and last hands
 * each row to CheckValues, which compares its levels and values with what its class needs. A
 * missing row fails its ID check, since null matches neither a class name nor a pattern.
 */
using SkillType = Quorvane.Game.Data.Rows.SkillTable.SkillType;

namespace Quorvane.Tools.Check.Tables;

/// <summary>Each skill has the values that its class reads, and the fixed IDs their classes.</summary>
internal sealed class SkillTableCheck(CheckReport report) : ContentCheck(report)
{
    private const int Strikes = 4;
    private const int ExtraSkillLevels = 10;

    private static readonly (int ID, string ClassName)[] _fixedRows =
    [
        (SkillCharge.SkillID, nameof(SkillCharge)),
        (SkillChargeUnbreakable.SkillID, nameof(SkillChargeUnbreakable)),
        (SkillRewardBoost.SkillID, nameof(SkillRewardBoost)),
    ];

    public override void Run()
    {
        foreach (var (id, className) in _fixedRows)
        {
            Report.Expect<SkillTable>(
                Tables.GetTable<SkillTable>(id)?.ClassName == className, $"row {id} must be {className}");
        }

        Report.Expect<SkillTable>(
            OneTo(Strikes).All(id => Tables.GetTable<SkillTable>(id) is { Type: SkillType.Seed }),
            $"rows 1 to {Strikes} must be the books' strikes");
        // The list pattern matches exactly one row, so none or two fail, as does a single row with
        // an ID of 4 or less.
        Report.Expect<SkillTable>(
            Rows<SkillTable>().Where(row => row.ClassName == nameof(SkillGodofwar)).ToArray() is [{ ID: > Strikes }],
            "SkillGodofwar needs exactly one row, after the strikes");
        Array.ForEach(Rows<SkillTable>(), CheckValues);
    }

    private void CheckValues(SkillTable skill)
    {
        var count = SkillClasses.All.ParameterCountOf(skill.ClassName);
        var levels = skill.Type == SkillType.Additional ? ExtraSkillLevels : 1;
        Report.Expect(skill.MaxLevel >= levels, skill, nameof(skill.MaxLevel), $"must be at least {levels}");

        var isCard = skill.Type == SkillType.BossRoyal;
        // A BossRoyal card has only Level1 checked for its class's values, as its Level2 holds the
        // grade. A class whose count is null passes with 0.
        foreach (var (index, values) in skill.Parameters.Take(isCard ? 1 : skill.MaxLevel).Index())
        {
            Report.Expect(values.Length >= (count ?? 0), skill, $"Level{index + 1}", $"needs {count} values");
        }

        Report.Expect(!isCard || skill.Level2.Length == 1, skill, nameof(skill.Level2), "must hold the card's grade");
        if (skill is { ClassName: nameof(SkillRoyalMeteo), Level1: [var coolTime, var cut, ..] })
        {
            // The cut counts once per level: a cool time of 30 with a cut of 3 and 10 levels
            // leaves 0 and is reported.
            Report.Expect(coolTime > cut * skill.MaxLevel, skill, nameof(skill.Level1), "leaves no cool time");
        }
    }
}
