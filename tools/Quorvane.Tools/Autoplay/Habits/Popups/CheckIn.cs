namespace Quorvane.Tools.Autoplay.Habits.Popups;

/// <summary>Takes the day's gift, with the pass that doubles it.</summary>
public sealed class CheckIn() : Errand<UIPopupDailyCheckin>("Checkin", everySeconds: 90)
{
    protected override bool IsWorthAVisit => UIGameWorld.HasDailyCheckinReward();

    protected override bool TryActIn(UIPopupDailyCheckin popup, Hand hand) =>
        hand.Click(popup, "PassUnlock", "TakeCheckin");
}
