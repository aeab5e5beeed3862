namespace Quorvane.Game.UI;

/// <summary>What one level of a reward track holds on one lane, or several of those together.</summary>
public readonly record struct TrackPrize(int Gem, int BlazeStone, int Gold = 0, bool HasSkillSlot = false)
{
    public bool IsEmpty => this == default;

    public static TrackPrize operator +(TrackPrize a, TrackPrize b) =>
        new(a.Gem + b.Gem, a.BlazeStone + b.BlazeStone, a.Gold + b.Gold, a.HasSkillSlot || b.HasSkillSlot);

    public static TrackPrize Sum(IEnumerable<TrackPrize> prizes) =>
        prizes.Aggregate(default(TrackPrize), (sum, prize) => sum + prize);

    /// <summary>Credits it and shows the player the summary.</summary>
    public void Pay(string reason)
    {
        var wallet = AccountManager.Instance.AccountSaveGame;
        wallet.AddGem(Gem, reason);
        wallet.AddBlazeStone(BlazeStone, reason);
        wallet.AddGold(Gold, reason);
        UIPopupReward.Instance.OpenReward(gem: Gem, blazeStone: BlazeStone, gold: Gold, skillSlot: HasSkillSlot);
    }
}
