/*
 * Sets the two sides of the choice next to each other, the soul on the left and the weapon on the
 * right. The weapon side has two buttons with the same click handler, and OpenPopup shows one of
 * them depending on the grade.
 */
namespace Quorvane.Game.UI;

public sealed partial class UIPopupLiberation
{
    private Image _characterIcon = null!;
    private UILocalize _desc = null!;
    private UIButton _soul = null!;
    private Image _weaponIcon = null!;
    private UIButton _evolutionSelect = null!;
    private UIButton _maxGradeSelect = null!;

    protected override void BuildLook(UIKit ui) =>
        ui.Dialog("LiberationTitle",
            ui.Row(
                ui.Column(
                    Alcove(ui, Palette.Blue, _characterIcon = ui.Icon(150)),
                    _soul = ui.Button("LiberationSoul", ButtonTone.Blue).Wide()),
                ui.Column(
                    Alcove(ui, Palette.Gold, _weaponIcon = ui.Icon(170)),
                    _evolutionSelect = ui.Button("LiberationEvolve").Wide(),
                    _maxGradeSelect = ui.Button("LiberationKeep").Wide())),
            _desc = ui.Text("", FontSize.Body, Palette.Cream)).WithRibbon(RibbonTone.Blue).WithoutClose();

    /// <summary>
    /// Returns the framed well and not the icon, which is why callers assign their icon field
    /// inside the argument.
    /// </summary>
    private static Image Alcove(UIKit ui, Color light, Image icon) =>
        ui.Well(ui.Sunburst(260, light), icon.Bobbing()).Height(270);
}
