/*
 * Shows the ArenaTrack in the shared track dialog, and refreshes the arena popup's red dot on
 * closing.
 */
namespace Quorvane.Game.UI;

/// <summary>The reward track for wins in the arena.</summary>
[PrefabPath("UIPopup")]
public sealed class UIPopupPVPReward : TrackPopup<UIPopupPVPReward, UIPopupPVPRewardItem>
{
    public override void UpdateData() => List.Show(new ArenaTrack());

    protected override void OnClaimed(TrackClaim claim)
    {
        // Moves on one row only when the track counts the claimed level as done.
        if (List.Track.IsDone(claim.Level))
        {
            List.ScrollBy(1, List.Track.HasPass ? List.InitializeScroll : null);
        }
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // Asks HasInstance first, so Instance is used only when the arena popup exists.
        if (IsGameGoingOn && UIPopupPVP.HasInstance)
        {
            UIPopupPVP.Instance.UpdateRewardNotice();
        }
    }

    protected override void BuildLook(UIKit ui) => BuildDialog(ui, "PVPRewardTitle", "BannerWins");
}
