/*
 * Feeds the tower flow with floors from a table that repeats without end, while floor and monster
 * level both follow the number of floors cleared.
 */
using Constant = Quorvane.Game.Data.Rows.SystemTable.ValueType;

namespace Quorvane.Game.Modes.Towers;

/// <summary>The infinity tower: its floors come round again, while its monsters never stop growing.</summary>
public sealed class GameManagerINFTower : TowerMode<GameManagerINFTower, UIGameINFTower>
{
    protected override SceneGameArgument.ComebackType? Comeback => SceneGameArgument.ComebackType.InfinityTower;

    protected override string EventName => "infinite_dungeon";

    protected override (Constant HP, Constant AP) Coefficients =>
        (Constant.InfinityTowerHPCoefficient, Constant.InfinityTowerAPCoefficient);

    protected override (int Level, int MonsterLevel, TowerFloorTable Row) FindNextFloor()
    {
        var cleared = Progress.InfinityLevel.Value;
        var rows = TableManager.Instance.GetTableArray<INFTowerTable>();
        // The remainder wraps the row index: with 50 rows, 49 cleared floors lead to level 50 and
        // the last row, and 50 cleared floors to level 51 and the first row again.
        return (cleared + 1, cleared + 1, rows[cleared % rows.Length]);
    }

    protected override void SaveClear()
    {
        // FindNextFloor still finds the floor just won here, because the clear level is raised
        // only at the end.
        Accounts.Account.PlayEventPlayerTowerClear(EventName, FindNextFloor().Row.ID, weaponGroup: 0, Level);
        Accounts.Account.UnLockAchievement(AchievementTable.AchievementType.InfinityTowerClear, Level);
        Progress.SetInfinityClearLevel(Level);
    }
}
