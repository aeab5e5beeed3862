using Quorvane.Engine.UI.Immediate;

namespace Quorvane.Game.DevTools.DevConsole;

/// <summary>Keeps one named text field, of no size, in every pass of the GUI.</summary>
public sealed class ConsoleNamedKeyBugFix : Component, IGuiDrawer
{
    private string _name = "";

    public void OnGui(Gui gui) => gui.TextField(_name, area: default, fontSize: 1, text: "", maxLength: 0);

    protected override void OnCreated() => _name = SceneObject.GetHashCode().ToString();
}
