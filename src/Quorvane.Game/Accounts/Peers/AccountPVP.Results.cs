using System.Text.Json;
using Constant = Quorvane.Game.Data.Rows.SystemTable.ValueType;

namespace Quorvane.Game.Accounts.Peers;

// News of attacks on the player's stored hero: real ones from the backend, and invented ones for a quiet arena.
public sealed partial class AccountPVP
{
    private static readonly Wait NoticeInterval = Wait.UnscaledSeconds(5);

    /// <summary>The players met so far, from whom invented attackers are drawn.</summary>
    private readonly Dictionary<string, ArenaResult> _arenaResults = [];

    private ArenaResult? _arenaResult;

    private static bool IsFightingOtherPlayers =>
        GameManagerPVP.HasInstance || GameManagerBossRoyal.HasInstance || GameManagerTeamPVP.HasInstance;

    /// <summary>Takes a real result, which replaces any that is waiting. A malformed one is ignored.</summary>
    public void AddArenaResult(string json)
    {
        if (ArenaResult.FromJson(json) is { } result)
        {
            _arenaResult = result;
            SetShouldRefreshLeaderboard();
        }
    }

    /// <summary>Rolls for an invented result.</summary>
    public void AddArenaResult()
    {
        if (IsPlaced && Rolls(Constant.ArenaNotiFakeRate) && _arenaResults.Count > 0 && _arenaResult is null)
        {
            _arenaResult = _arenaResults.RandomPick() with { Win = !Rolls(Constant.ArenaNotiFakeWinRate) };
        }
    }

    public void AddArenaResultBackup(ServerPlayerData player) =>
        _arenaResults[player.BackendId] = new ArenaResult
        {
            BackendID = player.BackendId,
            DisplayName = player.DisplayName,
            CharacterId = player.GetEquipCharacter(),
        };

    public void ClearArenaResult() => _arenaResult = null;

    /// <summary>Shows the waiting result at the next quiet moment, for as long as the game runs.</summary>
    public IEnumerator ProcessArenaResult()
    {
        while (true)
        {
            yield return NoticeInterval;
            if (_arenaResult is { } result && !IsFightingOtherPlayers)
            {
                _arenaResult = null;
                UIPopupArenaNoti.Instance.ShowArenaNoti(result);
            }
        }
    }

    private static bool Rolls(Constant rate) => Utility.RandomValue < TableManager.Instance.GetSystemValue(rate);

    /// <summary>Who attacked, and whether the attacker won.</summary>
    public struct ArenaResult
    {
        public string BackendID;
        public string DisplayName;
        public int CharacterId;
        public bool Win;

        /// <summary>Null when the text is not the report of an attacker.</summary>
        public static ArenaResult? FromJson(string json)
        {
            try
            {
                var result = Json.Read<ArenaResult>(json);
                result.DisplayName = DisplayNames.AsPlainText(result.DisplayName);
                if (TableManager.Instance.GetTable<CharacterTable>(result.CharacterId) is null)
                {
                    result.CharacterId = AccountSaveCharacter.FirstCharacter;
                }

                return string.IsNullOrEmpty(result.BackendID) ? null : result;
            }
            catch (JsonException)
            {
                return null;
            }
        }
    }
}
