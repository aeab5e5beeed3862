/*
 * Sets a call and an optional second line on a band, then activates the band, which hides itself
 * again after Seconds. Callers therefore only ever show it and have nothing to close.
 */
namespace Quorvane.Game.UI;

/// <summary>The call with which a fight opens, and a line on how it is won.</summary>
public sealed class UIModeBanner : UIView
{
    private const float Seconds = 1.8f;

    private Image _band = null!;
    private UILocalize _call = null!;
    private UILocalize _goal = null!;

    public void Show(string callKey, string goalKey = "")
    {
        _call.SetKey(callKey);
        _goal.SetKey(goalKey);
        // With no goal key the line is switched off, so the band carries the call alone.
        _goal.SceneObject.SetActive(goalKey.Length > 0);
        _band.SceneObject.SetActiveEx();
    }

    /// <summary>
    /// Adds the start sound, which Show leaves out for other calls.
    /// </summary>
    public void ShowFight(string goalKey = "")
    {
        Show("ModeFight", goalKey);
        SoundManager.Instance.Play("sfx_start");
    }

    protected override void BuildLook(UIKit ui)
    {
        ui.Root.At(Anchor.Center).Wide();
        _band = ui.Band(
                Palette.Well.WithAlpha(0.85f),
                _call = ui.Text("", FontSize.Huge, Palette.Gold).OneLine().StampingIn(),
                _goal = ui.Text("", FontSize.Body, Palette.Cream).FadingIn(0.2f))
            .Spacing(0).Hidden().HidingAfter(Seconds);
    }
}
