using Constant = Quorvane.Game.Data.Rows.SystemTable.ValueType;

namespace Quorvane.Tools.Autoplay.Habits.Modes;

/// <summary>Challenges a player who is ranked a little higher, and after a loss only the next one up.</summary>
public sealed class FightInArena()
    : TicketedErrand<UIPopupPVP>("PVP", Constant.PVPUnlockLevel, QuestTable.QuestType.TryPVP)
{
    /// <summary>How many places up the list the player looks for an opponent.</summary>
    private const int Ambition = 4;

    protected override TicketKind Tickets => TicketKind.Arena;

    protected override int Wins => Sight.Accounts.AccountSaveTower.PVPWin.Value;

    protected override bool TryTidyUp(UIPopupPVP popup, Hand hand) =>
        popup.SceneObject.GetInChildren<UIPopupPVPDailyReward>() is { } dailyReward
            ? hand.Click(dailyReward, "Close")
            : new ArenaTrack().HasUnclaimed && hand.Click(popup, "PVPRewardTitle");

    protected override bool TryChallenge(UIPopupPVP popup, Hand hand)
    {
        var wanted = Sight.Accounts.AccountPVP.GetMyLeaderboardData().Position
            - (HasLostLastFight ? 1 : Ambition);
        return hand.Click(popup, "PVPPlacement")
            || popup.SceneObject.GetAllInChildren<UIPopupPVPItem>()
                .OrderBy(row => Math.Abs(row.Entry.Position - wanted))
                .Any(row => hand.Click(row, "Battle"));
    }
}
