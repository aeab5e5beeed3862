namespace Quorvane.Engine.UI.Immediate;

/// <summary>The ordinary UI elements that a <see cref="Gui"/> keeps behind one of its controls.</summary>
internal abstract class GuiControl : UIElement
{
    protected const float Padding = 10;

    public int LastFrame { get; private set; }

    protected Label Label { get; private set; } = null!;

    public abstract void Build(GuiSkin skin);

    public void Show(Rect area, float fontSize)
    {
        LastFrame = Clock.Frame;
        Rect.AnchorMin = Rect.AnchorMax = Rect.Handle = Anchor.TopLeft;
        (Rect.Size, Rect.Position) = (area.Size, new Vector2(area.X, -area.Y));
        Label.Style.FontSize = Label.Style.MinFontSize = fontSize;
        SceneObject.SetActive(true);
    }

    /// <summary>A child as large as its parent, less a margin on each side.</summary>
    protected static UIRect AddFilling(UIRect parent, float marginX = 0, float marginY = 0) =>
        parent.SceneObject.AddChild("Inside").Add(new UIRect
        {
            AnchorMin = Anchor.BottomLeft,
            AnchorMax = Anchor.TopRight,
            Extent = -2 * new Vector2(marginX, marginY),
        });

    protected Image AddPlate(Sprite? sprite) =>
        Rect.SceneObject.Add(new Image { Sprite = sprite, Mode = ImageMode.Sliced, BlocksPointer = true });

    /// <summary>Makes the control's one label. It shows its text as it is, tags and all.</summary>
    protected void AddLabel(UIRect place, GuiSkin skin, TextAlignment alignment, bool wraps = false)
    {
        Label = place.SceneObject.Add(new Label());
        (Label.Style.Alignment, Label.Style.Wraps) = (alignment, wraps);
        (Label.Style.OutlineColor, Label.Style.ReadsTags) = (skin.Outline, false);
    }
}
