/*
 * Turns typed text into a host and port, or null when either is unusable, and prints the pair in a
 * form that parses back.
 */
using System.Globalization;
using System.Net;

namespace Vesk.Platform.Net.Transport;

/// <summary>A host name, IPv4 address or IPv6 address, with a port.</summary>
public readonly record struct NetAddress(string Host, int Port)
{
    public static bool IsPort(int port) => port is > IPEndPoint.MinPort and <= IPEndPoint.MaxPort;

    /// <summary>Reads "host", "host:port", "::1", "[::1]" or "[::1]:port".</summary>
    public static NetAddress? Parse(string text, int defaultPort)
    {
        int port = defaultPort;
        int colon = text.LastIndexOf(':');
        // A colon marks a port only after a bracket or when it is the sole one: "[::1]:80" splits
        // at the last colon, while "::1" stays whole and takes the default port.
        bool namesPort = colon > 0 && (text[colon - 1] == ']' || text.IndexOf(':') == colon);
        if (namesPort && !int.TryParse(text.AsSpan(colon + 1), NumberStyles.None, CultureInfo.InvariantCulture, out port))
            return null;

        string host = namesPort ? text[..colon] : text;
        if (host is ['[', .. var inBrackets, ']'])
            host = inBrackets;

        return IsPort(port) && Uri.CheckHostName(host) != UriHostNameType.Unknown ? new NetAddress(host, port) : null;
    }

    public override string ToString() => Host.Contains(':') ? $"[{Host}]:{Port}" : $"{Host}:{Port}";
}
