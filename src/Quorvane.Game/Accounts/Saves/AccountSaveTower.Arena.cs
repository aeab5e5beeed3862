namespace Quorvane.Game.Accounts.Saves;

// What the arena has yet to tell the backend. It is kept with the rest of the arena's progress, so that a battle fought
// while the server is away still counts after a restart.
public sealed partial class AccountSaveTower
{
    private readonly List<PendingArenaReport> _pvpPendingReports = [];

    /// <summary>The newest arena score, until the backend has taken it; 0 when there is none to send.</summary>
    public int PVPPendingPoints { get; private set; }

    /// <summary>Reports for defenders, oldest first, until the backend has taken them.</summary>
    public IReadOnlyList<PendingArenaReport> PVPPendingReports => _pvpPendingReports;

    public bool HasPVPPending => PVPPendingPoints > 0 || _pvpPendingReports.Count > 0;

    /// <summary>Replaces any score still waiting: the backend keeps only the last one it is sent.</summary>
    public void SetPVPPendingPoints(int points)
    {
        PVPPendingPoints = Math.Max(points, 0);
        MarkArenaChanged();
    }

    public void AddPVPPendingReport(PendingArenaReport report)
    {
        _pvpPendingReports.Add(report);
        MarkArenaChanged();
    }

    /// <summary>Forgets the score once the backend has it, unless a newer one has come meanwhile.</summary>
    public void RemovePVPPendingPoints(int delivered)
    {
        if (PVPPendingPoints == delivered)
        {
            SetPVPPendingPoints(0);
        }
    }

    public void RemovePVPPendingReport(string id)
    {
        if (_pvpPendingReports.RemoveAll(report => report.ID == id) > 0)
        {
            MarkArenaChanged();
        }
    }

    private void MarkArenaChanged()
    {
        MarkChanged();

        // Written at the end of this frame rather than within the second, as a quit right after a battle is common.
        Accounts.AccountSave.SetLocalSave();
    }

    private void ApplyPending(TowerSaveData record)
    {
        PVPPendingPoints = Math.Max(record.PVPPendingPoints, 0);
        _pvpPendingReports.Clear();
        foreach (var report in record.PVPPendingReports.Entries())
        {
            if (report is { ID: not null, TargetPlayerID: not null, Result: not null })
            {
                _pvpPendingReports.Add(report);
            }
        }
    }

    /// <summary>One battle's report, under the id that lets the backend take it only once.</summary>
    public struct PendingArenaReport
    {
        public string ID;
        public string TargetPlayerID;
        public string Result;
    }
}
