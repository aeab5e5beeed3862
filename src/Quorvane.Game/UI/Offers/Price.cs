namespace Quorvane.Game.UI;

/// <summary>What something costs, in gold or else in gems.</summary>
public readonly record struct Price(int Amount, bool IsGold)
{
    public bool IsAffordable => (IsGold ? Wallet.Gold : Wallet.Gem).Value >= Amount;

    private static AccountSaveGame Wallet => AccountManager.Instance.AccountSaveGame;

    /// <summary>The price grows by one base price a level, up to the row's cap.</summary>
    public static Price OfNextLevel(UpgradeTable row, int level) =>
        new((int)Math.Min(row.Cost * (level + 1L), row.MaxCost.Value), row.IsGold);

    public void Pay(string reason, int id = 0, int level = 0)
    {
        if (IsGold)
        {
            Wallet.UseGold(Amount, reason, id, level);
        }
        else
        {
            Wallet.UseGem(Amount, reason, id, level);
        }
    }
}
