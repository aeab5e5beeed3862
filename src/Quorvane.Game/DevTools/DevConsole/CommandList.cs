/*
 * Keeps up to twenty lines, oldest first. Add leaves the index one past the newest, so PrevCmd
 * then gives the newest line and NextCmd wraps to the oldest.
 */
namespace Quorvane.Game.DevTools.DevConsole;

/// <summary>The last lines typed into the console, to be browsed round and round.</summary>
public sealed class CommandList
{
    private const int Capacity = 20;

    private readonly List<string> _commands = [];
    private int _commandIndex;

    public void Add(string command)
    {
        // Only a repeat of the newest line is skipped.
        if (_commands.LastOrDefault() != command)
        {
            _commands.Add(command);
        }

        if (_commands.Count > Capacity)
        {
            _commands.RemoveAt(0);
        }

        _commandIndex = _commands.Count;
    }

    public string PrevCmd() => GoTo(_commandIndex > 0 ? _commandIndex - 1 : _commands.Count - 1);

    public string NextCmd() => GoTo(_commandIndex + 1 < _commands.Count ? _commandIndex + 1 : 0);

    /// <summary>
    /// With no lines PrevCmd passes -1, so the count is tested first.
    /// </summary>
    private string GoTo(int index) => _commands.Count == 0 ? "" : _commands[_commandIndex = index];
}
