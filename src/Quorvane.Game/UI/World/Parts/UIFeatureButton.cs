/*
 * Assembles a square button with three marks that start hidden, and gives callers one element to
 * switch them. Build creates the parts, groups them and adds the element to the group's scene
 * object. Later the red dot follows HasNotice, MarkNew turns the tag on, and Highlight is handed
 * out to be shown directly.
 */
namespace Quorvane.Game.UI;

/// <summary>A square button of the world screen with its marks: a red dot, "new", and a quest's highlight.</summary>
public sealed class UIFeatureButton(UIButton button, Image notice, Image unlock, UIHighlight highlight) : UIElement
{
    private const float UsualSize = 76;
    private const float IconShare = 0.78f;

    public UIButton Button => button;

    public UIHighlight Highlight => highlight;

    public bool HasNotice
    {
        get => notice.SceneObject.IsActive;
        set => notice.SceneObject.SetActiveEx(value);
    }

    public static UIFeatureButton Build(UIKit ui, string name, string icon, float size = UsualSize) =>
        Build(ui, name, ui.Icon(icon, size * IconShare), size);

    public static UIFeatureButton Build(UIKit ui, string name, Image icon, float size)
    {
        // Slightly taller than wide: a size of 92 gives 92 by 96.
        var button = ui.Button(ButtonTone.Plum, icon)
            .Padding(0, 0, 0, 8).Size(size, size + 4).MinSize(0, 0).Named(name);
        var highlight = ui.Part<UIHighlight>().Hidden();
        var notice = ui.RedDot().Hidden();
        // The tag's offset follows the size: 30 - 76 = -46 for the usual button, 30 - 92 = -62 for
        // one of 92.
        var unlock = ui.Tag(BarTone.Ember, ui.Text("HudNew", FontSize.Tiny))
            .At(Anchor.TopRight, 30 - size, 4).Swaying(7).Hidden();
        return ui.Group(button, highlight, unlock, notice).SceneObject
            .Add(new UIFeatureButton(button, notice, unlock, highlight));
    }

    public void MarkNew() => unlock.SceneObject.SetActive(true);
}
