namespace Quorvane.Game.Accounts.Peers;

/// <summary>Gathers the other players with whom, or against whom, the modes behind the portal are played.</summary>
public sealed class AccountDStone
{
    /// <summary>The last visitor, if there has been one, and then players of the arena list in random order.</summary>
    public List<ServerPlayerData> PlayerDatas { get; } = [];

    private static AccountManager Accounts => AccountManager.Instance;

    /// <summary>Calls back once, with whether there were enough usable players.</summary>
    public void RequestPlayerDatas(int playerCount, Action<bool> callback)
    {
        PlayerDatas.Clear();
        var visitor = Accounts.AccountVisitor.VisitorData;
        if (visitor.BackendId.Length > 0)
        {
            PlayerDatas.Add(visitor.Clone());
        }

        var candidates = Accounts.AccountPVP.GetLeaderboardDatas().ToList().RandomShuffle();
        candidates.RemoveAll(entry => entry.PlayerId == Accounts.Account.BackendID);
        candidates.RemoveAll(entry => entry.PlayerId == visitor.BackendId);
        Busy.While(
            ProcessRequestPlayerDatas(candidates, playerCount), () => callback(PlayerDatas.Count == playerCount));
    }

    private IEnumerator ProcessRequestPlayerDatas(List<LeaderboardEntry> candidates, int playerCount)
    {
        foreach (var candidate in candidates.TakeWhile(_ => PlayerDatas.Count < playerCount))
        {
            var player = new ServerPlayerData();
            var load = new PeerLoad(candidate, player);
            yield return load.Run();
            if (load.IsUsable)
            {
                PlayerDatas.Add(player);
            }
            else if (load.Error?.Code == BackendErrorCode.ConnectionError)
            {
                // Twenty more time-outs would hold the player behind the indicator for minutes.
                yield break;
            }
        }
    }
}
