namespace Quorvane.Game.Accounts;

// What the player's doings are reported as: events, statistics and achievements. No answer is looked at.
public sealed partial class Account
{
    private const double Unlocked = 100;

    private int _failStageLevel;

    /// <summary>Sent along with every event and statistic.</summary>
    private readonly Dictionary<string, string> _customTags = new()
    {
        ["platform"] = Environment.OSVersion.Platform.ToString(),
        ["gameVersion"] = Platform.Current.Version,
    };

    /// <param name="tower">"infinite_dungeon" or "weapon_dungeon".</param>
    public void PlayEventPlayerTowerFail(string tower, int towerID, int floor) =>
        WritePlayerEvent("player_dungeon_fail", ("Type", tower), ("dungeonID", towerID), ("dungeon_stage", floor));

    /// <summary>Failing the same stage again and again is reported once.</summary>
    public void PlayEventPlayerStageFail(int stage)
    {
        if (Accounts.IsNetwork && stage != _failStageLevel)
        {
            _failStageLevel = stage;
            WritePlayerEvent("player_stage_fail", ("stage_number", stage));
        }
    }

    /// <summary>Sends nothing: the statistics already say how far a player has come.</summary>
    public void PlayEventPlayerStageClear(int stage)
    {
    }

    /// <summary>Sends nothing: only failures show where a tower is too hard.</summary>
    public void PlayEventPlayerTowerClear(string tower, int towerID, int weaponGroup, int floor)
    {
    }

    public void PlayEventWeaponTranscend(int transcend, int rate, bool result) =>
        WritePlayerEvent("player_weapon_transcend", ("transcend", transcend), ("rate", rate), ("result", result));

    public void PlayEventDailyCheckin(int checkinCount, bool hasPass) =>
        WritePlayerEvent("player_daily_checkin", ("checkin", checkinCount), ("pass", hasPass));

    public void UpdatePlayerStatistics(AccountRankData.RankType type, int value) =>
        UpdatePlayerStatistics(type.ToString(), value);

    /// <param name="statistic">One of the <see cref="Statistics"/>.</param>
    public void UpdatePlayerStatistics(string statistic, int value)
    {
        if (Accounts.IsNetwork)
        {
            SendPlayerStatistics(statistic, value);
        }
    }

    /// <summary>Sends the statistic whether or not the start-up has finished, and says how that went.</summary>
    internal BackendCall<bool> SendPlayerStatistics(string statistic, int value) =>
        Accounts.Backend.UpdateStatistic(new StatisticUpdate(statistic, value, _customTags));

    public void UnLockAchievement(AchievementTable.AchievementType type, int parameter)
    {
        var rows = TableManager.Instance.GetTableArray<AchievementTable>();
        if (rows.Find(row => row.Type == type && row.Parameter == parameter) is { } achievement)
        {
            ReportProgress(achievement.PlatformID, Unlocked);
        }
    }

    public void ReportProgress(string achievementID, double percent) =>
        Platform.Current.Storefront.ReportProgress(achievementID, percent);

    /// <summary>Blocks all input until the store is done asking the player for a review.</summary>
    public void RequestStoreReview()
    {
        UIPopupIndicator.Instance.OpenPopup(null);
        Platform.Current.Storefront.RequestReview(UIPopupIndicator.ForceClose);
    }

    internal void WritePlayerEvent(string name, params IEnumerable<(string Key, object Value)> body)
    {
        if (Accounts.IsNetwork)
        {
            var texts = body.ToDictionary(entry => entry.Key, entry => $"{entry.Value}");
            Accounts.Backend.WriteEvent(new PlayerEvent(name, texts, _customTags));
        }
    }
}
