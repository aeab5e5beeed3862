using Constant = Quorvane.Game.Data.Rows.SystemTable.ValueType;

namespace Quorvane.Game.UI;

/// <summary>The entry tickets of one mode, and the ways of getting another.</summary>
/// <param name="Reason">What gems that buy one are booked under.</param>
/// <param name="ShowReward">Shows the reward summary for one ticket.</param>
public sealed record TicketKind(
    TicketStock Stock, DailyAdCounter Ads, Constant Cost, string Icon, string Reason, Action ShowReward)
{
    public static TicketKind Infinity => new(
        Save.InfinityTicket, Save.InfinityAdCount, Constant.InfinityTowerTicketCost, "UI_Tickets02",
        "infinityTowerTicket", () => UIPopupReward.Instance.OpenReward(infinityTicket: 1));

    public static TicketKind Weapon => new(
        Save.WeaponTicket, Save.WeaponAdCount, Constant.WeaponTowerTicketCost, "UI_Tickets01",
        "weaponTowerTicket", () => UIPopupReward.Instance.OpenReward(weaponTicket: 1));

    public static TicketKind Arena => new(
        Save.PVPTicket, Save.PVPAdCount, Constant.PVPTicketCost, "UI_Tickets03",
        "arenaTicket", () => UIPopupReward.Instance.OpenReward(pvpTicket: 1));

    public int GemCost => TableManager.Instance.GetSystemValueInt(Cost);

    private static AccountSaveTower Save => AccountManager.Instance.AccountSaveTower;

    public void GrantOne()
    {
        Stock.Add(1);
        ShowReward();
    }
}
