namespace Quorvane.Tools.Autoplay.Habits.Popups;

/// <summary>Takes a cat stone's offer in whichever way it comes, and lets it go when the gems are short.</summary>
public sealed class TakeCatStone : IHabit
{
    public bool TryAct(Hand hand)
    {
        if (Sight.Popup is not UIPopupCatStone popup)
        {
            return false;
        }

        if (!Hand.ButtonsOf(popup, "GemPack").Any())
        {
            return hand.Click(popup, "Free", "PlayAd", "Claim", "Buy");
        }

        hand.Escape();
        return true;
    }
}
