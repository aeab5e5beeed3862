namespace Quorvane.Game.Data.Rows;

/// <summary>An offer of the cat stone. Each of its last four columns above 0 is one way to take it.</summary>
public sealed class CatStoneTable : TableBase
{
    public enum CatStoneType
    {
        WeaponClone,
        LevelUP,
        SoulLevelUP,
        Exp,
        BlazeStone,
        Gem,
        FiveStar,
        Max,
    }

    public CatStoneType Type { get; set; }

    /// <summary>A clone's weapon grade, or a bonus's minutes.</summary>
    public EncryptInt Parameter { get; set; }

    /// <summary>The lowest player level at which it is drawn.</summary>
    public EncryptInt Level { get; set; }

    public EncryptInt Free { get; set; }
    public EncryptInt AD { get; set; }
    public EncryptInt Gem { get; set; }
    public EncryptInt ShopID { get; set; }

    public bool IsBuffType => Type > CatStoneType.SoulLevelUP;
}
