namespace Quorvane.Tools.Autoplay.Habits.Modes;

/// <summary>Takes the skill cards of boss royal, and the prize of every mode behind the portal.</summary>
public sealed class PlayPortalMode : IHabit
{
    public bool TryAct(Hand hand)
    {
        if (GameManager.HasInstance || Sight.Popup is not null)
        {
            return false;
        }

        return World.Find<UIPayout>() is { } payout ? hand.Click(payout, "PlayAd", "Claim")
            : World.Find<UIGameTeamPVPResult>() is { } defeat ? hand.Click(defeat, "Close")
            : World.Find<UIBossRoyalGrowth>() is { } cards && hand.Click(cards, "Card1");
    }
}
