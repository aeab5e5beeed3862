namespace Quorvane.Game.Data.Rows;

/// <summary>The odds and the look of one transcendence level. Later levels use the last row.</summary>
public sealed class TranscendTable : TableBase
{
    public EncryptInt MinRate { get; set; }

    /// <summary>The exclusive upper end of the chance, in percent.</summary>
    public EncryptInt MaxRate { get; set; }

    public EncryptFloat Size { get; set; }

    /// <summary>What a failed attempt pays.</summary>
    public EncryptInt SoulStone { get; set; }
}
