/*
 * Pairs a character's portrait and a bobbing arrow with the soul's level, which SetData reads from
 * the save at that moment, so the raised level must be stored before this is shown.
 */
namespace Quorvane.Game.UI;

/// <summary>A raised soul's portrait over its new level.</summary>
public sealed class UIPopupSoulNotiItem : UIView
{
    private Image _icon = null!;
    private Label _level = null!;

    public void SetData(int weaponGroup)
    {
        _icon.Sprite = ResourceManager.LoadCharacterIconRect(SoulTable.CharacterOf(weaponGroup));
        _level.Text = $"Lv.{AccountManager.Instance.AccountSaveSoul.GetSoulLevel(weaponGroup)}";
    }

    protected override void BuildLook(UIKit ui) =>
        ui.Column(
            _icon = ui.Icon().Size(96, 120)
                .With(ui.Icon("UI_IconArrowUp", 40).At(Anchor.TopRight, 8, 8).Bobbing(4, 0.6f)),
            _level = ui.Label("", FontSize.Body, Palette.Gold).OneLine()).Spacing(0).PoppingIn(0.1f);
}
