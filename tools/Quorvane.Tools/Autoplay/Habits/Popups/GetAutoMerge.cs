namespace Quorvane.Tools.Autoplay.Habits.Popups;

/// <summary>Switches on automatic merging for good, as soon as it is offered.</summary>
public sealed class GetAutoMerge() : Errand<UIPopupAutoMerge>("AutoMerge", everySeconds: 5)
{
    protected override bool IsWorthAVisit =>
        Sight.HasReached(SystemTable.ValueType.AutoMergeUnlockLevel) && !Sight.Save.IsAutoMergeRunning;

    protected override bool TryActIn(UIPopupAutoMerge popup, Hand hand) =>
        IsWorthAVisit && hand.Click(popup, "TakeForever");
}
