namespace Quorvane.Game.Data.Rows;

/// <summary>The experience that fills the gauge at one player level. Later levels use the last row.</summary>
public sealed class ExpTable : TableBase
{
    public EncryptInt Exp { get; set; }
}
