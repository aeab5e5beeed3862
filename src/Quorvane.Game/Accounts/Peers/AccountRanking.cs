/*
 * Keeps one long-lived page object for each ranking type and forwards requests to it, so that
 * later callers reuse a fetched page while it is fresh.
 */
namespace Quorvane.Game.Accounts.Peers;

/// <summary>The rankings that the player can look at.</summary>
public sealed class AccountRanking
{
    private const int TopPlaces = 10;

    private readonly Dictionary<AccountRankData.RankType, AccountRankData> _rankDatas = new()
    {
        [AccountRankData.RankType.Transcend] =
            new(AccountRankData.RankType.Transcend, isLoadGameData: false, startIndex: 0, TopPlaces),
    };

    /// <summary>
    /// A type without an entry above throws KeyNotFoundException.
    /// </summary>
    public AccountRankData GetRankData(AccountRankData.RankType type) => _rankDatas[type];

    /// <inheritdoc cref="AccountRankData.RequestRankData"/>
    public void GetRanking(AccountRankData.RankType type, Action<BackendError?> callback) =>
        GetRankData(type).RequestRankData(callback);
}
