using Quorvane.Tools.Autoplay.Habits.Popups;

namespace Quorvane.Tools.Autoplay.Habits.Modes;

/// <summary>Plays a mode that costs tickets for as long as it wins, and comes back later after a loss.</summary>
public abstract class TicketedErrand<TPopup>(string button, SystemTable.ValueType unlockLevel, QuestTable.QuestType quest)
    : Errand<TPopup>(button, everySeconds: 15 * 60) where TPopup : UIPopupBase
{
    private int? _winsBeforeFight;
    private bool _hasPlayed;

    protected abstract TicketKind Tickets { get; }

    /// <summary>Changes with every win.</summary>
    protected abstract int Wins { get; }

    protected override bool IsWorthAVisit => Sight.HasReached(unlockLevel) && Tickets.Stock.Value > 0;

    protected override bool IsPressing => !_hasPlayed || Sight.HasQuest(quest);

    protected sealed override bool TryActIn(TPopup popup, Hand hand)
    {
        var hasLost = _winsBeforeFight == Wins;
        if (!PointerRouter.Enabled || TryTidyUp(popup, hand))
        {
            hand.Rest();
            return true;
        }

        if (hasLost || Tickets.Stock.Value == 0)
        {
            _winsBeforeFight = null;
            return false;
        }

        var wins = Wins;
        if (TryChallenge(popup, hand))
        {
            (_winsBeforeFight, _hasPlayed) = (wins, true);
        }
        else
        {
            hand.Rest();
        }

        return true;
    }

    /// <summary>Deals with whatever comes before a fight, such as prizes.</summary>
    protected virtual bool TryTidyUp(TPopup popup, Hand hand) => Prizes.TryClaim(popup, hand);

    protected virtual bool TryChallenge(TPopup popup, Hand hand) => hand.Click(popup, "Challenge");
}
