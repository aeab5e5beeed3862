namespace Quorvane.Game.UI;

/// <summary>One prize of the reward notice.</summary>
public sealed class UIPopupRewardItem : UIView
{
    private Image _icon = null!;
    private Label _amount = null!;

    public string IconName => _icon.Sprite?.Name ?? "";

    public string Text => _amount.Text;

    public void SetData(string icon, string text) => (_icon.Sprite, _amount.Text) = (UIKit.Sprite(icon), text);

    protected override void BuildLook(UIKit ui)
    {
        ui.Root.Size(120, 124).PoppingIn(0.08f);
        ui.Add(
            ui.Group(ui.Sunburst(150, Palette.Gold.WithAlpha(0.55f)), _icon = ui.Icon(76).Bobbing(3, 1.2f))
                .At(Anchor.Top, 0, -2),
            _amount = ui.Label("", FontSize.Large, Palette.Cream).At(Anchor.Bottom).Wide().Height(50));
    }
}
