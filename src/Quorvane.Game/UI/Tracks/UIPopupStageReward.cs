namespace Quorvane.Game.UI;

/// <summary>The reward track of the main stage.</summary>
[PrefabPath("UIPopup")]
public sealed class UIPopupStageReward : TrackPopup<UIPopupStageReward, UIPopupStageRewardItem>
{
    /// <summary>A player who collects this stage's reward has played enough to be asked for a rating.</summary>
    private const int RatingStage = 40;

    public override void UpdateData() => List.Show(new StageTrack());

    protected override void OnClaimed(TrackClaim claim)
    {
        List.ScrollBy(1);
        if (claim is { Level: RatingStage, TookFreeLane: true })
        {
            UIPopupRating.Instance.OpenPopup();
        }
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (IsGameGoingOn)
        {
            UIGameWorld.Instance.UpdateStageRewardNotice();
        }
    }

    protected override void BuildLook(UIKit ui) =>
        BuildDialog(ui, "StageRewardTitle", "BannerStages").WithRibbon(RibbonTone.Green);
}
