/*
 * Holds the settings in one SaveData record, which the properties read and the setters change.
 * Initialize swaps the defaults for the stored record or, when there is no usable one, writes a
 * new record in the language of the host's locale. A setter called without save changes memory
 * only, and that change reaches the file with the next Save, whichever setting causes it.
 */
namespace Quorvane.Game.Foundation;

/// <summary>The player's settings on this machine. They are never sent to the backend.</summary>
public sealed class ConfigDataManager : LazySingleton<ConfigDataManager>
{
    public const string FileName = "Config.qvk";

    private SaveData _saveData = new();

    public Language Language => _saveData.Language;
    public DamageTextConfig DamageTextConfig => _saveData.DamageTextConfig;
    public bool MusicOn => _saveData.MusicOn;
    public bool SoundOn => _saveData.SoundOn;
    public bool VibrateOn => _saveData.VibrateOn;
    public int TowerTimeScale => _saveData.TowerTimeScale;

    public void Initialize()
    {
        if (Load() is { } stored)
        {
            _saveData = stored;
            return;
        }

        _saveData = new SaveData { Language = SystemLanguage.Of(Host.Current.Options.Locale) };
        Save();
    }

    /// <summary>The stored settings, or null when there are none. A damaged file is set aside.</summary>
    public SaveData? Load()
    {
        try
        {
            var stored = LocalSaveManager.Load<SaveData>(FileName);
            // Null means nothing is stored and is passed on. An invalid record throws, so that the
            // catch below handles it just like an unreadable file.
            return stored is null or { IsValid: true } ? stored : throw new InvalidDataException();
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            // Initialize takes the null as a first start and saves new settings under this same
            // name.
            LocalSaveManager.SetAside(FileName);
            return null;
        }
    }

    public void Save() => LocalSaveManager.Save(FileName, _saveData);

    public void SetLanguage(Language language, bool save) => Set(ref _saveData.Language, language, save);

    public void SetDamageTextConfig(DamageTextConfig config, bool save) =>
        Set(ref _saveData.DamageTextConfig, config, save);

    public void SetMusicOn(bool isOn, bool save) => Set(ref _saveData.MusicOn, isOn, save);

    public void SetSoundOn(bool isOn, bool save) => Set(ref _saveData.SoundOn, isOn, save);

    public void SetVibrateOn(bool isOn, bool save) => Set(ref _saveData.VibrateOn, isOn, save);

    /// <summary>
    /// The value must be above 0, since IsValid turns down the whole record on the next load
    /// otherwise, not just this setting.
    /// </summary>
    public void SetTowerTimeScale(int timeScale, bool save) => Set(ref _saveData.TowerTimeScale, timeScale, save);

    /// <summary>
    /// Taking the setting by ref lets one method serve them all, which is why SaveData has fields:
    /// a property cannot be passed by ref.
    /// </summary>
    private void Set<T>(ref T setting, T value, bool save)
    {
        setting = value;
        if (save)
        {
            Save();
        }
    }

    /// <summary>The record in the settings file.</summary>
    public sealed class SaveData
    {
        public Language Language = Language.English;
        public DamageTextConfig DamageTextConfig = DamageTextConfig.On;
        public bool MusicOn = true;
        public bool SoundOn = true;
        public bool VibrateOn = true;
        public int TowerTimeScale = 1;

        /// <summary>
        /// End is a bound and not a language, so it fails too. A stored DamageTextConfig of 3 fails
        /// because only 0 to 2 are defined.
        /// </summary>
        public bool IsValid =>
            Language is >= 0 and < Language.End && Enum.IsDefined(DamageTextConfig) && TowerTimeScale > 0;
    }
}
