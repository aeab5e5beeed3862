namespace Quorvane.Tools.Autoplay.Habits.Popups;

/// <summary>Collects the prizes of the stages that have been cleared.</summary>
public sealed class ClaimStageRewards() : Errand<UIPopupStageReward>("StageReward", everySeconds: 150)
{
    protected override bool IsWorthAVisit => new StageTrack().HasUnclaimed;

    protected override bool TryActIn(UIPopupStageReward popup, Hand hand) => Prizes.TryClaim(popup, hand);
}
