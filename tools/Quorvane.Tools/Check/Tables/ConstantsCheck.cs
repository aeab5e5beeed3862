/*
 * Checks the system table, in which each constant of the enum is one row whose ID is the
 * constant's number. Run first looks for missing rows, then applies one rule to each group of
 * constants: fractions, percentages, counts, unlock levels and pairs of bounds. Several groups are
 * cut out of the enum by its numeric order, so moving or inserting a constant can change which
 * rule it gets.
 */
using Constant = Quorvane.Game.Data.Rows.SystemTable.ValueType;

namespace Quorvane.Tools.Check.Tables;

/// <summary>Every constant has a row, and a value on the scale that the code reads it on.</summary>
internal sealed class ConstantsCheck(CheckReport report) : ContentCheck(report)
{
    private static readonly Constant[] _fractions =
    [
        Constant.PlayerCriticalRate, Constant.PlayerMissRate, Constant.MonsterCriticalRate, Constant.JackpotRate,
        Constant.ArenaNotiFakeRate, Constant.ArenaNotiFakeWinRate, Constant.VisitorBossRoyalOpenRate,
        .. Between(Constant.BossRoyalDoubleSkillRate1, Constant.BossRoyalFastRevive5),
    ];

    /// <summary>
    /// These are on a scale of 100, unlike the fractions: a quarter is 25 here and 0.25 there.
    /// </summary>
    private static readonly Constant[] _percentages =
        [Constant.SoulBoxRate, .. Between(Constant.SeedBlazeGoldRate, Constant.SeedGoldBonusRate)];

    private static readonly Constant[] _counts =
    [
        Constant.EmberStoneCost, Constant.AutoMergeTimeAD, Constant.VisitorEnterTimeMin, Constant.SoulBoxCost,
        Constant.InfinityTowerTicketChargeHour, Constant.WeaponTowerTicketChargeHour, Constant.PVPTicketChargeHour,
        Constant.InfinityTowerHPCoefficient, Constant.WeaponTowerHPCoefficient, Constant.MaxSeedSpawnCount,
        Constant.MaxSeedWeaponSpawnCount, Constant.BossRoyalGrowthEventTime, Constant.BossRoyalPlayTime,
    ];

    public override void Run()
    {
        foreach (var constant in Enum.GetValues<Constant>())
        {
            Report.Expect<SystemTable>(Tables.GetTable<SystemTable>((int)constant) is not null, $"lacks {constant}");
        }

        Expect(_fractions, value => value is >= 0 and <= 1, "must be a fraction from 0 to 1");
        Expect(_percentages, value => value is >= 0 and <= 100 && float.IsInteger(value), "must be a whole percentage");
        Expect(_counts, value => value >= 1 && float.IsInteger(value), "must be a whole number above 0");
        CheckUnlockLevels();
        CheckRanges();
    }

    /// <summary>
    /// Both ends are included, and the range follows the enum's values.
    /// </summary>
    private static Constant[] Between(Constant first, Constant last) =>
        Array.FindAll(Enum.GetValues<Constant>(), constant => constant >= first && constant <= last);

    private void CheckUnlockLevels()
    {
        var unlocks = Between(Constant.AutoMergeUnlockLevel, Constant.PVPUnlockLevel);
        // The count includes the level itself, so 1 means unique. If two features open at level 5,
        // each counts 2 and both are reported.
        Expect(
            unlocks,
            level => level > 1 && unlocks.Count(other => ValueOf(other) == level) == 1,
            "must be above 1 and open only one feature");
    }

    // Each constant named "...Min" is followed by its "...Max".
    private void CheckRanges()
    {
        var all = Enum.GetValues<Constant>();
        foreach (var min in all.Where(each => $"{each}".EndsWith("Min", StringComparison.Ordinal)))
        {
            // Adding 1 to the enum value gives the partner, so the two must stay neighbours. Equal
            // bounds pass.
            Expect([min], value => value <= ValueOf(min + 1), $"must not exceed {min + 1}");
        }
    }

    /// <summary>
    /// The loop goes over rows, so a constant without one is passed over here and reported by the
    /// first loop of Run.
    /// </summary>
    private void Expect(Constant[] constants, Func<float, bool> rule, string problem)
    {
        foreach (var row in Rows<SystemTable>().Where(row => constants.Contains(row.ValueID)))
        {
            Report.Expect(rule(row.Value.Value), row, nameof(row.Value), problem);
        }
    }
}
