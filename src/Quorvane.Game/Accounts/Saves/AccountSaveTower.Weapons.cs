/*
 * Tracks each weapon group's climb through the weapon tower and derives monster levels and open
 * skill slots from it. Groups live in _weaponData and get an entry when ProgressOf is first asked
 * for one; the getters read a missing group as 0 and add nothing. Floors are cleared either
 * directly through SetWeaponClearLevel or by merging, where AddWeaponMergeCount calls it once the
 * next floor's requirement is met.
 */
namespace Quorvane.Game.Accounts.Saves;

// The weapon tower, which every weapon group climbs by itself.
public sealed partial class AccountSaveTower
{
    /// <summary>So many floors of other groups make a group's monsters one level stronger.</summary>
    private const int OtherFloorsPerMonsterLevel = 5;

    private readonly Dictionary<int, WeaponTowerData> _weaponData = [];
    private EncryptInt _weaponPass;
    /// <summary>
    /// Filled from the tables by UpdateCachData; until then it is 0 and holds back no player level
    /// from 0 up.
    /// </summary>
    private int _weaponTowerUnlockLevel;

    public bool HasWeaponPass => _weaponPass.Value == 1;

    public WeaponTowerData? GetWeaponTowerData(int group) => _weaponData.GetValueOrDefault(group);

    public int GetWeaponClearLevel(int group) => GetWeaponTowerData(group)?.ClearLevel.Value ?? 0;

    public int GetWeaponLevelReward(int group) => GetWeaponTowerData(group)?.RewardLevel.Value ?? 0;

    public int GetWeaponPassLevel(int group) => GetWeaponTowerData(group)?.PassLevel.Value ?? 0;

    public int GetWeaponMergeCount(int group) => GetWeaponTowerData(group)?.MergeCount.Value ?? 0;

    public void SetWeaponClearLevel(int group, int level)
    {
        var progress = ProgressOf(group);
        // Merges belong to the floor being worked on, so a new clear level starts again from none.
        progress.MergeCount.Value = 0;
        Change(ref progress.ClearLevel, WeaponFloor(level));
    }

    public void SetWeaponLevelReward(int group, int level) =>
        Change(ref ProgressOf(group).RewardLevel, WeaponFloor(level));

    public void SetWeaponPassLevel(int group, int level) => Change(ref ProgressOf(group).PassLevel, WeaponFloor(level));

    public void SetWeaponPass(int held) => Change(ref _weaponPass, held);

    /// <summary>Counts merges toward the next floor, if that is one which merging clears.</summary>
    public void AddWeaponMergeCount(int group, int count)
    {
        // Merges made below the unlock level are dropped, not kept for later.
        if (Accounts.AccountSaveGame.Level.Value < _weaponTowerUnlockLevel)
        {
            return;
        }

        var progress = ProgressOf(group);
        // Stops when there is no next floor, or when the next one asks for no merges and so cannot
        // be cleared this way.
        if (Tables.GetTable<WPTowerTable>(progress.ClearLevel.Value + 1) is not { MergeCount.Value: > 0 } floor)
        {
            return;
        }

        Change(ref progress.MergeCount, progress.MergeCount.Value + count);
        // One call clears at most one floor, and the surplus is lost: at 9 of 10 merges, adding 3
        // gives 12, clears the floor and resets the count to 0.
        if (progress.MergeCount.Value >= floor.MergeCount.Value)
        {
            SetWeaponClearLevel(group, floor.ID);
        }

        if (UIGameWorld.HasInstance)
        {
            UIGameWorld.Instance.UpdateWeaponTowerRewardNotice();
        }
    }

    public int GetWeaponTowerMonsterLevel(int group)
    {
        var own = GetWeaponClearLevel(group);
        // The sum includes this group, so its own floors are taken off again. With 12 floors here
        // and 13 in other groups, 13 / 5 rounds down to 2 and the level is 14.
        var others = _weaponData.Values.Sum(progress => progress.ClearLevel.Value) - own;
        return own + (others / OtherFloorsPerMonsterLevel);
    }

    /// <summary>The player's own slots open as the floors' rewards are claimed.</summary>
    public int GetWeaponOpenSkillSlotCount(int grade, int group) =>
        SkillSlots.Open(grade, GetWeaponLevelReward(group), _weaponPass.Value != 0 ? GetWeaponPassLevel(group) : 0);

    private static int WeaponFloor(int level) => Math.Min(level, Tables.MaxWeaponTowerLevel);

    private WeaponTowerData ProgressOf(int group) => GetWeaponTowerData(group) ?? (_weaponData[group] = new());

    /// <summary>One group's highest floor, its last claimed rewards and its merges toward the next floor.</summary>
    public sealed class WeaponTowerData
    {
        /// <summary>
        /// These are fields of a class, not properties or a struct, because the setters pass them
        /// by ref to Change and must reach the stored object.
        /// </summary>
        public EncryptInt ClearLevel;
        public EncryptInt RewardLevel;
        public EncryptInt PassLevel;
        public EncryptInt MergeCount;
    }
}
