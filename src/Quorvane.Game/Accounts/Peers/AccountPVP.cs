namespace Quorvane.Game.Accounts.Peers;

/// <summary>The arena: the players ranked around this one, the chosen opponent, and news of attacks.</summary>
public sealed partial class AccountPVP
{
    private const int ListLength = 21;

    private static readonly StartupTrace ListTrace = new(nameof(AccountPVP), nameof(GetArenaPlayers));
    private static readonly StartupTrace GamesTrace = new(nameof(AccountPVP), nameof(GetArenaPlayersGameData));

    private readonly ListedGames _leaderboardGameDatas = new();
    private List<LeaderboardEntry> _leaderboardRank = [];
    private LeaderboardEntry _myleaderboard = new() { PlayerId = "", DisplayName = "" };
    private bool _isShouldRefreshLeaderboard;

    private static AccountManager Accounts => AccountManager.Instance;

    /// <summary>A player has no score until their placement battle.</summary>
    private bool IsPlaced => _myleaderboard.StatValue != 0;

    public IReadOnlyList<LeaderboardEntry> GetLeaderboardDatas() => _leaderboardRank;

    public LeaderboardEntry? GetLeaderboardData(int index) => _leaderboardRank.ElementAtOrDefault(index);

    public AccountSaveGame.GameSaveData GetLeaderboardGameData(int index) => _leaderboardGameDatas[index];

    /// <summary>The very entry that stands in the list.</summary>
    public LeaderboardEntry GetMyLeaderboardData() => _myleaderboard;

    public void SetShouldRefreshLeaderboard() => _isShouldRefreshLeaderboard = true;

    /// <summary>The start-up's load of the list.</summary>
    public IEnumerator GetArenaPlayers()
    {
        ListTrace.Publish(199);

        // A battle that the last run could not report counts in the list; if the backend is away, so is the list.
        yield return _delivery.Finish();
        var list = ListTrace.Insist(RequestList, new(Sent: 206, Answered: 209, Failed: 218, 220));
        yield return list;
        SetList(list.Result);
        yield return GetArenaPlayersGameData();
    }

    /// <summary>
    /// Reloads the list if it is stale, or if the backend has yet to hear of a battle. Calls back once: with null, or
    /// with what went wrong.
    /// </summary>
    public void RequestRankData(Action<BackendError?> callback)
    {
        if (_isShouldRefreshLeaderboard || HasUndelivered)
        {
            var refresh = new Outcome();
            Busy.PausedWhile(Refresh(refresh), () => callback(refresh.Error));
        }
        else
        {
            callback(null);
        }
    }

    private static BackendCall<List<LeaderboardEntry>> RequestList() =>
        Accounts.Backend.GetLeaderboardAroundPlayer(new AroundPlayerQuery(Statistics.PVP, ListLength));

    private IEnumerator GetArenaPlayersGameData()
    {
        GamesTrace.Publish(229);
        if (IsPlaced)
        {
            yield return _leaderboardGameDatas.Load(_leaderboardRank, player => GamesTrace.Insist(
                () => ListedGames.Read(player),
                new(Sent: 247, Answered: 252, Failed: 260, 262),
                text: $"{_leaderboardRank.IndexOf(player)}"));
        }
    }

    /// <summary>Stops at the first step that fails, with its error in the outcome.</summary>
    private IEnumerator Refresh(Outcome outcome)
    {
        // The list is read only after the backend has every battle, or it would offer challenges by the old score.
        yield return _delivery.Finish();
        outcome.Error = _delivery.Failure;
        if (outcome.Error is not null)
        {
            yield break;
        }

        var list = RequestList();
        yield return list;
        outcome.Error = list.Error;
        if (outcome.Error is not null)
        {
            yield break;
        }

        SetList(list.Result);
        if (IsPlaced)
        {
            yield return _leaderboardGameDatas.Load(_leaderboardRank, ListedGames.Read);

            // A list that lacks some of its heroes is read again next time.
            outcome.Error = _leaderboardGameDatas.Error;
            _isShouldRefreshLeaderboard |= outcome.Error is not null;
        }
    }

    private void SetList(List<LeaderboardEntry> list)
    {
        var account = Accounts.Account;
        _leaderboardRank = list;
        _isShouldRefreshLeaderboard = false;
        _myleaderboard = list.Find(entry => entry.PlayerId == account.BackendID)
            ?? new LeaderboardEntry { PlayerId = account.BackendID, DisplayName = account.DisplayName };
        if (IsPlaced)
        {
            SolveSameStatValuePosition();
        }
    }

    /// <summary>Puts the player last among equal scores, so that beating any of those equals is a step up.</summary>
    private void SolveSameStatValuePosition()
    {
        var position = _leaderboardRank[0].Position;
        _leaderboardRank =
            [.. _leaderboardRank.OrderByDescending(entry => entry.StatValue).ThenBy(entry => entry == _myleaderboard)];
        _leaderboardRank.ForEach(entry => entry.Position = position++);
    }

    /// <summary>How one reload on demand ended: null, or what went wrong.</summary>
    private sealed class Outcome
    {
        public BackendError? Error { get; set; }
    }
}
