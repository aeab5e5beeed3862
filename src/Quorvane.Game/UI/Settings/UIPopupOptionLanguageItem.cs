/*
 * Shows one language as a button and reports a click to the callback it was given. The highlight
 * is worked out by comparing its language with the configured one, both when it is set up and
 * whenever it is enabled.
 */
namespace Quorvane.Game.UI;

/// <summary>The button of one language, lit when that is the current one.</summary>
public sealed class UIPopupOptionLanguageItem : UIView
{
    private static readonly Color _selectedColor = Color.Hex(0xe76300);

    private UIButton _button = null!;
    private UILocalize _languageText = null!;
    private Language _language;

    public void SetLanguage(Language language, Action<Language> clicked)
    {
        _language = language;
        // Adds a handler without removing an earlier one, so call this once per item, or one click
        // would report several times.
        _button.Named(EnumNames.Name(language)).Clicked += () => clicked(language);
        _languageText.SetKey(EnumNames.Name(language));
        UpdateSelected();
    }

    /// <summary>
    /// The grid is hidden after a pick, so the old and the new choice get their colours right when
    /// it is shown again.
    /// </summary>
    protected override void OnEnabled() => UpdateSelected();

    protected override void BuildLook(UIKit ui) =>
        _button = ui.Button(ButtonTone.Plum, _languageText = ui.Text("", FontSize.Large).OneLine()).Wide();

    private void UpdateSelected()
    {
        var isCurrent = _language == ConfigDataManager.Instance.Language;
        _button.SetTone(isCurrent ? ButtonTone.Cream : ButtonTone.Plum);
        _languageText.Outlined(isCurrent ? Color.Clear : Palette.Ink);
        _languageText.SetColor(isCurrent ? _selectedColor : Color.White);
    }
}
