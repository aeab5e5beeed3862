using Constant = Quorvane.Game.Data.Rows.SystemTable.ValueType;

namespace Quorvane.Tools.Autoplay.Habits.Modes;

/// <summary>Climbs the tower of the weapon in hand and collects its prizes.</summary>
public sealed class ClimbWeaponTower() : TicketedErrand<UIPopupWeaponTower>(
    "WeaponTower", Constant.WeaponTowerUnlockLevel, QuestTable.QuestType.TryWeaponTower)
{
    protected override TicketKind Tickets => TicketKind.Weapon;

    protected override int Wins => Sight.Accounts.AccountSaveTower.GetWeaponClearLevel(Sight.Hero.Weapon!.Group);

    protected override bool IsWorthAVisit => base.IsWorthAVisit && Sight.Hero.Weapon!.Group != 0;
}
