/*
 * Supplies the button, unlock level, quest, ticket kind and win count of the infinity tower, with
 * which TicketedErrand handles the tickets and fights.
 */
using Constant = Quorvane.Game.Data.Rows.SystemTable.ValueType;

namespace Quorvane.Tools.Autoplay.Habits.Modes;

/// <summary>Climbs the infinity tower and collects its prizes.</summary>
public sealed class ClimbInfinityTower() : TicketedErrand<UIPopupInfinityTower>(
    "InfinityTower", Constant.InfinityTowerUnlockLevel, QuestTable.QuestType.TryInfinityTower)
{
    protected override TicketKind Tickets => TicketKind.Infinity;

    protected override int Wins => Sight.Accounts.AccountSaveTower.InfinityLevel.Value;
}
