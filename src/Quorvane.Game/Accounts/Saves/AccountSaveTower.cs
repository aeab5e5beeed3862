/*
 * Holds the infinity tower and arena progress, and the ticket stocks and ad counters of both
 * towers and the arena. UpdateCachData has to run once the tables are available, since it gives
 * each stock its limit and charge time and reads the level that opens the weapon tower. After
 * that, OnLateUpdate recharges the stocks as time passes. Progress setters cap their value against
 * the tables before storing it through Change.
 */
using Constant = Quorvane.Game.Data.Rows.SystemTable.ValueType;

namespace Quorvane.Game.Accounts.Saves;

/// <summary>The section with the tickets, progress, rewards and passes of the two towers and the arena.</summary>
public sealed partial class AccountSaveTower() : AccountSaveData(AccountSave.SaveKey.Tower)
{
    private EncryptInt _infinityLevel;
    private EncryptInt _infinityLevelReward;
    private EncryptInt _infinityPass;
    private EncryptInt _infinityPassLevel;
    private EncryptInt _pvpWin;
    private EncryptInt _pvpWinReward;
    private EncryptInt _pvpPass;
    private EncryptInt _pvpPassReward;

    public TicketStock InfinityTicket { get; } = new();

    public TicketStock WeaponTicket { get; } = new();

    public TicketStock PVPTicket { get; } = new();

    public DailyAdCounter InfinityAdCount { get; } = new(AccountSave.SaveKey.Tower);

    public DailyAdCounter WeaponAdCount { get; } = new(AccountSave.SaveKey.Tower);

    public DailyAdCounter PVPAdCount { get; } = new(AccountSave.SaveKey.Tower);

    /// <summary>The highest floor cleared.</summary>
    public EncryptInt InfinityLevel => _infinityLevel;

    /// <summary>The floor of the last free reward claimed.</summary>
    public EncryptInt InfinityLevelReward => _infinityLevelReward;

    /// <summary>The floor of the last pass reward claimed.</summary>
    public EncryptInt InfinityPassLevel => _infinityPassLevel;

    /// <summary>
    /// Only 1 reads as held; any other number counts as no pass.
    /// </summary>
    public bool HasInfinityPass => _infinityPass.Value == 1;

    public EncryptInt PVPWin => _pvpWin;

    /// <summary>The win count of the last free reward claimed.</summary>
    public EncryptInt PVPWinReward => _pvpWinReward;

    /// <summary>The win count of the last pass reward claimed.</summary>
    public EncryptInt PVPPassReward => _pvpPassReward;

    public bool HasPVPPass => _pvpPass.Value == 1;

    /// <summary>When the arena's daily reward was last claimed; 0 for never.</summary>
    public long PVPDayRewardTick { get; private set; }

    /// <summary>
    /// False while DaysSince still gives 0 for the last claim, so a second claim has to wait until
    /// it counts a day.
    /// </summary>
    public bool HasPVPDailyReward => Accounts.ServerTime.DaysSince(PVPDayRewardTick) > 0;

    public override void UpdateCachData()
    {
        // The three stocks have separate limits and charge times, the latter given in hours.
        InfinityTicket.Refill(
            Tables.MaxInfinityTowerTicket, Tables.GetSystemValueInt(Constant.InfinityTowerTicketChargeHour));
        WeaponTicket.Refill(
            Tables.MaxWeaponTowerTicket, Tables.GetSystemValueInt(Constant.WeaponTowerTicketChargeHour));
        PVPTicket.Refill(Tables.MaxPVPTicket, Tables.GetSystemValueInt(Constant.PVPTicketChargeHour));
        // AddWeaponMergeCount compares the player's level with this copy, so a change in the table
        // has no effect there until this method runs again.
        _weaponTowerUnlockLevel = Tables.GetSystemValueInt(Constant.WeaponTowerUnlockLevel);
    }

    /// <summary>
    /// The time is read once and passed on, so all three stocks recharge against the same moment.
    /// </summary>
    public void OnLateUpdate() => UpdateTicketCharget(Now.Ticks);

    public void AddInfinityTicket(int count) => InfinityTicket.Add(count);

    public void AddWeaponTicket(int count) => WeaponTicket.Add(count);

    public void AddPVPTicket(int count) => PVPTicket.Add(count);

    /// <summary>
    /// The given floor replaces the stored one even when it is lower, so a caller must not pass a
    /// replayed lower floor. With a cap of 100, 101 is stored as 100.
    /// </summary>
    public void SetInfinityClearLevel(int level) => Change(ref _infinityLevel, InfinityFloor(level));

    public void SetInfinityLevelReward(int level) => Change(ref _infinityLevelReward, InfinityFloor(level));

    public void SetInfinityPassLevel(int level) => Change(ref _infinityPassLevel, InfinityFloor(level));

    public void SetInfinityPass(int held) => Change(ref _infinityPass, held);

    /// <summary>
    /// Takes the new total, not the number of wins to add.
    /// </summary>
    public void SetPVPWinCount(int wins) => Change(ref _pvpWin, Wins(wins));

    public void SetPVPWinReward(int wins) => Change(ref _pvpWinReward, Wins(wins));

    public void SetPVPPassReward(int wins) => Change(ref _pvpPassReward, Wins(wins));

    public void SetPVPPass(int held) => Change(ref _pvpPass, held);

    /// <summary>
    /// Change works on EncryptInt fields and this tick is a plain long, so the section is marked as
    /// changed here directly.
    /// </summary>
    public void SetPVPDailyRewardTick(long tick)
    {
        PVPDayRewardTick = tick;
        MarkChanged();
    }

    /// <summary>
    /// Limits only the upper end; a negative level passes through.
    /// </summary>
    private static int InfinityFloor(int level) => Math.Min(level, Tables.MaxInfinityTowerLevel);

    /// <summary>
    /// Shared by the win count and both reward marks, so that none can pass the last win the tables
    /// know.
    /// </summary>
    private static int Wins(int wins) => Math.Min(wins, Tables.MaxPVPWin);

    private void UpdateTicketCharget(long nowTick)
    {
        InfinityTicket.Recharge(nowTick);
        WeaponTicket.Recharge(nowTick);
        PVPTicket.Recharge(nowTick);
    }
}
