/*
 * Connects the shared reward track to the infinity tower's saved progress. The free and pass lanes
 * each keep their own claimed level, so GetClaimedLevel and SetClaimedLevel must match a lane to
 * the same saved value, or claims in one lane would show in the other.
 */
namespace Quorvane.Game.UI;

/// <summary>The floors of the infinity tower.</summary>
public sealed class InfinityTowerTrack() : TowerTrack(ShopTable.Product.InfinityPass, "InfinityTower_reward")
{
    public override int LastLevel => Tables.MaxInfinityTowerLevel;

    public override int ReachedLevel => Towers.InfinityLevel.Value;

    public override bool HasPass => Towers.HasInfinityPass;

    public override TowerFloorTable GetFloor(int level) => RepeatingRow<INFTowerTable>(level);

    public override int GetClaimedLevel(Lane lane) =>
        (lane == Lane.Free ? Towers.InfinityLevelReward : Towers.InfinityPassLevel).Value;

    protected override void SetClaimedLevel(Lane lane, int level)
    {
        Action<int> store = lane == Lane.Free ? Towers.SetInfinityLevelReward : Towers.SetInfinityPassLevel;
        store(level);
    }
}
