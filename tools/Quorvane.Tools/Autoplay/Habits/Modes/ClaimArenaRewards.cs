using Quorvane.Tools.Autoplay.Habits.Popups;

namespace Quorvane.Tools.Autoplay.Habits.Modes;

/// <summary>Collects the prizes for wins, once the arena's popup has opened them.</summary>
public sealed class ClaimArenaRewards : IHabit
{
    public bool TryAct(Hand hand) =>
        Sight.Popup is UIPopupPVPReward popup && (Prizes.TryClaim(popup, hand) || hand.Click(popup, "Close"));
}
