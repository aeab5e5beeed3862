using System.Text.Json;
using static Quorvane.Game.Accounts.Saves.AccountSaveGame;

namespace Quorvane.Game.Accounts.Peers;

/// <summary>The game section of each player on a list, in its order: enough to show their level and weapon.</summary>
internal sealed class ListedGames
{
    private const string Key = nameof(AccountSave.SaveKey.Game);

    private readonly List<GameSaveData> _games = [];

    /// <summary>Why the last <see cref="Load"/> stopped short, if it did.</summary>
    public BackendError? Error { get; private set; }

    /// <summary>All zeros for a player whose section is missing, unreadable or not loaded.</summary>
    public GameSaveData this[int index] => _games.ElementAtOrDefault(index);

    public static BackendCall<IReadOnlyDictionary<string, string>> Read(LeaderboardEntry player) =>
        AccountManager.Instance.Backend.GetUserData([Key], player.PlayerId);

    /// <summary>Reads the players one at a time, each by the given request.</summary>
    public IEnumerator Load(
        List<LeaderboardEntry> players, Func<LeaderboardEntry, BackendCall<IReadOnlyDictionary<string, string>>> read)
    {
        _games.Clear();
        Error = null;
        foreach (var player in players)
        {
            var call = read(player);
            yield return call;
            if ((Error = call.Error) is not null)
            {
                yield break;
            }

            _games.Add(Parse(call.Result.GetValueOrDefault(Key)));
        }
    }

    private static GameSaveData Parse(string? json)
    {
        try
        {
            return string.IsNullOrEmpty(json) ? default : GameSaveData.FromJson(json);
        }
        catch (JsonException)
        {
            return default;
        }
    }
}
