namespace Quorvane.Game.Accounts.Online;

/// <summary>Where this game's backend lives: in the process or on a server. Disposed when the game ends.</summary>
public interface IBackendHost : IDisposable
{
    /// <summary>Asked on the main thread before every call, so one that failed to open can be tried again.</summary>
    /// <exception cref="BackendException">It cannot be opened.</exception>
    Task<IBackend> ConnectAsync();
}
