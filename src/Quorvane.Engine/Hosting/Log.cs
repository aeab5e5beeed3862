namespace Quorvane.Engine.Hosting;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

public readonly record struct LogEntry(LogLevel Level, string Message, string StackTrace);

/// <summary>The running game's log. Listeners last as long as the host does.</summary>
public static class Log
{
    static Log() => RunState.OnReset(() => Written = null);

    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new LogEntry(LogLevel.Info, message, ""));

    public static void Warning(string message) => Written?.Invoke(new LogEntry(LogLevel.Warning, message, ""));

    public static void Error(string message) =>
        Written?.Invoke(new LogEntry(LogLevel.Error, message, Environment.StackTrace));

    public static void Exception(Exception exception) =>
        Written?.Invoke(new LogEntry(
            LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.ToString()));

    /// <summary>Calls into the game: an exception is logged and ends only that call.</summary>
    public static void Guard(Action call) => Guard(call, static call => call());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T argument, Action<T> call)
    {
        try
        {
            call(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
