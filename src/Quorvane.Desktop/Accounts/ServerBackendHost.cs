using Quorvane.Backend.Http;

namespace Quorvane.Desktop.Accounts;

/// <summary>The backend on a server.</summary>
public sealed class ServerBackendHost : IBackendHost
{
    private readonly HttpBackend _backend;

    /// <exception cref="StartupException">The address is no address, or not a safe one.</exception>
    public ServerBackendHost(string url, bool allowPlainHttp = false)
    {
        try
        {
            _backend = new HttpBackend(new Uri(url, UriKind.RelativeOrAbsolute), allowPlainHttp);
        }
        catch (Exception error) when (error is ArgumentException or UriFormatException)
        {
            throw new StartupException($"The server address cannot be used: {error.Message}");
        }
    }

    public Task<IBackend> ConnectAsync() => Task.FromResult<IBackend>(_backend);

    public void Dispose() => _backend.Dispose();
}
