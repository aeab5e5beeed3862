namespace Quorvane.Desktop.Startup;

/// <summary>
/// The folder that holds the player's data, locked against a second copy of the game while this is open.
/// </summary>
public sealed class DataFolder : IDisposable
{
    private const string LockName = "game.lock";

    // The system releases the lock with the process, so a crash leaves nothing to clean up.
    private readonly FileStream _lock;

    /// <exception cref="StartupException">The folder cannot be written, or another copy has it.</exception>
    public DataFolder(string path)
    {
        try
        {
            Location = Directory.CreateDirectory(path).FullName;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw Unusable(path, exception);
        }

        var lockPath = Path.Combine(Location, LockName);
        try
        {
            _lock = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(lockPath))
        {
            throw new StartupException($"Another copy of the game is using {Location}. Close it, or pass --data DIR.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw Unusable(path, exception);
        }
    }

    /// <summary>The system's usual place for a user's application data.</summary>
    public static string Default => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Quorvane");

    public string Location { get; }

    public void Dispose() => _lock.Dispose();

    private static StartupException Unusable(string path, Exception reason) =>
        new($"The data folder \"{path}\" cannot be used: {reason.Message}");
}
