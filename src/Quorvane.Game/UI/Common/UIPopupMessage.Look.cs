/*
 * Builds the message dialog without a close button, leaving confirm as its one button; the warning
 * icon starts visible, and Open switches it for each message.
 */
namespace Quorvane.Game.UI;

public sealed partial class UIPopupMessage
{
    private Image _warning = null!;
    private Label _message = null!;
    private UIButton _confirm = null!;

    protected override void BuildLook(UIKit ui) =>
        ui.Dialog("MessageTitle",
                ui.Well(
                    _warning = ui.Icon("UI_IconWarning", 84).Swaying(),
                    _message = ui.Label(size: 28, color: Palette.Cream)).Padding(26).MinSize(0, 170),
                _confirm = ui.Button("Confirm", ButtonTone.Green))
            .WithRibbon(RibbonTone.Blue).WithoutClose().Width(600);
}
