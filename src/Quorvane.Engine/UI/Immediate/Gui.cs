namespace Quorvane.Engine.UI.Immediate;

/// <summary>
/// An immediate-mode GUI for developer tools, over everything else on the screen. A control shows in the frames in
/// which it is called, and is known by its name. Areas are in pixels of the <see cref="Display"/>, from its top left.
/// </summary>
public sealed class Gui(GuiSkin skin) : Component
{
    private const int CameraOrder = 1000;

    private readonly Dictionary<string, GuiControl> _controls = [];
    private Canvas _canvas = null!;

    /// <summary>Draws a window, and gives the area inside its frame and under its title.</summary>
    public Rect Window(string title, Rect area, float fontSize) =>
        Use<GuiWindow>(title, area, fontSize).Inside(area);

    /// <summary>Whether the button was clicked since the last frame.</summary>
    public bool Button(string text, Rect area, float fontSize) => Use<GuiButton>(text, area, fontSize).TakeClick();

    /// <summary>Gives the text back, with whatever was typed since the last frame.</summary>
    public string TextField(string name, Rect area, float fontSize, string text, int maxLength) =>
        Use<GuiTextField>(name, area, fontSize).Edit(text, maxLength);

    /// <summary>Shows a long text from an offset on, and gives the offset to which it has been scrolled.</summary>
    public float ScrollingLabel(string name, Rect area, float fontSize, string text, float offset) =>
        Use<GuiScrollingLabel>(name, area, fontSize).Scroll(text, offset);

    /// <summary>Gives the keyboard to a text field that has been drawn.</summary>
    public void Focus(string name) => FieldNamed(name)?.Focus();

    public bool HasFocus(string name) => FieldNamed(name) is { } field && UI.TextField.Focused == field;

    protected internal override void OnCreated()
    {
        var screen = SceneObject.AddChild(nameof(Gui), active: false);
        _canvas = screen.AddChild("Canvas").Add(new Canvas { ReferenceResolution = Display.Size });
        _canvas.Camera = screen.AddChild("Camera").Add(
            new Camera { HalfHeight = Display.Height / 2f, Order = CameraOrder, Root = _canvas.Transform });
        screen.SetActive(true);
    }

    // Late, so that it sees what the pointer and the keys did to its controls in this frame.
    protected internal override void OnAfterFrame()
    {
        foreach (var component in SceneObject.Components)
        {
            if (component is IGuiDrawer drawer && component.IsRunning)
            {
                drawer.OnGui(this);
            }
        }

        foreach (var control in _controls.Values)
        {
            control.SceneObject.SetActive(control.LastFrame == Clock.Frame);
        }
    }

    private TextField? FieldNamed(string name) => (_controls.GetValueOrDefault(name) as GuiTextField)?.Field;

    private T Use<T>(string name, Rect area, float fontSize) where T : GuiControl, new()
    {
        if (!_controls.TryGetValue(name, out var control))
        {
            _controls[name] = control = _canvas.SceneObject.AddChild(name, active: false).Add<T>();
            control.Build(skin);
        }

        control.Show(area, fontSize);
        return (T)control;
    }
}
