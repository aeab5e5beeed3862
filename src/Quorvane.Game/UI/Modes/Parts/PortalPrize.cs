namespace Quorvane.Game.UI;

/// <summary>What a mode behind the portal pays.</summary>
/// <param name="Reason">Reported with the gain.</param>
public sealed record PortalPrize(string Reason)
{
    public int Gem { get; init; }

    public int Gold { get; init; }

    public int SoulStone { get; init; }

    public PortalPrize Doubled => this with { Gem = 2 * Gem, Gold = 2 * Gold, SoulStone = 2 * SoulStone };

    public void Pay()
    {
        var wallet = AccountManager.Instance.AccountSaveGame;
        wallet.AddGem(Gem, Reason);
        wallet.AddGold(Gold, Reason);
        wallet.AddSoulStone(SoulStone, Reason);
        UIPopupReward.Instance.OpenReward(gem: Gem, gold: Gold, soulStone: SoulStone);
    }
}
