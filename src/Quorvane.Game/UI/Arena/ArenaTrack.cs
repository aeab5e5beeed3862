/*
 * Feeds the shared RewardTrack with arena data: wins from Towers as progress, and PVPRewardTable
 * rows as prizes for the free and pass lanes. Claim progress is kept per lane.
 */
namespace Quorvane.Game.UI;

/// <summary>The rewards for wins in the arena.</summary>
public sealed class ArenaTrack() : RewardTrack(ShopTable.Product.PVPPass, "arena_reward")
{
    public override int LastLevel => Tables.MaxPVPWin;

    public override int ReachedLevel => Towers.PVPWin.Value;

    public override bool HasPass => Towers.HasPVPPass;

    public override bool ClaimsBothLanes => true;

    public override Prize GetPrize(Lane lane, int level)
    {
        var row = Tables.RequireTable<PVPRewardTable>(level);
        return lane == Lane.Free
            ? new Prize(row.Gem.Value, row.BlazeStone.Value)
            : new Prize(row.PassGem.Value, row.PassBlazeStone.Value);
    }

    public override int GetClaimedLevel(Lane lane) =>
        (lane == Lane.Free ? Towers.PVPWinReward : Towers.PVPPassReward).Value;

    /// <summary>
    /// Must pick the same lane as GetClaimedLevel, or a claim would be recorded where it is not
    /// read back.
    /// </summary>
    protected override void SetClaimedLevel(Lane lane, int level)
    {
        Action<int> store = lane == Lane.Free ? Towers.SetPVPWinReward : Towers.SetPVPPassReward;
        store(level);
    }
}
