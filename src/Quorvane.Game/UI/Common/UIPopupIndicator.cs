namespace Quorvane.Game.UI;

/// <summary>
/// Shows that the game is waiting for something outside it, and blocks every kind of input meanwhile.
/// </summary>
[PrefabPath("UIPopup")]
public sealed class UIPopupIndicator : PopupSingleton<UIPopupIndicator>
{
    /// <summary>Most waits are over sooner than this, and should not flash the screen.</summary>
    private const float ShowAfterSeconds = 0.15f;

    private bool _isPausing;

    public override int HierarchyOrder => 3;

    protected override bool _isTimeStop => _isPausing;

    /// <summary>Also stops the game for as long as it shows.</summary>
    public void PauseUntilClosed()
    {
        if (!_isPausing)
        {
            _isPausing = true;
            ApplicationManager.Instance.PauseGame();
        }
    }

    public override void EscapeProcess()
    {
    }

    protected override void BuildLook(UIKit ui) =>
        ui.Group(
            ui.Solid(Palette.Well.WithAlpha(0.55f)).Blocking(),
            ui.Disc(190, Palette.Ink),
            ui.Disc(178, Palette.Panel),
            ui.Icon("UI_IconSeed", 40).Pulsing(),
            ui.Picture("Kit_Spinner").Spinning(-320)).Fill().FadingIn(ShowAfterSeconds);

    protected override void OnCreated()
    {
        base.OnCreated();
        ApplicationManager.Instance.DisallowInputAll();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (ApplicationManager.HasInstance)
        {
            ApplicationManager.Instance.AllowInputAll();
        }
    }
}
