namespace Quorvane.Game.Data.Rows;

/// <summary>The reward for clearing a stage level. Rows are read by position and repeat.</summary>
public sealed class LevelRewardTable : TableBase
{
    public EncryptInt Gem { get; set; }
    public EncryptInt BlazeStone { get; set; }
    public EncryptInt Gold { get; set; }
    public EncryptInt PassGem { get; set; }
    public EncryptInt PassBlazeStone { get; set; }
    public EncryptInt PassGold { get; set; }
}
