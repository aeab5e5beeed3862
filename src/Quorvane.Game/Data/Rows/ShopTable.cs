namespace Quorvane.Game.Data.Rows;

/// <summary>Something that a button or a backend coupon grants.</summary>
public sealed class ShopTable : TableBase
{
    public enum Product
    {
        Normal,
        AutoMerge,
        Character,
        Event,
        CatStone,
        StagePass,
        InfinityPass,
        WeaponPass,
        PVPPass,
        CheckInPass,
        RemoveAds,
    }

    public Product Type { get; set; }

    /// <summary>The item ID by which a backend coupon names this row.</summary>
    public string ProductID { get; set; } = "";

    /// <summary>Gems; for a character or a cat stone, the ID of the row that is granted.</summary>
    public EncryptInt Gem { get; set; }

    public EncryptInt BlazeStone { get; set; }
    public EncryptInt Gold { get; set; }
    public EncryptInt SoulStone { get; set; }
    public EncryptInt SkillStone { get; set; }

    /// <summary>Hours of automatic merging or of a character; 0 is for good.</summary>
    public EncryptInt Time { get; set; }

    public EncryptInt StartLevel { get; set; }
    public EncryptInt EndLevel { get; set; }
    public EncryptInt BuyLimit { get; set; }

    public override void Initialize()
    {
        if (EndLevel.Value == 0)
        {
            EndLevel = new EncryptInt(int.MaxValue);
        }
    }
}
