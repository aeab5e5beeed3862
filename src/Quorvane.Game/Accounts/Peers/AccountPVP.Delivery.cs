using PendingArenaReport = Quorvane.Game.Accounts.Saves.AccountSaveTower.PendingArenaReport;

namespace Quorvane.Game.Accounts.Peers;

// The arena's writes to the backend: the player's score and the reports for defenders. Each waits in the save until
// the backend has answered it, and is sent again at the next chance: after a save upload, at the start-up, and before
// the arena list is read. A report carries an id, so the backend takes it once however often it is sent.
public sealed partial class AccountPVP
{
    private readonly ArenaDelivery _delivery = new();

    private static AccountSaveTower Tower => Accounts.AccountSaveTower;

    /// <summary>Whether a score or a report has yet to reach the backend.</summary>
    public bool HasUndelivered => Tower.HasPVPPending;

    /// <summary>Sets the player's arena score, now or as soon as the backend answers.</summary>
    public void SendArenaPoints(int points)
    {
        if (Accounts.IsNetwork)
        {
            Tower.SetPVPPendingPoints(points);
            Deliver();
        }
    }

    /// <summary>Tells the defender how the battle went, now or as soon as the backend answers.</summary>
    public void SendArenaResult(string enemyBackendID, bool win)
    {
        if (Accounts.IsNetwork)
        {
            var result = new ArenaResult
            {
                BackendID = Accounts.Account.BackendID,
                DisplayName = Accounts.Account.DisplayName,
                CharacterId = Accounts.AccountSaveCharacter.SelectCharacter,
                Win = win,
            };
            Tower.AddPVPPendingReport(new PendingArenaReport
            {
                ID = Guid.NewGuid().ToString("N"),
                TargetPlayerID = enemyBackendID,
                Result = Json.Write(result),
            });
            Deliver();
        }
    }

    /// <summary>Sends what is waiting, unless that is already under way.</summary>
    public void Deliver() => _delivery.Start();
}
