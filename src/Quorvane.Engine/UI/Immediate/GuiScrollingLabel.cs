/*
 * Lets a ScrollView move a page, which grows with its label, behind a clipping window.
 */
namespace Quorvane.Engine.UI.Immediate;

/// <summary>A wrapped text in a well, moved by drag and wheel.</summary>
internal sealed class GuiScrollingLabel : GuiControl
{
    private ScrollView _view = null!;
    /// <summary>
    /// The offset that Scroll last returned. A caller who passes it back leaves the view where drag
    /// or wheel put it.
    /// </summary>
    private float _given;

    public override void Build(GuiSkin skin)
    {
        AddPlate(skin.Well);
        var window = AddFilling(Rect, Padding, Padding);
        window.SceneObject.Add<ClipMask>();
        window.SceneObject.Add(new Image { BlocksPointer = true });
        var page = AddFilling(window);
        (page.AnchorMin, page.Handle, page.HugsHeight, page.IsFloating) = (Anchor.TopLeft, Anchor.Top, true, true);
        AddLabel(page, skin, TextAlignment.TopLeft, wraps: true);
        _view = window.SceneObject.Add(new ScrollView { Content = page, Movement = MovementType.Clamped });
    }

    public float Scroll(string text, float offset)
    {
        Label.Text = text;
        if (offset != _given)
        {
            // The page must take its height from the new text before the offset is clamped against
            // it.
            Rect.LayOut();
            _view.Offset = Math.Clamp(offset, 0, MathF.Max(_view.Content.Height - _view.Rect.Height, 0));
        }

        return _given = _view.Offset;
    }
}
