using PendingArenaReport = Quorvane.Game.Accounts.Saves.AccountSaveTower.PendingArenaReport;

namespace Quorvane.Game.Accounts.Peers;

// The arena's writes to the backend: the player's score and the reports for defenders. Each waits in the save until
// the backend has answered it, and is sent again at the next chance: after a save upload, at the start-up, and before
// the arena list is read. A report carries an id, so the backend takes it once however often it is sent.
public sealed partial class AccountPVP
{
    private bool _isDelivering;
    private BackendError? _deliveryError;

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
    public void Deliver()
    {
        if (!_isDelivering && HasUndelivered)
        {
            _isDelivering = true;
            Accounts.StartCoroutine(Delivery());
        }
    }

    /// <summary>Delivers what is waiting. Ends with null, or with the failure that left something undelivered.</summary>
    private IEnumerator DeliverAll()
    {
        Deliver();
        yield return Wait.While(() => _isDelivering);
        _refreshError = HasUndelivered ? _deliveryError : null;
    }

    private IEnumerator Delivery()
    {
        _deliveryError = null;
        while (HasUndelivered && _deliveryError is null)
        {
            if (Tower.PVPPendingPoints is > 0 and var points)
            {
                var send = Accounts.Account.SendPlayerStatistics(Statistics.PVP, points);
                yield return send;
                if (Settle(send.Error, $"The arena score {points}"))
                {
                    Tower.RemovePVPPendingPoints(points);
                }
            }

            foreach (var report in Tower.PVPPendingReports.ToArray())
            {
                if (_deliveryError is not null)
                {
                    break;
                }

                var send = Accounts.Backend.UpdateArenaResult(
                    new ArenaResultRequest(report.TargetPlayerID, report.Result, report.ID));
                yield return send;
                if (Settle(send.Error, $"The arena report for {report.TargetPlayerID}"))
                {
                    Tower.RemovePVPPendingReport(report.ID);
                }
            }
        }

        _isDelivering = false;
    }

    /// <summary>
    /// Whether the write is done with: taken, or refused for what it is, which no retry would change. A failure of the
    /// connection or of the login is kept as the reason to try again later.
    /// </summary>
    private bool Settle(BackendError? error, string what)
    {
        switch (error?.Code)
        {
            case null:
                return true;
            case BackendErrorCode.InvalidRequest or BackendErrorCode.RequestTooLarge or BackendErrorCode.PlayerNotFound:
                Log.Warning($"{what} was refused: {error.Message}");
                return true;
            default:
                _deliveryError = error;
                return false;
        }
    }
}
