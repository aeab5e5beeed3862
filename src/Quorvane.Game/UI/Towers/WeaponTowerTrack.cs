/*
 * Reads and stores one weapon group's progress in the shared tower save, while the floor table and
 * the pass are common to all groups. RewardTrack.Claim records a claim through SetClaimedLevel and
 * then calls OnClaimed, which steps the progress back after the top floor so that it can be won
 * again.
 */
namespace Quorvane.Game.UI;

/// <summary>The floors of one weapon group's tower. The top floor can be won again and again.</summary>
public sealed class WeaponTowerTrack(int group) : TowerTrack(ShopTable.Product.WeaponPass, "WeaponTower_reward")
{
    public int Group => group;

    public override int LastLevel => Tables.MaxWeaponTowerLevel;

    public override int ReachedLevel => Towers.GetWeaponClearLevel(group);

    public override bool HasPass => Towers.HasWeaponPass;

    /// <summary>
    /// One pass opens the tower of every group, so the waiting pass prizes are summed over all of
    /// them.
    /// </summary>
    protected override IEnumerable<RewardTrack> PassTracks =>
        Tables.WeaponGroups.Select(each => new WeaponTowerTrack(each));

    public override WPTowerTable GetFloor(int level) => Tables.RequireTable<WPTowerTable>(level);

    public override Prize GetPrize(Lane lane, int level) => base.GetPrize(lane, level) with
    {
        HasSkillSlot = lane == Lane.Free ? GetFloor(level).HasSkillSlot : GetFloor(level).HasPassSkillSlot,
    };

    public override int GetClaimedLevel(Lane lane) =>
        lane == Lane.Free ? Towers.GetWeaponLevelReward(group) : Towers.GetWeaponPassLevel(group);

    /// <summary>The merges counted toward a floor that is cleared, or is the next one.</summary>
    public int GetMergeCount(int level) =>
        IsReached(level) ? GetFloor(level).MergeCount.Value : Towers.GetWeaponMergeCount(group);

    protected override void SetClaimedLevel(Lane lane, int level)
    {
        Action<int, int> store = lane == Lane.Free ? Towers.SetWeaponLevelReward : Towers.SetWeaponPassLevel;
        store(group, level);
    }

    protected override void OnClaimed(int level)
    {
        if (level < LastLevel || !IsDone(level))
        {
            return;
        }

        // If the top floor is 30, the clear level and the claims go back to 29, which makes 30 the
        // next floor again. Claim has already summed the prize, so the payout is unaffected.
        Towers.SetWeaponClearLevel(group, level - 1);
        SetClaimedLevel(Lane.Free, level - 1);
        // Without the pass, raising this lane to level - 1 would mark pass prizes as claimed that
        // were never paid.
        if (HasPass)
        {
            SetClaimedLevel(Lane.Pass, level - 1);
        }
    }
}
