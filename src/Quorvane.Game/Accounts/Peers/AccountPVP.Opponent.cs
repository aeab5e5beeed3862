/*
 * Loads the hero to fight, either by a player id from the arena list or by a draw from the level
 * board; both ways end in LoadEnemy. Request drives the coroutine and reports once it has
 * finished. They communicate through _showEnemyFailure: Request fills it beforehand, a usable load
 * sets it to null, and whatever remains is shown and answered with false. EnemyData is shared too,
 * so one load must end before the next begins.
 */
namespace Quorvane.Game.Accounts.Peers;

// Loading the opponent of the next battle. A failure is shown to the player here, and answered with false.
public sealed partial class AccountPVP
{
    private const int PlacementListLength = 10;

    private LeaderboardEntry? _enemyleaderboard;
    private Action? _showEnemyFailure;

    public ServerPlayerData EnemyData { get; } = new();

    /// <summary>For a placement battle this is an entry of the level board, with its value and position.</summary>
    public LeaderboardEntry GetEnemyLeaderboardData() =>
        _enemyleaderboard ?? throw new InvalidOperationException("No opponent has been chosen.");

    /// <summary>
    /// An id that is not in the list finds null, so the load ends at once with the
    /// unusable-opponent message.
    /// </summary>
    public void RequestEnemyData(string playerId, Action<bool> result) =>
        Request(
            LoadEnemy(
                _leaderboardRank.Find(entry => entry.PlayerId == playerId),
                new TraceCode(nameof(AccountPVP), nameof(RequestEnemyData), 101)),
            result);

    /// <summary>Draws someone of about the player's level; with nobody else about, the player's own copy.</summary>
    public void RequestPlacementEnemyData(Action<bool> result) => Request(LoadPlacementEnemy(), result);

    private static TraceCode PlacementCode(int number) =>
        new(nameof(AccountPVP), nameof(RequestPlacementEnemyData), number);

    private static void ShowUnusableEnemy() => UIPopupMessage.Instance.OpenPopupKey("VersionErrorPVP");

    private static Action Showing(BackendError error, TraceCode code) =>
        () => UIPopupMessage.Instance.OpenErrorPopup(error, null, code.FilePath, code.MemberName, code.LineNumber);

    private void Request(IEnumerator load, Action<bool> result)
    {
        EnemyData.Clear();
        // Assumes failure first, so a load that ends early without an error of its own still has a
        // message.
        _showEnemyFailure = ShowUnusableEnemy;
        Busy.While(load, () =>
        {
            _showEnemyFailure?.Invoke();
            result(_showEnemyFailure is null);
        });
    }

    private IEnumerator LoadPlacementEnemy()
    {
        var list = Accounts.Backend.GetLeaderboardAroundPlayer(new(Statistics.Level, PlacementListLength));
        yield return list;
        if (list.Error is { } error)
        {
            _showEnemyFailure = Showing(error, PlacementCode(169));
            yield break;
        }

        // The draw leaves out the player's own entry; if that is the only one, the pick is null
        // and the fallback takes it.
        var other = list.Result.Where(entry => entry.PlayerId != _myleaderboard.PlayerId).RandomPick();
        yield return LoadEnemy(other ?? list.Result.FirstOrDefault(), PlacementCode(161));
    }

    private IEnumerator LoadEnemy(LeaderboardEntry? enemy, TraceCode failureCode)
    {
        if (enemy is null)
        {
            yield break;
        }

        // Replaced before the load, so a failed load also leaves the new entry here.
        _enemyleaderboard = enemy;
        var load = new PeerLoad(enemy, EnemyData);
        yield return load.Run();
        if (load.IsUsable)
        {
            _showEnemyFailure = null;
        }
        else if (load.Error is { } error)
        {
            _showEnemyFailure = Showing(error, failureCode);
        }
    }
}
