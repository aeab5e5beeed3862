/*
 * Turns a tower's floors into reward-track prizes: GetPrize looks up the floor that a subclass
 * supplies and reads the gem and blaze stone columns of the lane asked for.
 */
namespace Quorvane.Game.UI;

/// <summary>The floors of a tower as a reward track.</summary>
public abstract class TowerTrack(ShopTable.Product pass, string reason) : RewardTrack(pass, reason)
{
    /// <summary>
    /// A tap pays one lane even when the other is due as well.
    /// </summary>
    public override bool ClaimsBothLanes => false;

    public int NextFloor => ReachedLevel + 1;

    public abstract TowerFloorTable GetFloor(int level);

    public override Prize GetPrize(Lane lane, int level)
    {
        var floor = GetFloor(level);
        return lane == Lane.Free
            ? new Prize(floor.Gem.Value, floor.BlazeStone.Value)
            : new Prize(floor.PassGem.Value, floor.PassBlazeStone.Value);
    }
}
