namespace Quorvane.Game.UI;

/// <summary>What a mode behind the portal pays.</summary>
/// <param name="Reason">Reported with the gain.</param>
public sealed record PortalPrize(string Reason)
{
    public int Gem { get; init; }

    public int Gold { get; init; }

    public int SoulStone { get; init; }

    /// <summary>Shows the buttons that take it. Taking it ends the mode.</summary>
    public void OfferOn(UIPayout payout, Action leave)
    {
        payout.SceneObject.SetActive(true);
        payout.Offer(multiplier =>
        {
            Times(multiplier).Pay();
            leave();
        });
    }

    public PortalPrize Times(int multiplier) =>
        this with { Gem = Gem * multiplier, Gold = Gold * multiplier, SoulStone = SoulStone * multiplier };

    private void Pay()
    {
        var wallet = AccountManager.Instance.AccountSaveGame;
        wallet.AddGem(Gem, Reason);
        wallet.AddGold(Gold, Reason);
        wallet.AddSoulStone(SoulStone, Reason);
        UIPopupReward.Instance.OpenReward(gem: Gem, gold: Gold, soulStone: SoulStone);
    }
}
