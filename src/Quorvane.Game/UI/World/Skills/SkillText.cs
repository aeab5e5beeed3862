namespace Quorvane.Game.UI;

/// <summary>How a weapon's skill is written, and what the level of a skill stone's result means.</summary>
public static class SkillText
{
    public const int AlreadyMax = -1;
    public const int NoFreeSlot = 0;
    public const int NewSkill = 1;

    private const int MaxLevel = 10;

    /// <summary>Empty for a skill that the game does not have.</summary>
    public static string Name(int skillID) =>
        TableManager.Instance.GetTable<SkillTable>(skillID) is { } row
            ? Localization.Instance.GetData(row.ClassName)
            : "";

    public static string Level(int level) => level is MaxLevel or AlreadyMax ? "<color=red>MAX" : $"Lv.{level}";
}
