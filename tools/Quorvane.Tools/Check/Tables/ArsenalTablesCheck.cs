/*
 * Checks the rules that merging, evolving and equipping weapons rely on, across the seed, weapon,
 * soul, evolution and transcendence tables. Run first tests the seeds that are named by fixed IDs,
 * then single seeds, whole weapon families, single weapons and souls. Seeds, weapons and souls are
 * tied together by ID: a weapon seed has the ID of its weapon, and a soul has the ID of its weapon
 * group. The tables must be loaded beforehand, and a broken rule is reported without ending the
 * run.
 */
using SeedType = Quorvane.Game.Data.Rows.SeedTable.SeedType;

namespace Quorvane.Tools.Check.Tables;

/// <summary>Every merge has a result, and every weapon its seed, its soul and its values.</summary>
internal sealed class ArsenalTablesCheck(CheckReport report) : ContentCheck(report)
{
    /// <summary>
    /// The economy check also uses this to demand one clone offer per grade, so a change here
    /// reaches both tables.
    /// </summary>
    public const int TopWeaponGrade = 16;

    private const int DroppedSeeds = 4;
    private const int LuckyPotion = 11;

    // The ranking packs a weapon's ID and its transcendence into one number.
    private const int WeaponIDLimit = 100_000;

    private static readonly int[] _testModeSeeds = [14, 15, 200];

    /// <summary>
    /// The keys are beginnings of weapon names, and the values are the exact number of parameters
    /// such a weapon must have.
    /// </summary>
    private static readonly Dictionary<string, int> _weaponParameters =
        new() { ["CrystalWand"] = 2, ["Firearm"] = 3, ["MG511"] = 3, ["SkyBlade"] = 1 };

    public override void Run()
    {
        CheckNeededSeeds();
        Array.ForEach(Rows<SeedTable>(), CheckSeed);
        CheckFamilies();
        Array.ForEach(Rows<WeaponTable>(), CheckWeapon);
        Array.ForEach(Rows<SoulTable>(), CheckSoul);
        Report.ExpectRows<EvolutionTable>(OneTo(TopWeaponGrade - 1));
        // With 16 grades there are rows 1 to 15, so this picks rows 5, 10 and 15.
        foreach (var row in Rows<EvolutionTable>().Where(row => row.ID % 5 == 0))
        {
            Report.Expect(row.Jackpot.Value == 0, row, nameof(row.Jackpot), "gains nothing at the top of a band");
        }

        Report.ExpectNumbered(Rows<TranscendTable>());
        foreach (var row in Rows<TranscendTable>())
        {
            Report.Expect(row.MinRate.Value <= row.MaxRate.Value, row, nameof(row.MinRate), "must not exceed MaxRate");
        }
    }

    /// <summary>
    /// A missing row gives null, which equals no type, so the answer is false.
    /// </summary>
    private static bool IsSeed(int id, SeedType type) => Tables.GetTable<SeedTable>(id)?.Type == type;

    private void CheckNeededSeeds()
    {
        Report.ExpectRows<SeedTable>(_testModeSeeds);
        Report.Expect<SeedTable>(
            Enumerable.Range(Tables.FirstSeedID, DroppedSeeds).All(id => IsSeed(id, SeedType.Seed)),
            $"the first {DroppedSeeds} plain seeds must have consecutive IDs");
        Report.Expect<SeedTable>(IsSeed(LuckyPotion, SeedType.HP), $"row {LuckyPotion} must be a healing potion");
        Report.Expect<SeedTable>(Tables.SpendSeeds.Any(seed => seed.Type == SeedType.SkillStone), "needs a SkillStone");
        Report.Expect<SeedTable>(Tables.SpendSeeds.Any(seed => seed.Grade == 1), "needs a potion or book of grade 1");
    }

    private void CheckSeed(SeedTable seed)
    {
        if (seed.NextGradeID != 0)
        {
            Report.ExpectLink<SeedTable>(seed, nameof(seed.NextGradeID), seed.NextGradeID);
        }

        if (seed.Type == SeedType.Skill)
        {
            Report.ExpectLink<SkillTable>(seed, nameof(seed.Parameter), seed.Parameter);
        }

        if (seed.Type == SeedType.Weapon)
        {
            // The link is the seed's own ID, not its Parameter.
            Report.ExpectLink<WeaponTable>(seed, nameof(seed.ID), seed.ID);
        }
        else if (seed.Type != SeedType.Seed && seed.NextGradeSeed?.Grade == seed.Grade)
        {
            // A next seed of the same grade means that the merge stays within the grade. The seed
            // itself is left out, so a grade with one kind has no result and is reported.
            var hasResult = Tables.SpendSeeds.Any(other => other != seed && other.Grade == seed.Grade);
            Report.Expect(hasResult, seed, nameof(seed.Grade), "needs another kind of this grade to merge into");
        }
    }

    private void CheckFamilies()
    {
        Report.Expect<WeaponTable>(
            Tables.GetTable<WeaponTable>(Tables.PlayerDefaultWeaponID) is { Group: 0 },
            $"row {Tables.PlayerDefaultWeaponID}, the starting weapon, must have group 0");
        Report.Expect<WeaponTable>(Tables.WeaponGroups.Length >= 2, "needs two or more families");
        Report.ExpectRows<SoulTable>(Tables.WeaponGroups);
        foreach (var group in Tables.WeaponGroups)
        {
            var grades = Rows<WeaponTable>().Where(weapon => weapon.Group == group).Select(weapon => weapon.Grade);
            // Comparing the sorted grades with 1 to 16 catches a gap, a duplicate and a grade out
            // of range in one step.
            Report.Expect<WeaponTable>(
                grades.Order().SequenceEqual(OneTo(TopWeaponGrade)), $"group {group} needs each grade once");
            // A family takes up the 16 numbers after its group: group 100 clashes with 101 to 116,
            // while 117 is far enough away.
            Report.Expect<WeaponTable>(
                !Tables.WeaponGroups.Any(other => other > group && other <= group + TopWeaponGrade),
                $"group {group} is so near the next that they share sprite names");
        }
    }

    private void CheckWeapon(WeaponTable weapon)
    {
        Report.Expect(weapon.ID < WeaponIDLimit, weapon, nameof(weapon.ID), $"must be below {WeaponIDLimit}");
        Report.Expect(weapon.WeaponRotateSpeed.Value > 0, weapon, nameof(weapon.WeaponRotateSpeed), "must be above 0");
        // Zero means that the weapon has no skill of its own.
        if (weapon.SkillID.Value != 0)
        {
            var isOwn = Tables.GetTable<SkillTable>(weapon.SkillID.Value)?.Type == SkillTable.SkillType.Unique;
            Report.Expect(isOwn, weapon, nameof(weapon.SkillID), "must name a skill of type Unique");
        }

        // A name that matches no key yields the default pair, whose value is 0, so such a weapon
        // must have no parameters at all.
        var needed = _weaponParameters
            .FirstOrDefault(kind => weapon.Name.StartsWith(kind.Key, StringComparison.Ordinal)).Value;
        Report.Expect(weapon.Parameters.Length == needed, weapon, nameof(weapon.Parameters), $"needs {needed} values");
        if (weapon.Group > 0)
        {
            // The grade rises by one and stops at the top: a seed of grade 15 leads to 16, and one
            // of grade 16 leads to 16 again.
            var (seed, next) = (weapon.SeedTable, Math.Min(weapon.Grade + 1, TopWeaponGrade));
            Report.Expect(seed.NextGradeSeed?.Grade == next, seed, nameof(seed.NextGradeID), $"must have grade {next}");
        }
    }

    private void CheckSoul(SoulTable soul)
    {
        Report.ExpectLink<CharacterTable>(soul, nameof(soul.Character), soul.Character);
        Report.Expect(soul.CoolTime is [var min, var max] && min <= max, soul, nameof(soul.CoolTime), "is no range");
        // A class name without a known count gives null and then demands nothing. Extra values are
        // allowed here, unlike for weapons.
        var count = SoulClasses.All.ParameterCountOf(soul.ClassName);
        Report.Expect(soul.Parameters.Length >= (count ?? 0), soul, nameof(soul.Parameters), $"needs {count} values");
    }
}
