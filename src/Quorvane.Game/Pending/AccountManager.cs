/*
 * Gathers the parts of the player's account behind one shared AccountManager. Each part is created
 * once with it and stays the same object, so code that reads a part sees what other code has set
 * in it. The values are held in memory and begin at the defaults given here. ServerPlayerData
 * describes another player and answers some of the same questions as the player's own parts.
 */
namespace Quorvane.Game.Accounts;

public sealed class AccountManager : LazySingleton<AccountManager>
{
    public Account Account { get; } = new();
    public AccountSaveUpgrade AccountSaveUpgrade { get; } = new();
    public ServerTime ServerTime { get; } = new();
    public AccountSaveGame AccountSaveGame { get; } = new();
    public AccountSaveSeed AccountSaveSeed { get; } = new();
    public AccountSaveSoul AccountSaveSoul { get; } = new();
    public AccountSaveTower AccountSaveTower { get; } = new();
    public AccountSaveCharacter AccountSaveCharacter { get; } = new();
    public AccountQuest AccountQuest { get; } = new();
    public AccountPlaying AccountPlaying { get; } = new();
    public AccountVisitor AccountVisitor { get; } = new();
    public AccountPVP AccountPVP { get; } = new();
    public void Initialize() { }
    public void OnLateUpdate() { }
    public void OnApplicationPause(bool paused) { }
    public void OnApplicationQuit() { }
    /// <summary>
    /// Ends at its first step, yet still returns an enumerator that a caller can wait on.
    /// </summary>
    public IEnumerator StartNetwork() { yield break; }
}

public sealed class Account
{
    public string BackendID => "";
    public string DisplayName => "";
    public void PlayEventPlayerStageFail(int level) { }
    public void PlayEventPlayerStageClear(int level) { }
    public void UnLockAchievement(AchievementTable.AchievementType type, int parameter) { }
    public void UpdatePlayerStatistics(string name, int value) { }
}

public sealed class ServerTime
{
    /// <summary>
    /// Reads the clock at each call, in UTC.
    /// </summary>
    public DateTime Now => Clock.UtcNow;
}

public sealed class AccountSaveGame
{
    public EncryptInt Level { get; } = new(1);
    public EncryptInt Exp { get; }
    /// <summary>
    /// SetStageLevel puts a new EncryptInt here, so a reference to the property's earlier value
    /// does not follow the change.
    /// </summary>
    public EncryptInt StageLevel { get; private set; } = new(1);
    public EncryptInt EmberStone { get; }
    public EncryptInt Ember { get; }
    /// <summary>
    /// Until another is equipped, the weapon is seed 50 at level 1, with a transcend of 0 and no
    /// skill list.
    /// </summary>
    public AccountSaveSeed.SeedWeaponData EquipWeapon { get; private set; } = new(50, 1, 0, null);
    public void SetStageLevel(int level) => StageLevel = new(level);
    public void SetEquipWeapon(AccountSaveSeed.SeedWeaponData weapon) => EquipWeapon = weapon;
}

public sealed class AccountSaveSeed
{
    /// <summary>
    /// The property cannot be replaced, but the list itself is handed out, so a caller's additions
    /// and removals are seen by all its readers.
    /// </summary>
    public List<SeedData> SeedDatas { get; } = [];
    public List<SeedWeaponData> Seeds { get; } = [];
    public record struct SeedData(int SeedID, int Count);
    public record struct SeedSkill(int SkillID, int SkillLevel);
    /// <summary>
    /// Copying this struct, also by a with expression, copies the reference to Skills and not the
    /// list, so both copies share its entries. Null means that there is no list, which is how a
    /// side mode without seed skills arms a player.
    /// </summary>
    public record struct SeedWeaponData(int SeedID, int SeedLevel, int Transcend, List<SeedSkill>? Skills);
}

public sealed class AccountSaveSoul
{
    /// <summary>
    /// An empty sequence instead of null lets callers loop over it without a check.
    /// </summary>
    public IEnumerable<(int WeaponGroup, int Level)> GetLiberationWeaponGroups() => [];
}

public sealed class AccountSaveTower
{
    public int GetWeaponOpenSkillSlotCount(int grade, int group) => 3;
}

public sealed class AccountSaveCharacter
{
    /// <summary>
    /// Character 1 is selected until SetEquipCharacter stores another id, which it takes as given.
    /// </summary>
    public int SelectCharacter { get; private set; } = 1;
    public bool HasCharacter(CharacterTable.Type type) => false;
    public void SetEquipCharacter(int id) => SelectCharacter = id;
    public void UpdateExpireCharacter() { }
}

public sealed class AccountQuest
{
    /// <summary>
    /// Nothing here sets a quest, so readers must handle null.
    /// </summary>
    public QuestTable? QuestTable { get; }
    public void SetQuest(int id) { }
    public void IncreaseCount(QuestTable.QuestType type, int count) { }
}

public sealed class AccountPlaying
{
    public float StageProgress { get; }
    /// <summary>
    /// The nullable type keeps a missing value apart from 0 hit points.
    /// </summary>
    public int? PlayerHP { get; }
    public void LevelUp() { }
    public void BackupStage() { }
    public void ClearBackupStage() { }
}

public sealed class AccountVisitor
{
    /// <summary>
    /// Readers must handle null, which stands for no visitor.
    /// </summary>
    public ServerPlayerData? VisitorData { get; }
    public void StartVisitorProcess(bool isRestart) { }
}

public sealed class AccountPVP
{
    /// <summary>
    /// SideMode calls this on leaving a mode that has no popup to come back to.
    /// </summary>
    public void ClearArenaResult() { }
}

public sealed class ServerPlayerData
{
    public string DisplayName => "";
    public int GetWeaponOpenSkillSlotCount(int grade, int group) => 3;
    public bool HasCharacter(CharacterTable.Type type) => false;
    /// <summary>
    /// Gives 0 for every upgrade type, as AccountSaveUpgrade does for the player.
    /// </summary>
    public float GetUpgradeValue(UpgradeTable.UpgradeType type) => 0;
    public IEnumerable<(int WeaponGroup, int Level)> GetLiberationWeaponGroups() => [];
}
