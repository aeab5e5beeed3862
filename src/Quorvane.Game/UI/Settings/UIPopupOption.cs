/*
 * Shows the stored settings and applies each change as it is made. UpdateData copies the
 * configuration into the widgets, and the handlers go the other way: they store the new value,
 * then bring the sound, the haptics or the label in line. Choosing a language swaps the settings
 * for a grid of buttons, made on the first visit and kept, and a pick swaps them back.
 */
namespace Quorvane.Game.UI;

/// <summary>The settings. Each change is written to the settings file at once.</summary>
[PrefabPath("UIPopup")]
public sealed partial class UIPopupOption : PopupSingleton<UIPopupOption>
{
    /// <summary>
    /// Must equal the number of DamageTextConfig values, counted from 0, or cycling would skip some
    /// or reach undefined ones.
    /// </summary>
    private const int DamageTextModes = 3;

    private static ConfigDataManager Config => ConfigDataManager.Instance;

    private static string? CommunityPage => Platform.Current.Settings.CommunityUrl;

    public override void UpdateData()
    {
        // Returns to the settings, in case the popup was last left with the language grid open.
        ShowLanguages(false);
        _userID.Text = $"USERID : <color=#FFD84A><u>{AccountManager.Instance.Account.BackendID}";
        _version.Text = $"VERSION : {Platform.Current.Version}";
        (_music.IsOn, _sound.IsOn, _vibrate.IsOn) = (Config.MusicOn, Config.SoundOn, Config.VibrateOn);
        // Without a web page to open, the button is hidden rather than left dead.
        _community.SceneObject.SetActive(Platform.IsWebPage(CommunityPage));
        UpdateLanguage();
        UpdateDamageNumber();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _music.Changed += OnClickMusic;
        _sound.Changed += OnClickSound;
        _vibrate.Changed += OnClickVibrate;
        _damageNumber.Clicked += OnDamageNumber;
        _languageBtn.Clicked += OnClickLanguage;
        _coupon.Clicked += OnClickCoupon;
        _community.Clicked += () => Platform.Current.Open(CommunityPage);
    }

    private static void OnClickCoupon() => UIPopupCoupon.Instance.OpenPopup();

    private static void OnClickMusic(bool isOn)
    {
        Config.SetMusicOn(isOn, save: true);
        // Storing the flag is one step and making it heard another: the volume goes to 1 or 0 at
        // once.
        MusicManager.Instance.SetVolume(isOn ? 1 : 0);
    }

    private static void OnClickSound(bool isOn)
    {
        Config.SetSoundOn(isOn, save: true);
        SoundManager.Instance.SetVolume(isOn ? 1 : 0);
    }

    private static void OnClickVibrate(bool isOn)
    {
        Config.SetVibrateOn(isOn, save: true);
        // Comes after the setting is stored, so that PlayHaptic runs with the new value in place.
        HapticManager.Instance.PlayHaptic(HapticManager.HapticType.LightImpact);
    }

    private void OnDamageNumber()
    {
        // Steps round the modes: 0 to 1, 1 to 2, and 2 back to 0.
        var next = (DamageTextConfig)(((int)Config.DamageTextConfig + 1) % DamageTextModes);
        Config.SetDamageTextConfig(next, save: true);
        UpdateDamageNumber();
    }

    private void OnClickLanguage()
    {
        ShowLanguages(true);
        PrepareLanguageItem();
    }

    private void OnClickLanuageItem(Language language)
    {
        // Comes first because UpdateLanguage reads the language from the configuration.
        Localization.Instance.ChangeLanguage(language);
        UpdateLanguage();
        ShowLanguages(false);
    }

    private void PrepareLanguageItem()
    {
        // Starts at the number of buttons already there: the first visit runs from 0 and makes 14,
        // and later ones start at 14, which is End, and make none.
        for (var order = (LanguageOrder)_languagePanel.Transform.ChildCount; order < LanguageOrder.End; order++)
        {
            // The two enums are matched by name, not by number, so a LanguageOrder entry without a
            // Language of the same name throws here.
            Create<UIPopupOptionLanguageItem>(_languagePanel)
                .SetLanguage(Enum.Parse<Language>(EnumNames.Name(order)), OnClickLanuageItem);
        }
    }

    private void ShowLanguages(bool isShown)
    {
        _configPanel.SceneObject.SetActiveEx(!isShown);
        _languagePanel.SceneObject.SetActiveEx(isShown);
    }

    private void UpdateLanguage() => _language.SetKey(EnumNames.Name(Config.Language));

    /// <summary>
    /// The key ends in the mode's own name, so each mode needs a matching text entry.
    /// </summary>
    private void UpdateDamageNumber() => _damageNumberText.SetKey($"DamageText{Config.DamageTextConfig}");
}
