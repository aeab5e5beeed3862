/*
 * Feeds the tower flow with the progress of the hero's weapon group, so the hero must hold its
 * weapon before a floor is looked up or saved.
 */
using Constant = Quorvane.Game.Data.Rows.SystemTable.ValueType;

namespace Quorvane.Game.Modes.Towers;

/// <summary>The weapon tower, which each weapon family climbs by itself against monsters that learn from all.</summary>
public sealed class GameManagerWPTower : TowerMode<GameManagerWPTower, UIGameWPTower>
{
    public override bool IsTopFloor => Level == TableManager.Instance.MaxWeaponTowerLevel;

    protected override SceneGameArgument.ComebackType? Comeback => SceneGameArgument.ComebackType.WeaponTower;

    protected override string EventName => "weapon_dungeon";

    protected override (Constant HP, Constant AP) Coefficients =>
        (Constant.WeaponTowerHPCoefficient, Constant.WeaponTowerAPCoefficient);

    private static int Group => Hero.Weapon!.Group;

    protected override (int Level, int MonsterLevel, TowerFloorTable Row) FindNextFloor()
    {
        var tables = TableManager.Instance;
        // The cap lets the top floor be played again: with 100 floors, both 99 and 100 cleared
        // lead to floor 100.
        var level = Math.Min(Progress.GetWeaponClearLevel(Group) + 1, tables.MaxWeaponTowerLevel);
        // The monster level comes from its own count and is not capped with the floor, so it can
        // differ from the floor's number.
        return (level, Progress.GetWeaponTowerMonsterLevel(Group) + 1, tables.RequireTable<WPTowerTable>(level));
    }

    protected override void SaveClear() => Progress.SetWeaponClearLevel(Group, Level);
}
