namespace Quorvane.Game.DevTools.DevConsole;

/// <summary>Something that a key or a button can make the console do.</summary>
public abstract class ConsoleAction : Component
{
    public abstract void Activate();
}

/// <summary>Runs the line that has been typed into the console on its object.</summary>
public sealed class ConsoleSubmitAction : ConsoleAction
{
    public override void Activate()
    {
        var line = SceneObject.Require<ConsoleGUI>().input;
        var words = line.Split(' ');
        ConsoleLog.Instance.Log($"> {line}");
        ConsoleLog.Instance.Log(
            ConsoleCommandsRepository.Instance.ExecuteCommand(words[0].ToLowerInvariant(), words[1..]));
    }
}

/// <summary>Activates the object that holds a console.</summary>
public sealed class ConsoleOpenAction : ConsoleAction
{
    public required SceneObject ConsoleGui;
    public Action? onShowConsole;

    public override void Activate()
    {
        ConsoleGui.SetActive(true);
        onShowConsole?.Invoke();
    }
}

/// <summary>Deactivates the object that holds a console.</summary>
public sealed class ConsoleCloseAction : ConsoleAction
{
    public required SceneObject ConsoleGui;
    public Action? onCloseConsole;

    public override void Activate()
    {
        ConsoleGui.SetActive(false);
        onCloseConsole?.Invoke();
    }
}
