namespace Quorvane.Tools.Autoplay.Habits.Popups;

/// <summary>A visit to a popup behind a button of the world screen: open it, do all there is to do, close it.</summary>
/// <param name="everySeconds">How long the player lets things pile up between two visits.</param>
public abstract class Errand<TPopup>(string button, double everySeconds) : IHabit where TPopup : UIPopupBase
{
    private double _lastVisit;

    protected abstract bool IsWorthAVisit { get; }

    /// <summary>Whether the player goes without waiting, as for a quest.</summary>
    protected virtual bool IsPressing => false;

    public bool TryAct(Hand hand)
    {
        if (Sight.Popup is TPopup popup)
        {
            _lastVisit = Clock.ExactUnscaledTime;
            return TryActIn(popup, hand) || hand.Click(popup, "Close");
        }

        return Sight.IsHeroFighting
            && (IsPressing || Clock.ExactUnscaledTime - _lastVisit > everySeconds)
            && IsWorthAVisit
            && hand.Click(UIGameWorld.Instance, button);
    }

    /// <summary>False when nothing is left to do there.</summary>
    protected abstract bool TryActIn(TPopup popup, Hand hand);
}
