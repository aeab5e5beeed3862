/*
 * Lays out the settings dialog as two panels in one frame: the column of settings and a grid for
 * the languages, of which ShowLanguages in the other half shows one at a time. The small helpers
 * give rows, choice buttons and links a common shape. Values are left blank here and filled in by
 * UpdateData.
 */
namespace Quorvane.Game.UI;

public sealed partial class UIPopupOption
{
    private StackLayout _configPanel = null!;
    private UIToggle _music = null!;
    private UIToggle _sound = null!;
    private UIToggle _vibrate = null!;
    private UIButton _damageNumber = null!;
    private UILocalize _damageNumberText = null!;
    private UIButton _languageBtn = null!;
    private UILocalize _language = null!;
    private UIButton _coupon = null!;
    private UIButton _community = null!;
    private Label _userID = null!;
    private Label _version = null!;
    /// <summary>
    /// Built empty and filled on the first visit. PrepareLanguageItem takes its child count as the
    /// number of language buttons made so far, so adding any other child here would make it skip
    /// languages.
    /// </summary>
    private GridLayout _languagePanel = null!;

    protected override void BuildLook(UIKit ui)
    {
        ui.Dialog("OptionTitle",
            _configPanel = ui.Column(
                Setting(ui, "UI_IconMusic", "OptionMusic", _music = ui.Toggle().Named("Music")),
                Setting(ui, "UI_IconSound", "OptionSound", _sound = ui.Toggle().Named("Sound")),
                Setting(ui, "UI_IconVibration", "OptionVibrate", _vibrate = ui.Toggle().Named("Vibrate")),
                Setting(ui, "UI_IconTarget", "OptionDamageText",
                    _damageNumber = Choice(ui, out _damageNumberText).Named("DamageText")),
                Setting(ui, "UI_IconGlobe", "OptionLanguage",
                    _languageBtn = Choice(ui, out _language).Named("Language")),
                ui.Row(
                    _coupon = Link(ui, "UI_IconCoupon", "CouponTitle", ButtonTone.Yellow),
                    _community = Link(ui, "UI_IconCommunity", "OptionCommunity", ButtonTone.Blue)),
                ui.Well(
                    _userID = ui.Label("", FontSize.Small, Palette.Muted).OneLine().Named("UserID"),
                    _version = ui.Label("", FontSize.Small, Palette.Muted)).Spacing(2)).Spacing(10).FadingIn(),
            _languagePanel = ui.Grid(2, 280, 92).FadingIn()).WithRibbon(RibbonTone.Blue);
        // Must follow the dialog, since the label is first assigned while the dialog's arguments
        // are evaluated.
        _userID.SceneObject.Add<UITextCopy>();
    }

    /// <summary>
    /// Takes any component as the control, which lets toggles and choice buttons share the same
    /// row.
    /// </summary>
    private static Image Setting(UIKit ui, string icon, string key, Component control) =>
        ui.Card(ui.Icon(icon, 60), ui.Text(key).FromLeft(), control).AsRow().Height(102);

    /// <summary>
    /// Hands back two things: the button to listen to, and through the out parameter its text,
    /// which the caller keeps to show the current choice.
    /// </summary>
    private static UIButton Choice(UIKit ui, out UILocalize value) =>
        ui.Button(ButtonTone.Blue, value = ui.Text().OneLine()).Size(230, 70);

    /// <summary>
    /// The key is both the caption and the object's name, so changing it renames the button too.
    /// </summary>
    private static UIButton Link(UIKit ui, string icon, string key, ButtonTone tone) =>
        ui.Button(tone, ui.Icon(icon, 52), ui.Text(key).OneLine()).Wide().Named(key);
}
