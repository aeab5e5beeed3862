using System.CommandLine.Parsing;
using System.Globalization;
using System.Net;
using System.Net.Sockets;

namespace Quorvane.Server;

/// <summary>
/// Reads the values of options that the command line cannot type by itself, so that a wrong one is refused while the
/// line is parsed, in one sentence that names it, before the server does anything.
/// </summary>
internal static class OptionValues
{
    /// <summary>A whole number of at least 1.</summary>
    public static int Count(ArgumentResult given)
    {
        if (given.Tokens is not [var token])
        {
            return default;
        }

        if (int.TryParse(token.Value, NumberStyles.None, CultureInfo.InvariantCulture, out var count) && count >= 1)
        {
            return count;
        }

        given.AddError($"{OptionName(given)} {token.Value} is not a whole number from 1 to {int.MaxValue}.");
        return default;
    }

    /// <summary>Addresses and networks, each of which stands for the network of its exact prefix.</summary>
    public static IPNetwork[] Networks(ArgumentResult given)
    {
        var networks = new List<IPNetwork>();
        foreach (var token in given.Tokens)
        {
            if (Network(token.Value) is { } network)
            {
                networks.Add(network);
            }
            else
            {
                given.AddError($"{OptionName(given)} {token.Value} {NetworkFault(token.Value)}");
            }
        }

        return [.. networks];
    }

    private static IPNetwork? Network(string text)
    {
        var (address, prefix) = Split(text);
        return address is not null && prefix is { } length
            && CallerAddresses.Masked(address, length).Equals(address)
            ? new IPNetwork(address, length)
            : null;
    }

    // .NET takes 10.77.0.9/8 for 10.0.0.0/8 without a word, but whoever typed it may have meant a single proxy.
    private static string NetworkFault(string text) => Split(text) is ({ } address, { } prefix)
        ? $"has bits set past its prefix: did you mean {CallerAddresses.Masked(address, prefix)}/{prefix}?"
        : "is neither an address nor a network such as 10.0.0.0/8.";

    /// <summary>The address and the length of its prefix, which is the whole address when not given.</summary>
    private static (IPAddress? Address, int? Prefix) Split(string text)
    {
        var slash = text.IndexOf('/');
        var addressText = slash < 0 ? text : text[..slash];
        if (!IPAddress.TryParse(addressText, out var address)
            || address.AddressFamily == AddressFamily.InterNetworkV6 && address.ScopeId != 0)
        {
            return (null, null);
        }

        var bits = address.GetAddressBytes().Length * 8;
        if (slash < 0)
        {
            return (address, bits);
        }

        var prefixText = text[(slash + 1)..];
        return int.TryParse(prefixText, NumberStyles.None, CultureInfo.InvariantCulture, out var prefix)
            && prefix <= bits
                ? (address, prefix)
                : (address, null);
    }

    private static string OptionName(ArgumentResult given) =>
        given.Parent is OptionResult option ? option.Option.Name : given.Argument.Name;
}
