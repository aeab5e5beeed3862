using System.Net;
using System.Net.Sockets;
using ForwardedHeaders = Microsoft.AspNetCore.HttpOverrides.ForwardedHeaders;
using IPNetwork = System.Net.IPNetwork;

namespace Quorvane.Server;

/// <summary>
/// Who a call comes from, as the budgets of calls without a login and of new players count it: the address that a
/// trusted proxy forwarded, or else the connection's own.
/// </summary>
public static class CallerAddresses
{
    /// <summary>An address of IPv6 is one of a network of this size, which is what one subscriber is given.</summary>
    private const int SubscriberPrefixBits = 64;

    /// <summary>
    /// Reads <c>X-Forwarded-For</c> from the proxies on this machine and the networks given, and from nobody else:
    /// anyone else could name any address for themselves.
    /// </summary>
    public static ForwardedHeadersOptions Options(IEnumerable<IPNetwork> trusted)
    {
        var options = new ForwardedHeadersOptions
        {
            ForwardedHeaders = ForwardedHeaders.XForwardedFor,

            // Proxies in a row each add the address that called them: the caller is the last that none of them is.
            ForwardLimit = null,
        };
        options.KnownProxies.Clear();
        options.KnownIPNetworks.Clear();
        options.KnownIPNetworks.Add(new IPNetwork(IPAddress.Loopback, 8));
        options.KnownIPNetworks.Add(new IPNetwork(IPAddress.IPv6Loopback, 128));
        foreach (var network in trusted)
        {
            options.KnownIPNetworks.Add(network);
        }

        return options;
    }

    /// <summary>The caller's address once the proxies have been read; of IPv6, the subscriber's network.</summary>
    public static string Of(HttpContext context)
    {
        var address = context.Connection.RemoteIpAddress;
        if (address is null)
        {
            return "";
        }

        if (address.IsIPv4MappedToIPv6)
        {
            return address.MapToIPv4().ToString();
        }

        if (address.AddressFamily != AddressFamily.InterNetworkV6)
        {
            return address.ToString();
        }

        return new IPNetwork(Masked(address, SubscriberPrefixBits), SubscriberPrefixBits).ToString();
    }

    /// <summary>The first address of the network of this prefix that holds the address: no host bits.</summary>
    public static IPAddress Masked(IPAddress address, int prefix)
    {
        var bytes = address.GetAddressBytes();
        for (var bit = prefix; bit < bytes.Length * 8; bit++)
        {
            bytes[bit / 8] &= (byte)~(0x80 >> (bit % 8));
        }

        return new IPAddress(bytes);
    }
}
