namespace Quorvane.Game.Accounts.Peers;

/// <summary>One page of a leaderboard, fetched when it is asked for and then kept for a while.</summary>
/// <param name="isLoadGameData">Whether each listed player's level and weapon are fetched as well.</param>
public sealed class AccountRankData(AccountRankData.RankType type, bool isLoadGameData, int startIndex, int resultCount)
{
    /// <summary>A transcend score is the transcendence times this, plus the ID of the weapon.</summary>
    public const int TranscendScoreUnit = Statistics.TranscendScoreUnit;

    private const double RefreshTime = 300;

    private readonly ListedGames _leaderboardGameDatas = new();
    private List<LeaderboardEntry>? _leaderboardResult;
    private double _lastLoadTime = double.NegativeInfinity;
    private BackendError? _loadError;

    /// <summary>Named after their statistics.</summary>
    public enum RankType
    {
        Transcend,
    }

    public RankType Type => type;

    public LeaderboardEntry? GetLeaderboardData(int index) => _leaderboardResult?.ElementAtOrDefault(index);

    public AccountSaveGame.GameSaveData GetLeaderboardGameData(int index) => _leaderboardGameDatas[index];

    /// <summary>Calls back once: with null when the page is ready, or with what went wrong.</summary>
    public void RequestRankData(Action<BackendError?> callback)
    {
        if (Clock.ExactTime - _lastLoadTime < RefreshTime)
        {
            callback(null);
            return;
        }

        Busy.PausedWhile(Load(), () => callback(_loadError));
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

    private IEnumerator Load()
    {
        var page = AccountManager.Instance.Backend.GetLeaderboard(new(type.ToString(), startIndex, resultCount));
        yield return page;
        if ((_loadError = page.Error) is not null)
        {
            yield break;
        }

        SolveSameStatValuePosition(_leaderboardResult = page.Result);
        if (isLoadGameData)
        {
            yield return RequestRankGameData(page.Result);
        }

        _lastLoadTime = _loadError is null ? Clock.ExactTime : _lastLoadTime;
    }

    private IEnumerator RequestRankGameData(List<LeaderboardEntry> players)
    {
        yield return _leaderboardGameDatas.Load(players, ListedGames.Read);
        _loadError = _leaderboardGameDatas.Error;
    }
}
