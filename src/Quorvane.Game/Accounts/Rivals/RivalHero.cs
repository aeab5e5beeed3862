using static Quorvane.Game.Accounts.Saves.AccountSave;
using static Quorvane.Game.Accounts.Saves.AccountSaveSeed;
using static Quorvane.Game.Data.UpgradeTable;

namespace Quorvane.Game.Accounts.Rivals;

/// <summary>The save of the computer rival on one rung of the ladder: what a player of its level would own.</summary>
internal sealed class RivalHero(int rung)
{
    /// <summary>A newcomer's visitors and first opponents. They end just above the arena's level.</summary>
    private const int BeginnerRungs = 20;

    private const float LastBeginnerLevelShare = 1.25f;

    /// <summary>These rungs hold weapons of the top grade, transcended once more on each.</summary>
    private const int MasterRungs = 10;

    /// <summary>The first master's level, in arena unlock levels.</summary>
    private const float MasterLevelShare = 7;

    private const int GradeAtArenaUnlock = 5;
    private const int TopGrade = 16;
    private const float StagesPerLevel = 1.5f;
    private const float WeaponLevelShare = 0.9f;
    private const int LevelsPerCriticalUpgrade = 5;
    private const int GradesPerSkill = 2;
    private const int GradesPerSkillLevel = 4;
    private const int TopSoulLevel = 4;

    // Steps through the tables that make neighbours on the ladder look and fight differently.
    private const int WeaponStride = 5;
    private const int CharacterStride = 7;

    public int Level { get; } = Math.Clamp((int)MathF.Round(LevelOf(rung)), 1, Tables.MaxPlayerLevel);

    public int StageLevel => (int)(Level * StagesPerLevel);

    /// <summary>0 without any transcendence.</summary>
    public int TranscendScore => Transcend > 0 ? (Transcend * AccountRankData.TranscendScoreUnit) + Weapon.ID : 0;

    private static TableManager Tables => TableManager.Instance;

    private static int ArenaLevel => Math.Max(1, Tables.GetSystemValueInt(SystemTable.ValueType.PVPUnlockLevel));

    private int Transcend => Math.Max(0, rung + 1 - (RivalRoster.Count - MasterRungs));

    /// <summary>0 up to the level at which the arena opens, and 1 from the first master on.</summary>
    private float Mastery => Math.Clamp(MathF.Log(LevelOf(rung) / ArenaLevel, MasterLevelShare), 0, 1);

    private int Grade => (int)MathF.Round(Level < ArenaLevel
        ? float.Lerp(1, GradeAtArenaUnlock, (Level - 1f) / ArenaLevel)
        : float.Lerp(GradeAtArenaUnlock, TopGrade, Mastery));

    private WeaponTable Weapon => Cycle(Tables.WeaponGrades[Grade], rung * WeaponStride);

    private int TowerFloor => (int)(Mastery * Tables.MaxWeaponTowerLevel);

    public Dictionary<string, string> Sections() => new()
    {
        [nameof(SaveKey.Game)] = Json.Write(GameSection()),
        [nameof(SaveKey.Tower)] = Json.Write(TowerSection()),
        [nameof(SaveKey.Soul)] = Json.Write(SoulSection()),
        [nameof(SaveKey.Upgrade)] = Json.Write(UpgradeSection()),
        [nameof(SaveKey.Character)] = Json.Write(CharacterSection()),
    };

    /// <summary>Climbs quickly through the first levels, and then by the same share on every rung.</summary>
    private static float LevelOf(int rung)
    {
        const float LastBeginner = BeginnerRungs - 1;
        const float FirstMaster = RivalRoster.Count - MasterRungs;
        var lastBeginnerLevel = ArenaLevel * LastBeginnerLevelShare;
        return rung < BeginnerRungs
            ? float.Lerp(1, lastBeginnerLevel, MathF.Sqrt(rung / LastBeginner))
            : lastBeginnerLevel * MathF.Pow(
                MasterLevelShare / LastBeginnerLevelShare, (rung - LastBeginner) / (FirstMaster - LastBeginner));
    }

    private static T Cycle<T>(T[] rows, int index) => rows[index % rows.Length];

    private static AccountSaveUpgrade.UpgradeData Upgrade(UpgradeType type, int level) =>
        new(Tables.GetUpgradeTable(type).ID, level);

    private AccountSaveGame.GameSaveData GameSection() => new()
    {
        Version = 1,
        Game = new AccountSaveGame.GameData
        {
            Level = Level,
            StageLevel = StageLevel,
            EquipWeapon = new(Weapon.ID, (int)MathF.Ceiling(Level * WeaponLevelShare), Transcend, Skills()),
        },
    };

    private List<SeedSkill> Skills()
    {
        var skills = Tables.AdditionalSkillTables;
        var count = Math.Min(Math.Min(Grade / GradesPerSkill, skills.Length), SkillSlots.Open(Grade, TowerFloor, 0));
        return
        [
            .. Enumerable.Range(rung * count, count)
                .Select(index => Cycle(skills, index))
                .Select(skill => new SeedSkill(skill.ID, Math.Clamp(Grade / GradesPerSkillLevel, 1, skill.MaxLevel))),
        ];
    }

    private AccountSaveTower.TowerSaveData TowerSection() => new()
    {
        WeaponTowerData = [new() { WeaponGroup = Weapon.Group, ClearLevel = TowerFloor, RewardLevel = TowerFloor }],
    };

    private AccountSaveSoul.SoulSaveData SoulSection() =>
        new() { Soul = (int)(Mastery * TopSoulLevel) is > 0 and var level ? [new(Weapon.Group, level)] : [] };

    private AccountSaveUpgrade.UpgradeSaveData UpgradeSection() => new()
    {
        Upgrade =
        [
            Upgrade(UpgradeType.APRate, Level - 1),
            Upgrade(UpgradeType.HPRate, Level - 1),
            Upgrade(UpgradeType.CriticalRate, Level / LevelsPerCriticalUpgrade),
        ],
    };

    private AccountSaveCharacter.CharacterSaveData CharacterSection()
    {
        var character = Cycle(Tables.GetTableArray<CharacterTable>(), rung * CharacterStride).ID;
        return new() { Version = 1, CharacterDatas = [new(character, 0)], SelectCharacter = character };
    }
}
