/*
 * Holds the game-wide constants as rows, one number to a row, so that a table or a patch can
 * change them without new code. ValueType numbers the constants, and a row's ID is the number of
 * its ValueID, so code asks with an enum member and the lookup goes by ID. TableManager copies
 * some of the values into members of its own and reads them again when a constant is patched, so a
 * reader of those members depends on that refresh.
 */
namespace Quorvane.Game.Data.Rows;

/// <summary>One game-wide constant.</summary>
public sealed class SystemTable : TableBase
{
    /// <summary>The numbers are fixed: patches use them, and runs such as the weapon grades are indexed.</summary>
    public enum ValueType
    {
        // Hero and weapons
        PlayerWeaponID = 1,
        PlayerAPCoefficient = 2,
        PlayerHP = 3,
        PlayerHitInterval = 4,
        PlayerCriticalRate = 5,
        PlayerMissRate = 6,
        MonsterCriticalRate = 7,
        /// <summary>
        /// The coefficient of grade g has the number 7 + g, from grade 1 at 8 to grade 17 at 24. A
        /// new constant inside this run would shift the grades after it.
        /// </summary>
        WeaponGrade1APCoefficient = 8,
        WeaponGrade2APCoefficient = 9,
        WeaponGrade3APCoefficient = 10,
        WeaponGrade4APCoefficient = 11,
        WeaponGrade5APCoefficient = 12,
        WeaponGrade6APCoefficient = 13,
        WeaponGrade7APCoefficient = 14,
        WeaponGrade8APCoefficient = 15,
        WeaponGrade9APCoefficient = 16,
        WeaponGrade10APCoefficient = 17,
        WeaponGrade11APCoefficient = 18,
        WeaponGrade12APCoefficient = 19,
        WeaponGrade13APCoefficient = 20,
        WeaponGrade14APCoefficient = 21,
        WeaponGrade15APCoefficient = 22,
        WeaponGrade16APCoefficient = 23,
        WeaponGrade17APCoefficient = 24,
        WeaponLVCoefficientMin = 25,
        WeaponLVCoefficientMax = 26,

        // Monsters
        MonsterAPCoefficient = 27,
        /// <summary>
        /// Normal monsters have three values, 28 to 30, and no seed entry. The four kinds after
        /// them have four values each, starting at 31, 35, 39 and 43, so one fixed stride does not
        /// fit all five kinds.
        /// </summary>
        NormalMonsterAP = 28,
        NormalMonsterHP = 29,
        NormalMonsterEmber = 30,
        EliteMonsterAP = 31,
        EliteMonsterHP = 32,
        EliteMonsterEmber = 33,
        EliteMonsterSeed = 34,
        BossMonsterAP = 35,
        BossMonsterHP = 36,
        BossMonsterEmber = 37,
        BossMonsterSeed = 38,
        EliteBossMonsterAP = 39,
        EliteBossMonsterHP = 40,
        EliteBossMonsterEmber = 41,
        EliteBossMonsterSeed = 42,
        FinalBossMonsterAP = 43,
        FinalBossMonsterHP = 44,
        FinalBossMonsterEmber = 45,
        FinalBossMonsterSeed = 46,

        // Board, experience and caps
        EmberStoneCost = 47,
        MaxEmberStoneCount = 48,
        MaxSeedSpawnCount = 49,
        MaxSeedWeaponSpawnCount = 50,
        MaxBlazeStoneCount = 51,
        AutoMergeTimeAD = 52,
        /// <summary>
        /// The base amount. UpdateUpgradeExp adds the player's percentage to the copy in
        /// TableManager and leaves this row as it is.
        /// </summary>
        SeedMergeExp = 53,
        WeaponMergeExp = 54,
        MaxPlayerLevel = 55,
        MaxWeaponLevel = 56,
        MaxStageLevel = 57,
        /// <summary>
        /// Also becomes the MaxLevel of each soul upgrade when that row is initialized, whatever
        /// its own cell says.
        /// </summary>
        MaxSoulLevel = 58,
        MaxPVPWin = 59,
        InstantResurrectionGem = 60,
        GameEndReviveTime = 61,

        // Combat
        MisDamMin = 62,
        MisDamMax = 63,
        NorDamMin = 64,
        NorDamMax = 65,
        CriDamMin = 66,
        CriDamMax = 67,
        VampHealMin = 68,
        /// <summary>
        /// Inclusive here. TableManager keeps it plus one, so 5 in the table becomes an exclusive
        /// bound of 6.
        /// </summary>
        VampHealMax = 69,

        // Top-grade merges, in percent, and a new game
        SeedBlazeGoldRate = 70,
        /// <summary>
        /// Like the other three rates of this run, a percentage that is compared with a draw
        /// starting at 0: at 30, a draw of 29 succeeds and a draw of 30 fails.
        /// </summary>
        SeedGoldRate = 71,
        SeedBlazeStoneBonusRate = 72,
        SeedGoldBonusRate = 73,
        StartEmberStoneCount = 74,
        StartBlazeStoneCount = 75,

        // Towers, arena and unlocks
        InfinityTowerMaxLevel = 76,
        InfinityTowerHPCoefficient = 77,
        InfinityTowerAPCoefficient = 78,
        InfinityTowerTicketChargeHour = 79,
        InfinityTowerTicketMax = 80,
        InfinityTowerTicketCost = 81,
        WeaponTowerHPCoefficient = 82,
        WeaponTowerAPCoefficient = 83,
        WeaponTowerTicketChargeHour = 84,
        WeaponTowerTicketMax = 85,
        WeaponTowerTicketCost = 86,
        LevelUpAddSeed = 87,
        AutoMergeUnlockLevel = 88,
        InfinityTowerUnlockLevel = 89,
        WeaponTowerUnlockLevel = 90,
        PVPUnlockLevel = 91,
        PVPTicketMax = 92,
        PVPTicketChargeHour = 93,
        PVPTicketCost = 94,
        SkillChargeCooldown = 95,
        ArenaNotiBlazeStone = 96,
        ArenaNotiFakeRate = 97,
        ArenaNotiFakeWinRate = 98,
        JackpotRate = 99,

        // Boss royal
        BossRoyalSkillAllGem = 100,
        BossRoyalSkillRefreshGem = 101,
        BossRoyalGrowthEventTime = 102,
        BossRoyalPlayTime = 103,
        BossRoyalReviveTime = 104,
        BossRoyalInstantReviveGem = 105,
        BossRoyalDoubleSkillRate1 = 106,
        BossRoyalDoubleSkillRate2 = 107,
        BossRoyalDoubleSkillRate3 = 108,
        BossRoyalDoubleSkillRate4 = 109,
        BossRoyalDoubleSkillRate5 = 110,
        BossRoyalFastRevive1 = 111,
        BossRoyalFastRevive2 = 112,
        BossRoyalFastRevive3 = 113,
        BossRoyalFastRevive4 = 114,
        BossRoyalFastRevive5 = 115,

        // Visitors and rewards
        VisitorEnterTimeMin = 116,
        VisitorEnterTimeMax = 117,
        VisitorExitTimeMin = 118,
        VisitorExitTimeMax = 119,
        VisitorBossRoyalOpenRate = 120,
        DailyCheckinGem = 121,
        DStoneTreasureGemMin = 122,
        DStoneTreasureGemMax = 123,
        DStoneTreasureGoldMin = 124,
        DStoneTreasureGoldMax = 125,
        TeamPVPGoldWin = 126,
        TeamPVPGoldMVP = 127,
        SoulBoxCost = 128,
        SoulBoxRate = 129,
        SoulBoxBlazeStoneMin = 130,
        SoulBoxBlazeStoneMax = 131,
        SoulBoxGoldMin = 132,
        SoulBoxGoldMax = 133,
        DayAdsCount = 134,
    }

    /// <summary>
    /// The cell may hold the member's name or its number. A number without a member is rejected,
    /// while an empty cell gives 0, which is none of the constants.
    /// </summary>
    public ValueType ValueID { get; set; }
    /// <summary>
    /// Whole constants are parsed as float too, which is exact up to 16,777,216. Code that wants an
    /// int reads them through GetSystemValueInt.
    /// </summary>
    public EncryptFloat Value { get; set; }

    /// <summary>
    /// The getter ignores what the setter stores, so only ValueID decides the key: MaxPlayerLevel
    /// is found under 55. The loader therefore refuses two rows with the same ValueID, even if
    /// their ID cells differ.
    /// </summary>
    public override int ID
    {
        get => (int)ValueID;
        set => base.ID = value;
    }
}
