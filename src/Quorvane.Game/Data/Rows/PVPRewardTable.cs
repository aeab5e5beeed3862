namespace Quorvane.Game.Data.Rows;

/// <summary>The reward for an arena win; its ID is the number of wins.</summary>
public sealed class PVPRewardTable : TableBase
{
    public EncryptInt Gem { get; set; }
    public EncryptInt BlazeStone { get; set; }
    public EncryptInt PassGem { get; set; }
    public EncryptInt PassBlazeStone { get; set; }
}
