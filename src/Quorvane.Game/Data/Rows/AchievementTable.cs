namespace Quorvane.Game.Data.Rows;

/// <summary>A milestone, with the name under which a storefront knows it.</summary>
public sealed class AchievementTable : TableBase
{
    public enum AchievementType
    {
        StageClear,
        InfinityTowerClear,
        PVPWin,
    }

    public AchievementType Type { get; set; }
    public int Parameter { get; set; }
    public string PlatformID { get; set; } = "";
}
