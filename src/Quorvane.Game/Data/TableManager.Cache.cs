/*
 * Derives lists, counts and plain numbers from the loaded rows, so that readers need not search
 * the tables. TableInitialize runs the rows' own Initialize, builds the lists from the result and
 * ends with UpdateCachData, which copies the constants and also runs after a constant is patched.
 * UpdateUpgradeExp and UpdateChargeCooldown then lay the player's upgrades over SeedMergeExp,
 * ExpAmount and ChargeCooldown. They start from the rows each time, so repeated calls do not add
 * up, but they must run after UpdateCachData, which overwrites the same members.
 */
using Constant = Quorvane.Game.Data.Rows.SystemTable.ValueType;

namespace Quorvane.Game.Data;

// What is derived from the tables once, so that the battle reads plain members.
public sealed partial class TableManager
{
    private const float Percent = 0.01f;
    private const int PrizeGrade = 1;

    private UpgradeTable[] _upgradeTables = [];

    /// <summary>What two top seeds may pay out: the potions, books and stones of the first grade, all alike.</summary>
    private SeedTable[] _gatchaSeeds = [];

    public SkillTable[] AdditionalSkillTables { get; private set; } = [];

    /// <summary>The weapons of all families, by grade.</summary>
    public Dictionary<int, WeaponTable[]> WeaponGrades { get; private set; } = [];

    /// <summary>The potions, books and stones.</summary>
    public SeedTable[] SpendSeeds { get; private set; } = [];

    /// <summary>
    /// Each family number once. The starting weapon's 0 is not among them.
    /// </summary>
    public int[] WeaponGroups { get; private set; } = [];
    public int FirstSeedID { get; private set; }
    public int MaxLevelRewardTableCount { get; private set; }
    public int MaxLevelTableCount { get; private set; }
    public int MaxInfinityTowerTableCount { get; private set; }
    /// <summary>
    /// This is the number of floor rows, so it equals the top floor only while the floor IDs run
    /// from 1 without a gap.
    /// </summary>
    public int MaxWeaponTowerLevel { get; private set; }
    public int MaxPlayerLevel { get; private set; }
    public int MaxStageLevel { get; private set; }
    public int PlayerDefaultWeaponID { get; private set; }
    public int MaxWeaponLevel { get; private set; }
    public int SeedMergeExp { get; private set; }
    public int WeaponMergeExp { get; private set; }
    /// <summary>
    /// Comes from a constant, unlike MaxInfinityTowerTableCount, which counts the rows.
    /// </summary>
    public int MaxInfinityTowerLevel { get; private set; }
    public int MaxInfinityTowerTicket { get; private set; }
    public int MaxWeaponTowerTicket { get; private set; }
    public int VampHealMin { get; private set; }
    public int MaxSoulLevel { get; private set; }
    public int MaxPVPTicket { get; private set; }
    public int MaxPVPWin { get; private set; }
    public int SoulBoxCost { get; private set; }
    public int DayAdsCount { get; private set; }
    public int LargeHPAmount { get; private set; }
    public int ExpAmount { get; private set; }
    public float ChargeCooldown { get; private set; }
    public float JackPotRate { get; private set; }

    /// <summary>An exclusive bound: one more than the constant.</summary>
    public int VampHealMax { get; private set; }

    /// <summary>Reads the cached values again, which takes the player's upgrades out of them.</summary>
    public void UpdateCachData()
    {
        _seedBlazeGoldRate = GetSystemValueInt(Constant.SeedBlazeGoldRate);
        _seedGoldRate = GetSystemValueInt(Constant.SeedGoldRate);
        _seedBlazeStoneBonusRate = GetSystemValueInt(Constant.SeedBlazeStoneBonusRate);
        _seedGoldBonusRate = GetSystemValueInt(Constant.SeedGoldBonusRate);
        MaxPlayerLevel = GetSystemValueInt(Constant.MaxPlayerLevel);
        MaxStageLevel = GetSystemValueInt(Constant.MaxStageLevel);
        PlayerDefaultWeaponID = GetSystemValueInt(Constant.PlayerWeaponID);
        MaxWeaponLevel = GetSystemValueInt(Constant.MaxWeaponLevel);
        SeedMergeExp = GetSystemValueInt(Constant.SeedMergeExp);
        WeaponMergeExp = GetSystemValueInt(Constant.WeaponMergeExp);
        MaxInfinityTowerLevel = GetSystemValueInt(Constant.InfinityTowerMaxLevel);
        MaxInfinityTowerTicket = GetSystemValueInt(Constant.InfinityTowerTicketMax);
        MaxWeaponTowerTicket = GetSystemValueInt(Constant.WeaponTowerTicketMax);
        VampHealMin = GetSystemValueInt(Constant.VampHealMin);
        MaxSoulLevel = GetSystemValueInt(Constant.MaxSoulLevel);
        MaxPVPTicket = GetSystemValueInt(Constant.PVPTicketMax);
        MaxPVPWin = GetSystemValueInt(Constant.MaxPVPWin);
        SoulBoxCost = GetSystemValueInt(Constant.SoulBoxCost);
        DayAdsCount = GetSystemValueInt(Constant.DayAdsCount);
        VampHealMax = GetSystemValueInt(Constant.VampHealMax) + 1;
        // These two are read as floats and keep their fraction, unlike the constants above.
        ChargeCooldown = GetSystemValue(Constant.SkillChargeCooldown);
        JackPotRate = GetSystemValue(Constant.JackpotRate);
        // Takes the first match in the order of the table array, which need not be the lowest ID.
        // SeedsOf throws when there is no match, so index 0 exists.
        FirstSeedID = SeedsOf(SeedTable.SeedType.Seed)[0].ID;
        ExpAmount = SeedsOf(SeedTable.SeedType.Exp)[0].Parameter;
        LargeHPAmount = SeedsOf(SeedTable.SeedType.HP).Max(seed => seed.Parameter);
    }

    /// <summary>
    /// Raises the experience of seed merges and of experience seeds. WeaponMergeExp stays at its
    /// constant.
    /// </summary>
    public void UpdateUpgradeExp()
    {
        var percent = UpgradeValue(UpgradeTable.UpgradeType.ExpRate);
        SeedMergeExp = Raise(GetSystemValueInt(Constant.SeedMergeExp));
        ExpAmount = Raise(SeedsOf(SeedTable.SeedType.Exp)[0].Parameter);

        // Rounds the gain up, so a small bonus still counts: 15 percent of 10 is 1.5, which
        // becomes 2 and gives 12. At 0 percent the amount is unchanged.
        int Raise(int amount) => amount + (int)MathF.Ceiling(percent * Percent * amount);
    }

    public void UpdateChargeCooldown()
    {
        var cooldown = GetSystemValue(Constant.SkillChargeCooldown);
        // A constant of 10 and an upgrade of 20 percent give 8. The result stays above zero only
        // while the upgrade is below 100 percent.
        ChargeCooldown = cooldown - (cooldown * UpgradeValue(UpgradeTable.UpgradeType.ChargeCoolRate) * Percent);
    }

    private static float UpgradeValue(UpgradeTable.UpgradeType type) =>
        AccountManager.Instance.AccountSaveUpgrade.GetUpgradeValue(type);

    private void TableInitialize()
    {
        // Has to come first: the grouping below reads WeaponTable.Grade, which goes through the
        // SeedTable that Initialize links and would fail on null before that.
        AllRows.ForEach(row => row.Initialize());
        // Sorted by the number of the type, whatever the order in the table. A position matches
        // its type only if each type has exactly one row.
        _upgradeTables = [.. GetTableArray<UpgradeTable>().Where(IsUpgrade).OrderBy(row => row.Type)];
        AdditionalSkillTables = Array.FindAll(GetTableArray<SkillTable>(), IsAdditional);

        var weapons = Array.FindAll(GetTableArray<WeaponTable>(), IsInFamily);
        WeaponGroups = [.. weapons.Select(row => row.Group).Distinct()];
        // A grade without weapons gets no entry, so reading it with the indexer throws.
        WeaponGrades = weapons.GroupBy(row => row.Grade).ToDictionary(grade => grade.Key, grade => grade.ToArray());

        SpendSeeds = Array.FindAll(GetTableArray<SeedTable>(), IsSpent);
        // Filters SpendSeeds, so the line above must run before it.
        _gatchaSeeds = Array.FindAll(SpendSeeds, row => row.Grade == PrizeGrade);

        MaxLevelRewardTableCount = GetTableCount<LevelRewardTable>();
        MaxLevelTableCount = GetTableCount<LevelTable>();
        MaxInfinityTowerTableCount = GetTableCount<INFTowerTable>();
        MaxWeaponTowerLevel = GetTableCount<WPTowerTable>();
        UpdateCachData();
        // Zeros give the rates 100, 0, 0, 0 and 0, which puts every craft at grade 1 until
        // UpdateSeedGatchaWeaponGrade brings in the player's upgrades.
        SetSeedGatchaWeaponGrade(0, 0, 0, 0);
    }

    /// <summary>One of the player's upgrades, as opposed to the price of a soul.</summary>
    private static bool IsUpgrade(UpgradeTable row) => row.Category == UpgradeTable.CategoryType.Upgrade;

    private static bool IsAdditional(SkillTable row) => row.Type == SkillTable.SkillType.Additional;

    /// <summary>Every weapon but the starting one, which has no family.</summary>
    private static bool IsInFamily(WeaponTable row) => row.Group > 0;

    /// <summary>Potions, books and stones: whatever is neither a plain seed nor a weapon.</summary>
    private static bool IsSpent(SeedTable row) =>
        row.Type is not (SeedTable.SeedType.Seed or SeedTable.SeedType.Weapon);

    /// <summary>
    /// Callers take the first element or the maximum, which an empty array does not have, so a
    /// missing type is reported by name here.
    /// </summary>
    private SeedTable[] SeedsOf(SeedTable.SeedType type) =>
        Array.FindAll(GetTableArray<SeedTable>(), row => row.Type == type) is { Length: > 0 } seeds
            ? seeds
            : throw new TableException($"SeedTable has no row of type {type}.");
}
