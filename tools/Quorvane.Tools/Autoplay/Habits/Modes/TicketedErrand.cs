/*
 * Runs a visit to a ticketed mode one step at a time. TryActIn deals with an open ticket panel
 * first, then with prizes, then decides whether to leave, and only then challenges. Subclasses
 * supply the tickets and a win count, and a loss shows as a count that has not changed since the
 * last fight began.
 */
using Quorvane.Tools.Autoplay.Habits.Popups;
using Constant = Quorvane.Game.Data.Rows.SystemTable.ValueType;

namespace Quorvane.Tools.Autoplay.Habits.Modes;

/// <summary>Plays a mode that costs tickets for as long as it wins, and comes back later after a loss.</summary>
public abstract class TicketedErrand<TPopup>(string button, Constant unlockLevel, QuestTable.QuestType quest)
    : Errand<TPopup>(button, everySeconds: 20 * 60) where TPopup : UIPopupBase
{
    private const int MostFightsInARow = 4;
    private const int MostTicketsBought = 1;

    private int _fightsInARow;
    private int _ticketsBought;
    private int? _winsBeforeLastFight;

    protected abstract TicketKind Tickets { get; }

    /// <summary>Changes with every win.</summary>
    protected abstract int Wins { get; }

    protected override bool IsWorthAVisit =>
        Sight.HasReached(unlockLevel) && (Tickets.Stock.Value > 0 || Tickets.Ads.LeftToday > 0 || MayBuyTicket);

    protected override bool IsPressing => _winsBeforeLastFight is null || Sight.HasQuest(quest);

    /// <summary>
    /// False before the first fight, since null equals no number. After a fight begun at 5 wins, 5
    /// means a loss and 6 a win.
    /// </summary>
    protected bool HasLostLastFight => _winsBeforeLastFight == Wins;

    private bool MayBuyTicket => _ticketsBought < MostTicketsBought && Budget.CanSpareGems(Tickets.GemCost);

    protected sealed override bool TryActIn(TPopup popup, Hand hand)
    {
        if (popup.SceneObject.GetInChildren<TicketBuyPanel>() is { } panel)
        {
            return GetTicket(panel, hand);
        }

        if (!PointerRouter.Enabled || TryTidyUp(popup, hand))
        {
            hand.Rest();
            return true;
        }

        // The loss counts only after a fight in this visit, so an earlier loss does not end a new
        // visit at once. Leaving resets both counters, which allows four fights and one bought
        // ticket again.
        if ((_fightsInARow > 0 && HasLostLastFight) || _fightsInARow == MostFightsInARow || !IsWorthAVisit)
        {
            (_fightsInARow, _ticketsBought) = (0, 0);
            return false;
        }

        // Both are read before the click, which may change them. Without a ticket the click only
        // opens the panel, so no fight is counted.
        var (wins, hasTicket) = (Wins, Tickets.Stock.Value > 0);
        if (!TryChallenge(popup, hand))
        {
            hand.Rest();
        }
        else if (hasTicket)
        {
            _winsBeforeLastFight = wins;
            _fightsInARow++;
        }

        return true;
    }

    /// <summary>Deals with whatever comes before a fight, such as prizes.</summary>
    protected virtual bool TryTidyUp(TPopup popup, Hand hand) => Prizes.TryClaim(popup, hand);

    /// <summary>Without a ticket, the same button opens the panel that offers one.</summary>
    protected virtual bool TryChallenge(TPopup popup, Hand hand) => hand.Click(popup, "Challenge");

    private bool GetTicket(TicketBuyPanel panel, Hand hand)
    {
        if (Tickets.Stock.Value > 0 || !IsWorthAVisit)
        {
            hand.Click(panel, "Close");
        }
        else if (Tickets.Ads.LeftToday > 0)
        {
            hand.Click(panel, "PlayAd");
        }
        else if (hand.Click(panel, "BuyTicket"))
        {
            _ticketsBought++;
        }

        hand.Rest();
        return true;
    }
}
