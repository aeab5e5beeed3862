namespace Quorvane.Engine.UI;

/// <summary>Keeps the graphics on its object and below it, and their clicks, inside its upright rectangle.</summary>
public sealed class ClipMask : UIElement
{
    public Insets Inset { get; set; }

    internal Rect WorldArea => Rect.ToWorld(Inset.Shrink(Rect.Area));
}
