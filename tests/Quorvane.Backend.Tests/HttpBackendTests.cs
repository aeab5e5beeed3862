/*
 * Checks which addresses the HTTP client agrees to be built for, given whether plain HTTP is
 * allowed.
 */
using Quorvane.Backend.Http;

namespace Quorvane.Backend.Tests;

public sealed class HttpBackendTests
{
    /// <summary>
    /// A host that merely begins like the loopback address is refused, and allowing plain HTTP does
    /// not admit other schemes.
    /// </summary>
    [Theory]
    [InlineData("https://games.example", false, true)]
    [InlineData("http://localhost:7460", false, true)]
    [InlineData("http://[::1]:7460", false, true)]
    [InlineData("http://192.0.2.1:7460", false, false)]
    [InlineData("http://127.0.0.1.example", false, false)]
    [InlineData("http://192.0.2.1:7460", true, true)]
    [InlineData("file:///tmp/backend", true, false)]
    public void The_secret_leaves_the_machine_only_encrypted(string url, bool allowPlainHttp, bool isAccepted)
    {
        var refusal = Record.Exception(() => new HttpBackend(new Uri(url), allowPlainHttp).Dispose());
        Assert.Equal(isAccepted, refusal is null);
    }
}
