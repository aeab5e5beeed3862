using Quorvane.Engine.UI.Immediate;

namespace Quorvane.Game.DevTools.DevConsole;

/// <summary>Puts the console into a scene.</summary>
public static class ConsoleBuilding
{
    /// <summary>Adds a closed console. While it is open, the keys and the pointer do not reach the battle.</summary>
    public static ConsoleGUI AddConsole(this SceneObject scene)
    {
        var console = scene.AddChild("Console");
        console.Add(new Gui(new GuiSkin(
            UIKit.Sprite("Kit_Panel"),
            UIKit.Sprite("Kit_Well"),
            UIKit.ButtonSprite(ButtonTone.Plum),
            Palette.Ink,
            Palette.Gold)));
        console.Add<ConsoleSubmitAction>();
        console.Add<ConsoleToggler>();
        console.Add<ConsoleNamedKeyBugFix>();
        return console.Add(new ConsoleGUI
        {
            Enabled = false,
            onShowConsole = static () => ApplicationManager.Instance.DisallowInput(InputType.Game),
            onCloseConsole = static () => ApplicationManager.Instance.AllowInput(InputType.Game),
        });
    }
}
