namespace Quorvane.Game.UI;

/// <summary>A golden frame that flashes around its parent whenever it is shown, and then hides itself.</summary>
public sealed class UIHighlight : UIView
{
    private const float Seconds = 2.2f;

    protected override void BuildLook(UIKit ui)
    {
        ui.Root.Fill(-4).HidingAfter(Seconds);
        ui.Group(ui.Frame(Palette.Ink).Fill(-6), ui.Frame(Palette.Gold)).Fill().Pulsing(0.05f, 0.55f).FadingIn();
    }
}
