/*
 * Draws one prize as a picture above a text, and lets the content be read back through IconName
 * and Text.
 */
namespace Quorvane.Game.UI;

/// <summary>One prize of the reward notice.</summary>
public sealed class UIPopupRewardItem : UIView
{
    public const float Height = 124;

    private Image _icon = null!;
    private Label _amount = null!;

    /// <summary>
    /// Empty as long as no sprite is set.
    /// </summary>
    public string IconName => _icon.Sprite?.Name ?? "";

    public string Text => _amount.Text;

    public void SetData(string icon, string text) => (_icon.Sprite, _amount.Text) = (UIKit.Sprite(icon), text);

    protected override void BuildLook(UIKit ui)
    {
        // The width matches the plain cell width of UIPopupReward, whose grid also takes its cell
        // height from Height.
        ui.Root.Size(116, Height).PoppingIn(0.08f);
        ui.Add(
            ui.Sliced("Kit_Well").Fill(),
            ui.Group(ui.Sunburst(112, Palette.Gold.WithAlpha(0.7f)), _icon = ui.Icon(72).Bobbing(3, 1.2f))
                .At(Anchor.Top, 0, -8),
            _amount = ui.Label("", 30, Palette.Gold).At(Anchor.Bottom, 0, 2).Wide(4).Height(48));
    }
}
