namespace Quorvane.Game.UI;

/// <summary>What every button that offers a shop row does. There is no payment: the row is handed over.</summary>
public static class ShopGrant
{
    private const string Reason = "shop";

    /// <param name="then">The button's own work, once the row is granted and counted.</param>
    public static void Give(ShopTable row, Action then)
    {
        var accounts = AccountManager.Instance;
        accounts.AccountSaveGame.AddShopItem(row, Reason);
        if (row.BuyLimit.Value > 0)
        {
            accounts.AccountSaveShop.AddBuyCount(row.ID, 1);
        }

        then();
        accounts.AccountSave.SetShouldSaveKey(AccountSave.SaveKey.Header);
    }
}
