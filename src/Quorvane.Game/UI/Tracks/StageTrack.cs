/*
 * Maps main stage progress from the game save onto a reward track, with one prize row per cleared
 * level and a claimed level stored for each lane.
 */
namespace Quorvane.Game.UI;

/// <summary>The rewards for the cleared levels of the main stage.</summary>
public sealed class StageTrack() : RewardTrack(ShopTable.Product.StagePass, "stage_reward")
{
    public override int LastLevel => Tables.MaxStageLevel - 1;

    /// <summary>
    /// The saved level is one ahead of the last cleared one: 1 means nothing is cleared yet, and 0
    /// is held at 0 instead of giving -1.
    /// </summary>
    public override int ReachedLevel => Math.Max(Save.StageLevel.Value - 1, 0);

    public override bool HasPass => Save.HasStagePass;

    public override bool ClaimsBothLanes => true;

    private static AccountSaveGame Save => AccountManager.Instance.AccountSaveGame;

    public override Prize GetPrize(Lane lane, int level)
    {
        // Rows repeat when the table runs out: with 50 rows, level 51 uses the first again.
        var row = RepeatingRow<LevelRewardTable>(level);
        return lane == Lane.Free
            ? new Prize(row.Gem.Value, row.BlazeStone.Value, row.Gold.Value)
            : new Prize(row.PassGem.Value, row.PassBlazeStone.Value, row.PassGold.Value);
    }

    public override int GetClaimedLevel(Lane lane) =>
        (lane == Lane.Free ? Save.StageLevelReward : Save.StagePassLevelReward).Value;

    protected override void SetClaimedLevel(Lane lane, int level)
    {
        Action<int> store = lane == Lane.Free ? Save.SetStageLevelReward : Save.SetStagePassLevelReward;
        store(level);
    }
}
