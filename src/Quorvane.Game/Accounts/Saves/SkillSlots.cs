namespace Quorvane.Game.Accounts.Saves;

/// <summary>How many extra skills a weapon holds: some by its grade, more by its group's weapon tower.</summary>
public static class SkillSlots
{
    /// <param name="grade">The weapon's.</param>
    /// <param name="floor">The floor up to which the tower's slots count.</param>
    /// <param name="passFloor">The same for the slots of the pass; 0 without the pass.</param>
    public static int Open(int grade, int floor, int passFloor)
    {
        var byGrade = Define.GetDefaultOpenSkillSlotCount(grade);
        var byTower = Floor(floor) is { } row ? row.SkillSlot.Value + (Floor(passFloor)?.PassSkillSlot.Value ?? 0) : 0;
        return Math.Max(byGrade, Math.Min(byGrade + byTower, Define.GetMaxSkillSlotCount(grade)));
    }

    private static WPTowerTable? Floor(int floor) => TableManager.Instance.GetTable<WPTowerTable>(floor);
}
