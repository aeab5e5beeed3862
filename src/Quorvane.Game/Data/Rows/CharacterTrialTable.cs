namespace Quorvane.Game.Data.Rows;

/// <summary>The ways to borrow or keep a character that is not sold for gems.</summary>
public sealed class CharacterTrialTable : TableBase
{
    /// <summary>The player level that opens the free trial.</summary>
    public int Level { get; set; }

    /// <summary>The price of the short loan when there is no <see cref="Shop1"/>.</summary>
    public EncryptInt Gem { get; set; }

    public int Shop1 { get; set; }
    public int Shop2 { get; set; }
    public int ShopPermanent { get; set; }

    public ShopTable? ShopTable1 { get; private set; }
    public ShopTable? ShopTable2 { get; private set; }
    public ShopTable? ShopTablePermanent { get; private set; }

    public override void Initialize()
    {
        ShopTable1 = TableManager.Instance.GetTable<ShopTable>(Shop1);
        ShopTable2 = TableManager.Instance.GetTable<ShopTable>(Shop2);
        ShopTablePermanent = TableManager.Instance.GetTable<ShopTable>(ShopPermanent);
    }

    /// <summary>The hours of the free trial and of the short loan.</summary>
    public int GetTime1() => ShopTable1?.Time.Value ?? 1;
}
