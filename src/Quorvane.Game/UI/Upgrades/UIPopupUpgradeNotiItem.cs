/*
 * Fills one line of the upgrade notice with the icon of a type and its bonus, read from the saved
 * upgrades, which already hold the levels just bought.
 */
namespace Quorvane.Game.UI;

/// <summary>One raised stat, with the bonus that it now gives.</summary>
public sealed class UIPopupUpgradeNotiItem : UIView
{
    private Image _icon = null!;
    private Label _level = null!;

    public void SetData(UpgradeTable.UpgradeType type)
    {
        var row = TableManager.Instance.GetUpgradeTable(type);
        var value = AccountManager.Instance.AccountSaveUpgrade.GetUpgradeValue(type);
        _icon.Sprite = UIKit.Sprite($"UI_Upgrade{row.ID}");
        // A smith type shows its bare value with at most one decimal, such as 12.5%. Another type
        // puts the value into the text whose key carries its name, such as UpgradeHPRate.
        _level.Text = row.IsSmithType
            ? $"<color=green>{value:0.#}%"
            : Localization.Instance.GetDataFormat($"Upgrade{type}", value);
    }

    protected override void BuildLook(UIKit ui) =>
        ui.Root.Wide().With(ui.Row(
            _icon = ui.Icon(54).StampingIn(0.1f),
            _level = ui.Label("", FontSize.Body, Palette.Cream).FromLeft().FadingIn(0.2f).SlidingIn(30, 0, 0.2f),
            ui.Icon("UI_IconArrowUp", 32).Bobbing(4, 0.6f).FadingIn(0.35f)));
}
