namespace Quorvane.Game.UI;

/// <summary>How a weapon's skill is written.</summary>
public static class SkillText
{
    /// <summary>Empty for a skill that the game does not have.</summary>
    public static string Name(int skillID) =>
        TableManager.Instance.GetTable<SkillTable>(skillID) is { } row
            ? Localization.Instance.GetData(row.ClassName)
            : "";

    public static string Level(int level) =>
        level is Weapon.MaxSkillLevel or Weapon.AlreadyAtMaxLevel ? "<color=red>MAX" : $"Lv.{level}";
}
