namespace Quorvane.Tools.Autoplay.Habits.Popups;

/// <summary>Answers a popup that the game has opened, with the first of the buttons that can be pressed.</summary>
public sealed class Answer<TPopup>(params string[] buttons) : IHabit where TPopup : UIPopupBase
{
    public bool TryAct(Hand hand) => Sight.Popup is TPopup popup && hand.Click(popup, buttons);
}
