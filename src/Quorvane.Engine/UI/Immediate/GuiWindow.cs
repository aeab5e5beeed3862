/*
 * Builds a window's plate and title, and works out the room left for its contents.
 */
namespace Quorvane.Engine.UI.Immediate;

/// <summary>A plate with its name along the top.</summary>
internal sealed class GuiWindow : GuiControl
{
    private const float Frame = 14;

    public override void Build(GuiSkin skin)
    {
        AddPlate(skin.Window);
        AddLabel(AddFilling(Rect, Frame, Padding), skin, TextAlignment.Top);
        (Label.Text, Label.Color) = (SceneObject.Name, skin.Accent);
    }

    /// <summary>
    /// Y counts downward here: the title's line plus the frame comes off the top, and a bare frame
    /// off the other three sides.
    /// </summary>
    public Rect Inside(Rect area)
    {
        var top = Frame + Label.Style.FontSize * TextBlock.LineHeight;
        return new Rect(area.X + Frame, area.Y + top, area.Width - 2 * Frame, area.Height - top - Frame);
    }
}
