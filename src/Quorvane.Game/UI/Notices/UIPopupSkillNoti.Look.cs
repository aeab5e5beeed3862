/*
 * Builds the skill stone notice: the skill's picture before golden rays, beside a column with the
 * outcome, the name and the description. ShowSkillNoti fills it.
 */
namespace Quorvane.Game.UI;

public sealed partial class UIPopupSkillNoti
{
    /// <summary>
    /// All three outcome lines are built with fixed texts, and ShowSkillNoti switches on the one
    /// that fits the result. Only the rays and this line are tied to success.
    /// </summary>
    private UILocalize _success = null!;
    private UILocalize _failSlot = null!;
    private UILocalize _failLevel = null!;
    private Image _rays = null!;
    private Image _skillIcon = null!;
    private Label _skillName = null!;
    private Label _skillDesc = null!;

    protected override void BuildLook(UIKit ui) =>
        Plaque(ui, Palette.Blue,
            ui.Group(_rays = ui.Sunburst(220, Palette.Gold), _skillIcon = ui.Icon(96).StampingIn(0.1f)),
            ui.Column(
                _success = ui.Text("SkillStoneSuccess", FontSize.Small, Palette.Green).FromLeft(),
                _failSlot = ui.Text("SkillStoneNoSlot", FontSize.Small, Palette.Orange).FromLeft(),
                _failLevel = ui.Text("SkillStoneMaxLevel", FontSize.Small, Palette.Orange).FromLeft(),
                _skillName = ui.Label("", FontSize.Large, Palette.Cream).OneLine().FromLeft(),
                _skillDesc = ui.Label("", 20, Palette.Muted).FromLeft())
                .Spacing(0).FadingIn(0.25f).SlidingIn(40, 0, 0.25f))
            .AsRow().Spacing(18).At(Anchor.Bottom, 0, UnderHero).Width(FullWidth);
}
