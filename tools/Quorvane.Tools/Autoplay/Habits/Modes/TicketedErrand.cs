using Quorvane.Tools.Autoplay.Habits.Popups;
using Constant = Quorvane.Game.Data.SystemTable.ValueType;

namespace Quorvane.Tools.Autoplay.Habits.Modes;

/// <summary>Plays a mode that costs tickets for as long as it wins, and comes back later after a loss.</summary>
public abstract class TicketedErrand<TPopup>(string button, Constant unlockLevel, QuestTable.QuestType quest)
    : Errand<TPopup>(button, everySeconds: 20 * 60) where TPopup : UIPopupBase
{
    private const int MostFightsInARow = 4;
    private const int MostTicketsBought = 1;

    private Outing _outing;
    private bool _hasPlayed;

    protected abstract TicketKind Tickets { get; }

    /// <summary>Changes with every win.</summary>
    protected abstract int Wins { get; }

    protected override bool IsWorthAVisit =>
        Sight.HasReached(unlockLevel) && (Tickets.Stock.Value > 0 || Tickets.Ads.LeftToday > 0 || MayBuyTicket);

    protected override bool IsPressing => !_hasPlayed || Sight.HasQuest(quest);

    private bool MayBuyTicket => _outing.TicketsBought < MostTicketsBought && Budget.CanSpareGems(Tickets.GemCost);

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

        if (_outing.WinsBeforeFight == Wins || _outing.Fights == MostFightsInARow || !IsWorthAVisit)
        {
            _outing = new Outing();
            return false;
        }

        var (wins, hasTicket) = (Wins, Tickets.Stock.Value > 0);
        if (!TryChallenge(popup, hand))
        {
            hand.Rest();
        }
        else if (hasTicket)
        {
            _outing = _outing with { WinsBeforeFight = wins, Fights = _outing.Fights + 1 };
            _hasPlayed = true;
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
            _outing = _outing with { TicketsBought = _outing.TicketsBought + 1 };
        }

        hand.Rest();
        return true;
    }

    private readonly record struct Outing(int Fights, int TicketsBought, int? WinsBeforeFight);
}
