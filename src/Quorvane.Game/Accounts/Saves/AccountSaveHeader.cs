using System.Text.Json;

namespace Quorvane.Game.Accounts.Saves;

/// <summary>The section that says who wrote the save and when, and so decides which copy of it is loaded.</summary>
public sealed class AccountSaveHeader() : AccountSaveData(AccountSave.SaveKey.Header)
{
    private static readonly StartupTrace Trace = new(nameof(AccountSaveHeader), nameof(LoadData));

    private long _latestSaveTime;

    /// <summary>Whether the local files were written for the player who has logged in.</summary>
    public bool AreLocalFilesOwn { get; private set; }

    /// <summary>Whether they are also newer than the backend's copy, which the same device wrote.</summary>
    public bool AreLocalFilesNewer { get; private set; }

    public override string GenerateSaveDataJson()
    {
        // A clock that is set back must not make the newer of two saves look like the older.
        _latestSaveTime = Math.Max(Accounts.ServerTime.SyncedNow.Ticks, _latestSaveTime + 1);
        return Json.Write(HeaderSaveData.GenerateHeader(_latestSaveTime));
    }

    public override void ApplySaveData(string json)
    {
    }

    /// <summary>Compares the two headers. Never ends when a newer version of the game wrote the save.</summary>
    public IEnumerator LoadData()
    {
        Trace.Publish(17);
        var read = Trace.Insist(
            () => Accounts.Backend.GetUserData([Name, ArenaReport.Key]), new(Sent: 25, Answered: 29, Failed: 56, 58));
        yield return read;

        var local = LoadLocalHeader();
        AreLocalFilesOwn = local.IsValidData && local.BackendID == Accounts.Account.BackendID;
        var remote = HeaderSaveData.FromJson(read.Result.GetValueOrDefault(Name));

        // Without a save of its own for the player, as when the store inside the game was lost and begun again, the
        // backend has nothing to set against the player's own files: they are the save, and are uploaded.
        if (!remote.IsValidData && !AreLocalFilesOwn)
        {
            yield break;
        }

        if (!(remote.IsValidData ? remote : local).CheckVersion())
        {
            Trace.Publish(37);
            UIPopupMessage.Instance.OpenPopupKey("VersionErrorSave", _ => ApplicationManager.Instance.OpenMarketURL());
            yield return StartupTrace.Forever;
        }

        if (!remote.IsValidData)
        {
            AreLocalFilesNewer = true;
            _latestSaveTime = local.SaveTime;
            yield break;
        }

        if (read.Result.TryGetValue(ArenaReport.Key, out var arenaResult))
        {
            Accounts.AccountPVP.AddArenaResult(arenaResult);
        }

        if (local.IsValidData && local.DeviceID == remote.DeviceID && local.BackendID == remote.BackendID)
        {
            Trace.Publish(50);
            AreLocalFilesNewer = local.SaveTime > remote.SaveTime;
        }

        _latestSaveTime = AreLocalFilesNewer ? local.SaveTime : remote.SaveTime;
    }

    /// <summary>The header of the local files; the empty one when there is none that can be read.</summary>
    public HeaderSaveData ReadLocalHeader() => HeaderSaveData.FromJson(ReadFile());

    private HeaderSaveData LoadLocalHeader()
    {
        var header = ReadLocalHeader();
        if (!header.IsValidData)
        {
            SetFileAside();
        }

        return header;
    }

    /// <summary>The stored form of the header.</summary>
    public struct HeaderSaveData
    {
        public string? Version;
        public string? BackendID;
        public long SaveTime;
        public string? DeviceID;

        public readonly bool IsValidData =>
            SaveTime != 0 && !string.IsNullOrEmpty(BackendID) && !string.IsNullOrEmpty(DeviceID);

        public static HeaderSaveData GenerateHeader(long saveTime) => new()
        {
            Version = Platform.Current.Version,
            BackendID = Accounts.Account.BackendID,
            SaveTime = saveTime,
            DeviceID = Accounts.Account.DeviceID,
        };

        /// <summary>A missing or unreadable header is the empty one.</summary>
        public static HeaderSaveData FromJson(string? json)
        {
            try
            {
                return string.IsNullOrEmpty(json) ? default : Json.Read<HeaderSaveData>(json);
            }
            catch (JsonException)
            {
                return default;
            }
        }

        /// <summary>False when a newer version of the game wrote the save.</summary>
        public readonly bool CheckVersion() =>
            !System.Version.TryParse(Version, out var saved)
            || saved <= System.Version.Parse(Platform.Current.Version);
    }
}
