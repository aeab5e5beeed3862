using System.Text;

namespace Quorvane.Game.DevTools.DevConsole;

/// <summary>Everything the console has said since the game started.</summary>
public sealed class ConsoleLog : LazySingleton<ConsoleLog>
{
    private readonly StringBuilder _lines = new();

    public string log { get; private set; } = "";

    public void Log(string message) => log = _lines.Append(message).Append('\n').ToString();
}
