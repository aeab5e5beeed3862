namespace Quorvane.Tools.Autoplay.Habits.Popups;

/// <summary>Takes a cat stone's offer in whichever way it comes, and lets it go when the gems are short.</summary>
public sealed class TakeCatStone : IHabit
{
    public bool TryAct(Hand hand) =>
        Sight.Popup is UIPopupCatStone popup && hand.Click(popup, "Free", "PlayAd", "Claim", "Buy", "Close");
}
