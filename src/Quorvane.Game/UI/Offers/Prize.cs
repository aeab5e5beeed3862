namespace Quorvane.Game.UI;

/// <summary>What the player is given at one time: by a reward track, a coupon, a check-in.</summary>
public readonly record struct Prize(int Gem = 0, int BlazeStone = 0, int Gold = 0, bool HasSkillSlot = false)
{
    public bool IsEmpty => this == default;

    public static Prize operator +(Prize a, Prize b) =>
        new(a.Gem + b.Gem, a.BlazeStone + b.BlazeStone, a.Gold + b.Gold, a.HasSkillSlot || b.HasSkillSlot);

    public static Prize Sum(IEnumerable<Prize> prizes) =>
        prizes.Aggregate(default(Prize), (sum, prize) => sum + prize);

    /// <summary>Credits it and shows the player the summary.</summary>
    public void Pay(string reason)
    {
        var wallet = AccountManager.Instance.AccountSaveGame;
        wallet.AddGem(Gem, reason);
        if (BlazeStone > 0)
        {
            wallet.AddBlazeStone(BlazeStone, reason);
        }

        wallet.AddGold(Gold, reason);
        UIPopupReward.Instance.OpenReward(gem: Gem, blazeStone: BlazeStone, gold: Gold, skillSlot: HasSkillSlot);
    }
}
