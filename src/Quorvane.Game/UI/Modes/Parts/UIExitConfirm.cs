/*
 * Raises Confirmed when the player agrees to leave and does nothing more with the answer, so
 * ending the match is up to the subscriber. Open and Close only toggle the scene object, which
 * lets the same dialog be used again and again.
 */
namespace Quorvane.Game.UI;

/// <summary>Asks whether the player really wants to walk out of a match. The match goes on behind it.</summary>
public sealed class UIExitConfirm : UIView
{
    private UIButton _exitConfirm = null!;
    private UIButton _exitClose = null!;

    public event Action? Confirmed;

    public void Open() => SceneObject.SetActive(true);

    public void Close() => SceneObject.SetActive(false);

    protected override void OnCreated()
    {
        // The lambda reads Confirmed at the click, so handlers added after this line are called
        // too.
        _exitConfirm.Clicked += () => Confirmed?.Invoke();
        _exitClose.Clicked += Close;
    }

    protected override void BuildLook(UIKit ui)
    {
        ui.Root.Fill();
        ui.InnerDialog(
            "ModeExitTitle",
            Close,
            ui.Well(
                ui.Icon("UI_IconExit", 96).Swaying(),
                ui.Text("ModeExitWarning", 28, Palette.Cream)).Padding(26),
            ui.Row(
                _exitConfirm = ui.Button("ModeExit", ButtonTone.Red).Wide(),
                _exitClose = ui.Button("ModeStay", ButtonTone.Green).Wide()));
    }
}
