namespace Quorvane.Game.UI;

/// <summary>Keeps its rectangle inside the part of the screen that nothing hides.</summary>
public sealed class UISafeArea : UIElement
{
    protected override void OnCreated()
    {
        Rect.AnchorMin = Display.SafeArea.Min / Display.Size;
        Rect.AnchorMax = Display.SafeArea.Max / Display.Size;
    }
}
