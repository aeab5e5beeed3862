namespace Quorvane.Game.UI;

public sealed partial class UIPopupSkillNoti
{
    private UILocalize _success = null!;
    private UILocalize _failSlot = null!;
    private UILocalize _failLevel = null!;
    private Image _rays = null!;
    private Image _skillIcon = null!;
    private Label _skillName = null!;
    private Label _skillDesc = null!;

    protected override void BuildLook(UIKit ui) =>
        ui.Band(Palette.Well.WithAlpha(0.92f),
            ui.Group(_rays = ui.Sunburst(230, Palette.Gold), _skillIcon = ui.Icon(96).StampingIn(0.1f)),
            ui.Column(
                _success = ui.Text("SkillStoneSuccess", FontSize.Body, Palette.Green),
                _failSlot = ui.Text("SkillStoneNoSlot", FontSize.Body, Palette.Orange),
                _failLevel = ui.Text("SkillStoneMaxLevel", FontSize.Body, Palette.Orange),
                _skillName = ui.Label("", FontSize.Large, Palette.Cream),
                _skillDesc = ui.Label("", FontSize.Small, Palette.Cream).FromLeft().Width(440))
                .Spacing(0).Gathered(Anchor.Left).Hug().FadingIn(0.25f).SlidingIn(40, 0, 0.25f))
            .AsRow().Spacing(22).Padding(30, 16, 30, 16).At(Anchor.Top, 0, -500).Wide()
            .FadingIn().FadingOutBy(CloseTime);
}
