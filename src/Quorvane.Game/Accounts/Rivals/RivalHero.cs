using static Quorvane.Game.Accounts.Saves.AccountSave;
using static Quorvane.Game.Accounts.Saves.AccountSaveSeed;
using static Quorvane.Game.Data.Rows.UpgradeTable;

namespace Quorvane.Game.Accounts.Rivals;

/// <summary>The save of the computer rival on one rung of the ladder: what a player of its level would own.</summary>
/// <remarks>The numbers follow what <c>./dev autoplay</c> reports for each level.</remarks>
internal sealed class RivalHero(int rung)
{
    /// <summary>The lowest rung's level, in arena unlock levels: a newcomer's visitor and first opponent.</summary>
    private const float BeginnerLevelShare = 0.9f;

    /// <summary>These rungs hold weapons of the top grade, transcended once more on each.</summary>
    private const int MasterRungs = 10;

    /// <summary>The first master's level, in arena unlock levels.</summary>
    private const float MasterLevelShare = 6.5f;

    private const int GradeAtArenaUnlock = 9;
    private const int TopGrade = 16;
    private const float StagesPerLevelSquared = 0.14f;
    private const float WeaponLevelShare = 0.9f;
    private const float AttackUpgradesPerLevel = 1.3f;
    private const float HealthUpgradesPerLevel = 1.6f;
    private const float CriticalUpgradesPerLevel = 0.3f;
    private const int GradesPerSkill = 2;
    private const int GradesPerSkillLevel = 4;
    private const int TopSoulLevel = 12;

    // Steps through the tables that make neighbours on the ladder look and fight differently.
    private const int WeaponStride = 5;
    private const int CharacterStride = 7;

    public int Level { get; } = Math.Clamp((int)MathF.Round(LevelOf(rung)), 1, Tables.MaxPlayerLevel);

    public int StageLevel => (int)MathF.Ceiling(Level * Level * StagesPerLevelSquared);

    /// <summary>0 without any transcendence.</summary>
    public int TranscendScore => Transcend > 0 ? (Transcend * AccountRankData.TranscendScoreUnit) + Weapon.ID : 0;

    private static TableManager Tables => TableManager.Instance;

    private static int ArenaLevel => Math.Max(1, Tables.GetSystemValueInt(SystemTable.ValueType.PVPUnlockLevel));

    private int Transcend => Math.Max(0, rung + 1 - (RivalRoster.Count - MasterRungs));

    /// <summary>0 at the level at which the arena opens, and 1 at the first master's.</summary>
    private float Progress => MathF.Log(LevelOf(rung) / ArenaLevel, MasterLevelShare);

    private float Mastery => Math.Clamp(Progress, 0, 1);

    private int Grade => Math.Clamp((int)MathF.Round(float.Lerp(GradeAtArenaUnlock, TopGrade, Progress)), 1, TopGrade);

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

    /// <summary>Climbs by the same share on every rung.</summary>
    private static float LevelOf(int rung) =>
        ArenaLevel * BeginnerLevelShare
        * MathF.Pow(MasterLevelShare / BeginnerLevelShare, (float)rung / (RivalRoster.Count - MasterRungs));

    private static T Cycle<T>(T[] rows, int index) => rows[index % rows.Length];

    private AccountSaveUpgrade.UpgradeData Upgrade(UpgradeType type, float perLevel)
    {
        var row = Tables.GetUpgradeTable(type);
        return new(row.ID, Math.Min((int)(Level * perLevel), row.MaxLevel.Value));
    }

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
            Upgrade(UpgradeType.APRate, AttackUpgradesPerLevel),
            Upgrade(UpgradeType.HPRate, HealthUpgradesPerLevel),
            Upgrade(UpgradeType.CriticalRate, CriticalUpgradesPerLevel),
        ],
    };

    private AccountSaveCharacter.CharacterSaveData CharacterSection()
    {
        var character = Cycle(Tables.GetTableArray<CharacterTable>(), rung * CharacterStride).ID;
        return new() { Version = 1, CharacterDatas = [new(character, 0)], SelectCharacter = character };
    }
}
