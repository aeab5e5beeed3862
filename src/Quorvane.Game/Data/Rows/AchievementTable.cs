namespace Quorvane.Game.Data;

/// <summary>A milestone, with its identifiers on the two phone stores' game services.</summary>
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
    public string Google { get; set; } = "";
    public string Apple { get; set; } = "";
}
