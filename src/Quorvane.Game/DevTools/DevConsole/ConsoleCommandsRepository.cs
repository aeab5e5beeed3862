namespace Quorvane.Game.DevTools.DevConsole;

/// <summary>The console's commands. There are none until a developer puts some in, under lower-case names.</summary>
public sealed class ConsoleCommandsRepository : LazySingleton<ConsoleCommandsRepository>
{
    public Dictionary<string, (Func<string[], string> Handler, string Description)> Repository { get; } = [];

    public string ExecuteCommand(string command, string[] arguments) =>
        Repository.TryGetValue(command, out var entry) ? entry.Handler(arguments) : "Command not found";
}
