namespace Quorvane.Game.Data;

/// <summary>The game's tables. A table is named like its row class, without "Table".</summary>
public static class TableCatalog
{
    /// <summary>The resource folder of the tables and the texts.</summary>
    public const string Folder = "Table";

    private const string ClassSuffix = "Table";

    public static IReadOnlyList<Type> RowTypes { get; } =
    [
        typeof(SystemTable),
        typeof(UnitTable), typeof(CrowdControlTable), typeof(StageTable), typeof(LevelTable), typeof(ExpTable),
        typeof(SeedTable), typeof(WeaponTable), typeof(SkillTable), typeof(SoulTable), typeof(CharacterTable),
        typeof(CharacterTrialTable), typeof(EvolutionTable), typeof(TranscendTable),
        typeof(UpgradeTable), typeof(ShopTable), typeof(CatStoneTable), typeof(CouponTable), typeof(QuestTable),
        typeof(AchievementTable), typeof(LevelRewardTable),
        typeof(INFTowerTable), typeof(WPTowerTable), typeof(PVPRewardTable), typeof(PVPDailyRewardTable),
        typeof(BossRoyalRewardTable),
    ];

    public static string NameOf(Type rowType) => rowType.Name[..^ClassSuffix.Length];
}
