using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Connections;

namespace Quorvane.Server;

/// <summary>
/// Checks <c>--listen</c> before the server opens its database, so that a URL it cannot listen on is told in a
/// sentence of its own, and says the same of a failure to listen that only starting the server finds.
/// </summary>
public static class ListenAddress
{
    private const string Option = "--listen";
    private const int HighestPort = 65535;

    /// <exception cref="OptionException">The server cannot listen there.</exception>
    public static void Check(string url)
    {
        BindingAddress address;
        try
        {
            address = BindingAddress.Parse(url);
        }
        catch (FormatException)
        {
            throw NotAUrl(url);
        }

        if (address.IsUnixPipe)
        {
            return;
        }

        var isWildcard = address.Host is "*" or "+";
        if (address.Scheme.ToLowerInvariant() is not ("http" or "https")
            || !isWildcard && Uri.CheckHostName(address.Host.Trim('[', ']')) == UriHostNameType.Unknown)
        {
            throw NotAUrl(url);
        }

        if (address.Port is < 0 or > HighestPort)
        {
            throw new OptionException($"{Option} {url}: a port runs from 0 to {HighestPort}.");
        }

        if (address.PathBase.Length > 0)
        {
            throw new OptionException($"{Option} {url}: the server answers at the root, so leave out the path.");
        }

        Probe(url, ProbedEndPoint(address));
    }

    /// <summary>The sentence for a failure to listen, or null when the failure is of another kind.</summary>
    public static string? Failure(string url, Exception failure) => failure switch
    {
        AddressInUseException => InUse(url),
        SocketException socket => Failure(url, socket),
        AggregateException many => many.InnerExceptions.Select(inner => Failure(url, inner)).FirstOrDefault(),
        // Kestrel wraps what the socket said, and says so itself of an https:// URL without a certificate.
        IOException or InvalidOperationException =>
            (failure.InnerException is { } inner ? Failure(url, inner) : null)
                ?? $"{Option} {url}: {FirstLine(failure.Message)}",
        _ => null,
    };

    private static OptionException NotAUrl(string url) =>
        new($"{Option} {url} is not an http:// or https:// URL such as http://127.0.0.1:7460.");

    /// <summary>Where the server listens first. As Kestrel takes it, a name but localhost is every address.</summary>
    private static IPEndPoint ProbedEndPoint(BindingAddress address) =>
        string.Equals(address.Host, "localhost", StringComparison.OrdinalIgnoreCase)
            ? new(IPAddress.Loopback, address.Port)
            : IPAddress.TryParse(address.Host.Trim('[', ']'), out var ip)
                ? new(ip, address.Port)
                : new(Socket.OSSupportsIPv6 ? IPAddress.IPv6Any : IPAddress.Any, address.Port);

    /// <summary>Binds a socket there and lets it go, which finds what binding it again would find.</summary>
    private static void Probe(string url, IPEndPoint endPoint)
    {
        using var socket = new Socket(endPoint.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
        if (endPoint.Address.Equals(IPAddress.IPv6Any))
        {
            socket.DualMode = true;
        }

        try
        {
            socket.Bind(endPoint);
        }
        catch (SocketException failure)
        {
            throw new OptionException(Failure(url, failure));
        }
    }

    private static string Failure(string url, SocketException failure) => failure.SocketErrorCode switch
    {
        SocketError.AddressAlreadyInUse => InUse(url),
        SocketError.AddressNotAvailable => $"{Option} {url}: that is not an address of this machine.",
        SocketError.AccessDenied => $"{Option} {url}: this user may not listen on that port.",
        _ => $"{Option} {url}: {failure.Message}",
    };

    // Kestrel follows a sentence with lines of advice, which would bury it.
    private static string FirstLine(string message) => message.Split('\n')[0].TrimEnd();

    private static string InUse(string url) => $"{Option} {url}: the port is in use.";
}
