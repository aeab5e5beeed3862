namespace Quorvane.Game.Data.Rows;

/// <summary>The daily reward of a band of arena ranks.</summary>
public sealed class PVPDailyRewardTable : TableBase
{
    public EncryptInt MinRank { get; set; }
    public EncryptInt MaxRank { get; set; }
    public EncryptInt Gem { get; set; }
    public EncryptInt BlazeStone { get; set; }

    public override void Initialize()
    {
        if (MaxRank.Value == 0)
        {
            MaxRank = new EncryptInt(int.MaxValue);
        }
    }
}
