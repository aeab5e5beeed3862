namespace Quorvane.Game.Data.Rows;

/// <summary>The reward for a place in the boss royal; its ID is the place.</summary>
public sealed class BossRoyalRewardTable : TableBase
{
    public EncryptInt SoulStone { get; set; }
}
