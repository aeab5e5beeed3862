namespace Quorvane.Game.UI;

/// <summary>How the skill of a weapon or a book is written.</summary>
public static class SkillText
{
    /// <summary>Empty for a skill that the game does not have.</summary>
    public static string Name(int skillID) =>
        TableManager.Instance.GetTable<SkillTable>(skillID) is { } row
            ? Localization.Instance.GetData(row.ClassName)
            : "";

    /// <summary>What it does, with the values of the level nearest to this one that it has.</summary>
    public static string Description(int skillID, int level) =>
        TableManager.Instance.GetTable<SkillTable>(skillID) is { MaxLevel: > 0 } row
            ? SkillDescription.Fill(
                Localization.Instance.GetData(DescriptionKey(row)),
                row.Parameters[Math.Clamp(level, 1, row.MaxLevel) - 1],
                level)
            : "";

    public static string DescriptionKey(SkillTable row) => $"{row.ClassName}Desc";

    public static string Level(int level) =>
        level is Weapon.MaxSkillLevel or Weapon.AlreadyAtMaxLevel ? "<color=red>MAX" : $"Lv.{level}";
}
