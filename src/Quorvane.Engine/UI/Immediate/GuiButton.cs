/*
 * Turns the Clicked event of a Button into an answer that can be polled: the handler sets a flag,
 * which TakeClick returns and clears.
 */
namespace Quorvane.Engine.UI.Immediate;

/// <summary>A button that bears its name, and remembers a click until it is asked.</summary>
internal sealed class GuiButton : GuiControl
{
    private static readonly Color _pressed = new(0.75f, 0.75f, 0.75f);

    private Button _button = null!;
    /// <summary>
    /// Several clicks between two calls of TakeClick count as one.
    /// </summary>
    private bool _wasClicked;

    public override void Build(GuiSkin skin)
    {
        _button = SceneObject.Add(new Button { Image = AddPlate(skin.Button) });
        _button.Clicked += () => _wasClicked = true;
        AddLabel(AddFilling(Rect), skin, TextAlignment.Center);
        Label.Text = SceneObject.Name;
    }

    public bool TakeClick()
    {
        _button.Image!.Color = _button.IsPressed ? _pressed : Color.White;
        (var wasClicked, _wasClicked) = (_wasClicked, false);
        return wasClicked;
    }
}
