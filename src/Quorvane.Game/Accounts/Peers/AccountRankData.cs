namespace Quorvane.Game.Accounts.Peers;

/// <summary>One page of a leaderboard, fetched when it is asked for and then kept for a while.</summary>
public sealed class AccountRankData(AccountRankData.RankType type, int startIndex, int resultCount)
{
    /// <summary>A transcend score is the transcendence times this, plus the ID of the weapon.</summary>
    public const int TranscendScoreUnit = 100_000;

    private const double RefreshTime = 300;

    private List<LeaderboardEntry>? _leaderboardResult;
    private double _lastLoadTime;

    /// <summary>Named after their statistics.</summary>
    public enum RankType
    {
        Transcend,
    }

    public RankType Type => type;

    public LeaderboardEntry? GetLeaderboardData(int index) => _leaderboardResult?.ElementAtOrDefault(index);

    /// <summary>Calls back once: with null when the page is ready, or with what went wrong.</summary>
    public void RequestRankData(Action<BackendError?> callback)
    {
        if (_leaderboardResult is not null && Clock.ExactTime - _lastLoadTime < RefreshTime)
        {
            callback(null);
            return;
        }

        var page = AccountManager.Instance.Backend.GetLeaderboard(new(type.ToString(), startIndex, resultCount));
        Busy.PausedWhile(Load(page), () => callback(page.Error));
    }

    /// <summary>Equal transcendence shares a place, whatever the weapon.</summary>
    private static void SolveSameStatValuePosition(List<LeaderboardEntry> page)
    {
        foreach (var (above, entry) in page.Zip(page.Skip(1)))
        {
            if (entry.StatValue / TranscendScoreUnit == above.StatValue / TranscendScoreUnit)
            {
                entry.Position = above.Position;
            }
        }
    }

    private IEnumerator Load(BackendCall<List<LeaderboardEntry>> page)
    {
        yield return page;
        if (page.Error is null)
        {
            SolveSameStatValuePosition(page.Result);
            _leaderboardResult = page.Result;
            _lastLoadTime = Clock.ExactTime;
        }
    }
}
