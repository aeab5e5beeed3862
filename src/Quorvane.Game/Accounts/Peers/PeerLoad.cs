namespace Quorvane.Game.Accounts.Peers;

/// <summary>Fetches a listed player's hero. A routine yields <see cref="Run"/> and then looks at the outcome.</summary>
internal sealed class PeerLoad(LeaderboardEntry player, ServerPlayerData target)
{
    /// <summary>Whether the target now holds the player. If not, it is empty.</summary>
    public bool IsUsable { get; private set; }

    public BackendError? Error { get; private set; }

    public IEnumerator Run()
    {
        target.Clear();
        var read = AccountManager.Instance.Backend.GetUserData(PeerSections.Keys, player.PlayerId);
        yield return read;

        Error = read.Error;
        IsUsable = Error is null && target.TryApplyData(player, read.Result);
        if (IsUsable)
        {
            AccountManager.Instance.AccountPVP.AddArenaResultBackup(target);
        }
    }
}
