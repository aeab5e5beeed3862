/*
 * Converts the progress of both towers and the arena between live fields and the stored JSON
 * record. Saving flattens tickets, ad counters and encrypted numbers into a TowerSaveData, and
 * turns each weapon group's progress into a list entry through ToRecord. Loading runs the other
 * way: TowerSaveData.FromJson first cuts progress to the caps in the tables, then ApplySaveData
 * overwrites the live state, with FromRecord rebuilding each group and ApplyPending taking the
 * unsent arena reports. Because the caps come from the tables, those must be loaded before a save
 * is applied.
 */
namespace Quorvane.Game.Accounts.Saves;

// The stored form of the section.
public sealed partial class AccountSaveTower
{
    public override string GenerateSaveDataJson() => Json.Write(GenerateSaveData());

    /// <summary>
    /// The lists are built anew, so reports added or removed later do not alter a record already
    /// made.
    /// </summary>
    public TowerSaveData GenerateSaveData() => new()
    {
        InfinityTicket = InfinityTicket.Value,
        InfinityLevel = _infinityLevel.Value,
        InfinityLevelReward = _infinityLevelReward.Value,
        InfinityPass = _infinityPass.Value,
        InfinityPassLevel = _infinityPassLevel.Value,
        InfinityChargeTick = InfinityTicket.ChargeTick,
        InfinityAdDayTick = InfinityAdCount.DayTick,
        InfinityAdCount = InfinityAdCount.Count,
        WeaponTicket = WeaponTicket.Value,
        WeaponPass = _weaponPass.Value,
        WeaponChargeTick = WeaponTicket.ChargeTick,
        WeaponTowerData = [.. _weaponData.Select(group => ToRecord(group.Key, group.Value))],
        WeaponAdDayTick = WeaponAdCount.DayTick,
        WeaponAdCount = WeaponAdCount.Count,
        PVPTicket = PVPTicket.Value,
        PVPWin = _pvpWin.Value,
        PVPWinReward = _pvpWinReward.Value,
        PVPPass = _pvpPass.Value,
        PVPPassReward = _pvpPassReward.Value,
        PVPChargeTick = PVPTicket.ChargeTick,
        PVPDayRewardTick = PVPDayRewardTick,
        PVPAdDayTick = PVPAdCount.DayTick,
        PVPAdCount = PVPAdCount.Count,
        PVPPendingPoints = PVPPendingPoints,
        PVPPendingReports = [.. _pvpPendingReports],
    };

    public override void ApplySaveData(string json)
    {
        var record = TowerSaveData.FromJson(json);
        // A stock's number of tickets and its charge tick are restored together, since recharging
        // works from both.
        InfinityTicket.Restore(record.InfinityTicket, record.InfinityChargeTick);
        InfinityAdCount.Restore(record.InfinityAdDayTick, record.InfinityAdCount);
        _infinityLevel.Value = record.InfinityLevel;
        _infinityLevelReward.Value = record.InfinityLevelReward;
        _infinityPass.Value = record.InfinityPass;
        _infinityPassLevel.Value = record.InfinityPassLevel;

        WeaponTicket.Restore(record.WeaponTicket, record.WeaponChargeTick);
        WeaponAdCount.Restore(record.WeaponAdDayTick, record.WeaponAdCount);
        _weaponPass.Value = record.WeaponPass;
        // Cleared first, so that groups missing from the record do not keep progress from before
        // the load.
        _weaponData.Clear();
        foreach (var group in record.WeaponTowerData.Entries())
        {
            // Each group gets a new object, so a WeaponTowerData fetched before the load no longer
            // follows the section. If a group is listed twice, the later entry wins.
            _weaponData[group.WeaponGroup] = FromRecord(group);
        }

        PVPTicket.Restore(record.PVPTicket, record.PVPChargeTick);
        PVPAdCount.Restore(record.PVPAdDayTick, record.PVPAdCount);
        _pvpWin.Value = record.PVPWin;
        _pvpWinReward.Value = record.PVPWinReward;
        _pvpPass.Value = record.PVPPass;
        _pvpPassReward.Value = record.PVPPassReward;
        PVPDayRewardTick = record.PVPDayRewardTick;
        // Reports that lack an id, a target or a result are dropped there.
        ApplyPending(record);
    }

    /// <summary>
    /// The group number is only the dictionary key and not part of WeaponTowerData, so it is passed
    /// in and written into the entry.
    /// </summary>
    private static WeaponTowerSaveData ToRecord(int group, WeaponTowerData progress) => new()
    {
        WeaponGroup = group,
        ClearLevel = progress.ClearLevel.Value,
        RewardLevel = progress.RewardLevel.Value,
        PassLevel = progress.PassLevel.Value,
        MergeCount = progress.MergeCount.Value,
    };

    private static WeaponTowerData FromRecord(WeaponTowerSaveData record) => new()
    {
        ClearLevel = new(record.ClearLevel),
        RewardLevel = new(record.RewardLevel),
        PassLevel = new(record.PassLevel),
        MergeCount = new(record.MergeCount),
    };

    /// <summary>
    /// Tickets, passes and ticks are taken as stored; FromJson limits only floors, wins, claimed
    /// rewards and merge counts.
    /// </summary>
    public struct TowerSaveData
    {
        public int Version;
        public int InfinityTicket;
        public int InfinityLevel;
        public int InfinityLevelReward;
        public int InfinityPass;
        public int InfinityPassLevel;
        public long InfinityChargeTick;
        public long InfinityAdDayTick;
        public int InfinityAdCount;
        public int WeaponTicket;
        public int WeaponPass;
        public long WeaponChargeTick;
        public List<WeaponTowerSaveData>? WeaponTowerData;
        public long WeaponAdDayTick;
        public int WeaponAdCount;
        public int PVPTicket;
        public int PVPWin;
        public int PVPWinReward;
        public int PVPPass;
        public int PVPPassReward;
        public long PVPChargeTick;
        /// <summary>
        /// 0 means that the reward was never claimed.
        /// </summary>
        public long PVPDayRewardTick;
        public long PVPAdDayTick;
        public int PVPAdCount;
        public int PVPPendingPoints;
        public List<PendingArenaReport>? PVPPendingReports;

        /// <summary>Parses the record and cuts all progress down to its cap.</summary>
        public static TowerSaveData FromJson(string json)
        {
            var record = Json.Read<TowerSaveData>(json);
            // Claimed rewards share the cap of the progress they belong to, so a table that
            // shrinks lowers both alike. With a cap of 100, a stored floor of 120 with rewards
            // claimed to 110 loads as 100 and 100.
            record.InfinityLevel.CutTo(Tables.MaxInfinityTowerLevel);
            record.InfinityLevelReward.CutTo(Tables.MaxInfinityTowerLevel);
            record.InfinityPassLevel.CutTo(Tables.MaxInfinityTowerLevel);
            record.PVPWin.CutTo(Tables.MaxPVPWin);
            record.PVPWinReward.CutTo(Tables.MaxPVPWin);
            record.PVPPassReward.CutTo(Tables.MaxPVPWin);
            // Taken by ref because the entries are structs, and the cuts must reach the list
            // itself.
            foreach (ref var group in record.WeaponTowerData.Entries())
            {
                group.ClearLevel.CutTo(Tables.MaxWeaponTowerLevel);
                group.RewardLevel.CutTo(Tables.MaxWeaponTowerLevel);
                group.PassLevel.CutTo(Tables.MaxWeaponTowerLevel);
                // This lookup must follow the cut of ClearLevel, or it would look for the floor
                // after one that is out of range.
                var nextFloor = Tables.GetTable<WPTowerTable>(group.ClearLevel + 1);
                // Merges count toward the next floor only, so its requirement is the cap. With
                // floor 7 cleared and floor 8 asking for 30 merges, a stored 45 becomes 30; the
                // floor is then cleared at the next AddWeaponMergeCount, not here. Without a row
                // for the next floor the count is left as it is.
                group.MergeCount.CutTo(nextFloor?.MergeCount.Value ?? int.MaxValue);
            }

            return record;
        }
    }

    public struct WeaponTowerSaveData
    {
        public int WeaponGroup;
        public int ClearLevel;
        public int RewardLevel;
        public int PassLevel;
        public int MergeCount;
    }
}
