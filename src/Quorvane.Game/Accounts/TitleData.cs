using System.Text.Json;

namespace Quorvane.Game.Accounts;

/// <summary>What the operator tells every game at its start: whether it must be updated, and live patches.</summary>
public sealed class TitleData
{
    private const string DefaultKey = "Default";

    private static readonly StartupTrace LoadTrace = new(nameof(TitleData), nameof(LoadTitleData));
    private static readonly StartupTrace VersionTrace = new(nameof(TitleData), nameof(ProcessVersionData));

    /// <summary>Never ends when this version of the game is not let in.</summary>
    public IEnumerator LoadTitleData()
    {
        LoadTrace.Publish(18);
        var entries = LoadTrace.Insist(
            AccountManager.Instance.Backend.GetTitleData, new(Sent: 29, Answered: 33, Failed: 39, 41));
        yield return entries;

        LoadTrace.Publish(24);
        yield return ProcessVersionData(entries.Result);
    }

    private static IEnumerator ProcessVersionData(IReadOnlyDictionary<string, string> entries)
    {
        if (!entries.TryGetValue(Platform.Current.Version, out var ownEntry))
        {
            yield return StopForUpdate(53);
        }

        VersionTrace.Publish(58);
        var version = VersionData.FromJson(entries.GetValueOrDefault(DefaultKey));
        version.Merge(VersionData.FromJson(ownEntry));
        if (version.IsUpdateRequired)
        {
            yield return StopForUpdate(63);
        }

        VersionTrace.Publish(68);
        version.TablePatch?.ForEach(TableManager.Instance.SetTablePatch);
        version.LocalizePatch?.ForEach(Localization.Instance.SetTextPatch);
        version.CouponPatch?.ForEach(TableManager.Instance.SetCouponPatch);
    }

    private static Wait StopForUpdate(int traceNumber)
    {
        VersionTrace.Publish(traceNumber);
        NeedAppUpdate();
        return StartupTrace.Forever;
    }

    private static void NeedAppUpdate() =>
        UIPopupMessage.Instance.OpenPopupKey("NeedAppUpdate", _ =>
        {
            ApplicationManager.Instance.OpenMarketURL();
            NeedAppUpdate();
        });

    /// <summary>The entry "Default", or that of one version of the game.</summary>
    public struct VersionData
    {
        public bool IsUpdateRequired;
        public TablePatchData[]? TablePatch;
        public LocalizePatchData[]? LocalizePatch;
        public CouponPatchData[]? CouponPatch;

        /// <summary>An operator's typing error costs the entry's patches, not everybody's game.</summary>
        public static VersionData FromJson(string? json)
        {
            try
            {
                return json is null ? default : Json.Read<VersionData>(json);
            }
            catch (JsonException error)
            {
                Log.Warning($"A title data entry is skipped: {error.Message}");
                return default;
            }
        }

        /// <summary>Appends the other's patches, except where an empty list here turns them off.</summary>
        public void Merge(VersionData other)
        {
            IsUpdateRequired |= other.IsUpdateRequired;
            TablePatch = Append(TablePatch, other.TablePatch);
            LocalizePatch = Append(LocalizePatch, other.LocalizePatch);
            CouponPatch = Append(CouponPatch, other.CouponPatch);
        }

        private static T[]? Append<T>(T[]? own, T[]? other) => own switch
        {
            null => other,
            [] => own,
            _ => [.. own, .. other ?? []],
        };
    }

    /// <summary>A new value for one cell of a table, or for the constant that <c>IDText</c> names.</summary>
    public struct TablePatchData
    {
        public string? TableName;
        public string? IDText;
        public string? PropertyName;
        public string? PropertyValue;

        public override readonly string ToString() =>
            $"TableName:{TableName}, IDText:{IDText}, PropertyName:{PropertyName}, PropertyValue:{PropertyValue}";
    }

    public struct LocalizePatchData
    {
        public string? Key;
        public Language Language;
        public string? Text;

        public override readonly string ToString() => $"Key:{Key}, Language:{Language}, Text:{Text}";
    }

    /// <summary>A code that every player may redeem once.</summary>
    public struct CouponPatchData
    {
        public int ID;
        public string? Coupon;
        public int Gem;
        public int BlazeStone;

        public override readonly string ToString() => $"ID:{ID}, Coupon:{Coupon}, Gem:{Gem}, BlazeStone:{BlazeStone}";
    }
}
