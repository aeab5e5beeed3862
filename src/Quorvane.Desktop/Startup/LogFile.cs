namespace Quorvane.Desktop.Startup;

/// <summary>This run's log, in the data folder. The run before it is kept beside it.</summary>
public sealed class LogFile : IDisposable
{
    public const string Name = "game.log";

    private const string PreviousName = "game.previous.log";

    // A fault that repeats every frame must not fill the disk.
    private const long LargestSize = 8 << 20;

    private readonly Lock _turn = new();
    private StreamWriter? _writer;
    private string _lastMessage = "";

    /// <summary>A log that cannot be written is no reason not to play: that is said once, on the console.</summary>
    public LogFile(string folder)
    {
        var path = Path.Combine(folder, Name);
        try
        {
            if (File.Exists(path))
            {
                File.Move(path, Path.Combine(folder, PreviousName), overwrite: true);
            }

            _writer = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, 0));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            GiveUp(exception);
        }
    }

    /// <summary>A message that repeats straight after itself is written once.</summary>
    public void Write(LogEntry entry)
    {
        lock (_turn)
        {
            if (_writer is null || entry.Message == _lastMessage || _writer.BaseStream.Position > LargestSize)
            {
                return;
            }

            _lastMessage = entry.Message;
            try
            {
                _writer.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {entry.Level}: {entry.Message}");
                if (entry.StackTrace.Length > 0)
                {
                    _writer.WriteLine(entry.StackTrace);
                }

                _writer.Flush();
            }
            catch (IOException exception)
            {
                GiveUp(exception);
            }
        }
    }

    public void Dispose()
    {
        lock (_turn)
        {
            _writer?.Dispose();
            _writer = null;
        }
    }

    private void GiveUp(Exception reason)
    {
        _writer = null;
        Console.Error.WriteLine($"The log cannot be written: {reason.Message}");
    }
}
