/*
 * Answers text lookups from two dictionaries: patches set at run time come first, then the table's
 * column for the configured language. Initialize must run before lookups, or the table's texts are
 * absent. ChangeLanguage stores the new setting before it reloads, because the loader reads the
 * language from ConfigDataManager, and publishes its event last, so listeners already find the new
 * texts.
 */
using System.Globalization;

namespace Quorvane.Game.Data;

/// <summary>The texts of the current language, by key.</summary>
public sealed class Localization : LazySingleton<Localization>
{
    public const string TableName = "LocalizeText";

    private readonly Dictionary<string, string> _datas = [];
    private readonly Dictionary<string, string> _patches = [];

    public void Initialize()
    {
        Clear();
        LoadLocalizeData();
    }

    public void Clear()
    {
        _datas.Clear();
        _patches.Clear();
    }

    /// <summary>
    /// Overwrites equal keys but removes none, so without Clear first, texts of the former language
    /// could linger.
    /// </summary>
    public void LoadLocalizeData() => LocalizationLoader.LoadAndDeserialize(TableCatalog.Folder, TableName, _datas);

    public bool Contains(string key) => _patches.ContainsKey(key) || _datas.ContainsKey(key);

    public string GetData(string key) =>
        _patches.GetValueOrDefault(key) ?? _datas.GetValueOrDefault(key) ?? $"Not Exist {key}";

    /// <summary>A patched text whose placeholders do not fit the arguments gives way to the game's own.</summary>
    public string GetDataFormat(string key, params ReadOnlySpan<object?> args)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, GetData(key), args);
        }
        catch (FormatException) when (_patches.ContainsKey(key))
        {
            // With the patch gone, the retry formats the table's text. The filter no longer
            // matches then, so a second FormatException reaches the caller instead of recursing
            // again.
            _patches.Remove(key);
            return GetDataFormat(key, args);
        }
    }

    public void ChangeLanguage(Language language)
    {
        if (language == ConfigDataManager.Instance.Language)
        {
            return;
        }

        ConfigDataManager.Instance.SetLanguage(language, save: true);
        Initialize();
        EventAggregator.Instance.Publish(new ChangeLanguage(language));
    }

    /// <summary>Replaces or adds one text until the language changes.</summary>
    public void SetTextPatch(TitleData.LocalizePatchData patch)
    {
        if (patch.Language == ConfigDataManager.Instance.Language && patch is { Key: { } key, Text: { } text })
        {
            _patches[key] = text;
        }
    }
}
