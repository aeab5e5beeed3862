using QuestType = Quorvane.Game.Data.Rows.QuestTable.QuestType;

namespace Quorvane.Tools.Autoplay.Habits.Board;

/// <summary>Throws the hero a weapon that shows more power than the one in hand, or any, for a quest.</summary>
public sealed class EquipBestWeapon : BoardHabit
{
    public override Action<Hand>? Plan() =>
        Weapons.MaxBy(weapon => weapon.GetAPForUI()) is { } best
        && (best.GetAPForUI() > Sight.Hero.Weapon!.GetAPForUI() || Sight.HasQuest(QuestType.EquipWeapon))
            ? Throw(best)
            : null;
}
