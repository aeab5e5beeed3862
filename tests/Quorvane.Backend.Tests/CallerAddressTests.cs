/*
 * Sends a made-up request through ASP.NET Core's forwarded-headers middleware, set up with the
 * server's options, and compares the caller that the server then sees with the expected one. No
 * server or network is involved.
 */
using System.Net;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.HttpOverrides;
using Microsoft.Extensions.Logging.Abstractions;
using Quorvane.Server;
using IPNetwork = System.Net.IPNetwork;

namespace Quorvane.Backend.Tests;

public sealed class CallerAddressTests
{
    [Theory]
    [InlineData("127.0.0.1", "198.51.100.7", "", "198.51.100.7")]
    [InlineData("::1", "198.51.100.7", "", "198.51.100.7")]
    [InlineData("203.0.113.5", "198.51.100.7", "", "203.0.113.5")]
    [InlineData("203.0.113.5", "198.51.100.7", "203.0.113.0/24", "198.51.100.7")]
    [InlineData("127.0.0.1", "198.51.100.7, 203.0.113.5", "203.0.113.0/24", "198.51.100.7")]
    [InlineData("127.0.0.1", "198.51.100.7, 203.0.113.5", "", "203.0.113.5")]
    [InlineData("127.0.0.1", "not an address", "", "127.0.0.1")]
    [InlineData("2001:db8:1:2:3:4:5:6", "", "", "2001:db8:1:2::/64")]
    [InlineData("127.0.0.1", "2001:db8:1:2:ffff::1", "", "2001:db8:1:2::/64")]
    [InlineData("::ffff:203.0.113.5", "", "", "203.0.113.5")]
    public async Task A_caller_is_who_a_trusted_proxy_says_and_nobody_else_can_say_it(
        string connection, string forwardedFor, string trusted, string seen)
    {
        var context = new DefaultHttpContext();
        context.Connection.RemoteIpAddress = IPAddress.Parse(connection);
        if (forwardedFor.Length > 0)
        {
            context.Request.Headers["X-Forwarded-For"] = forwardedFor;
        }

        // Filled in by the next step of the pipeline; if that never ran, it would stay empty and
        // fail the comparison.
        var caller = "";
        var options = CallerAddresses.Options(trusted.Length > 0 ? [IPNetwork.Parse(trusted)] : []);
        var middleware = new ForwardedHeadersMiddleware(
            next: reached =>
            {
                caller = CallerAddresses.Of(reached);
                return Task.CompletedTask;
            },
            NullLoggerFactory.Instance,
            Microsoft.Extensions.Options.Options.Create(options));

        await middleware.Invoke(context);

        Assert.Equal(seen, caller);
    }
}
