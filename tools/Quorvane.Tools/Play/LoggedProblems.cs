namespace Quorvane.Tools.Play;

/// <summary>Collects the errors that a game logs and plays on from, so that a test can fail on them.</summary>
public sealed class LoggedProblems(LogLevel least = LogLevel.Error)
{
    private readonly List<LogEntry> _entries = [];

    public void Keep(LogEntry entry)
    {
        if (entry.Level >= least)
        {
            _entries.Add(entry);
        }
    }

    public void ThrowFirst()
    {
        if (_entries is [var first, ..])
        {
            _entries.Clear();
            throw new InvalidOperationException($"The game logged: {first.Message}\n{first.StackTrace}\n");
        }
    }
}
