using System.Globalization;

namespace Quorvane.Game.Data;

/// <summary>The texts of the current language, by key.</summary>
public sealed class Localization : LazySingleton<Localization>
{
    public const string TableName = "LocalizeText";

    private readonly Dictionary<string, string> _datas = [];

    public void Initialize()
    {
        Clear();
        LoadLocalizeData();
    }

    public void Clear() => _datas.Clear();

    public void LoadLocalizeData() => LocalizationLoader.LoadAndDeserialize(TableCatalog.Folder, TableName, _datas);

    public bool Contains(string key) => _datas.ContainsKey(key);

    public string GetData(string key) => _datas.TryGetValue(key, out var text) ? text : $"Not Exist {key}";

    public string GetDataFormat(string key, params ReadOnlySpan<object?> args) =>
        string.Format(CultureInfo.InvariantCulture, GetData(key), args);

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
            _datas[key] = text;
        }
    }
}
