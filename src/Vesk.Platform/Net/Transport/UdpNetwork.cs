using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Vesk.Platform.Net.Transport;

/// <summary>The real network. It keeps track of links that are closed but still delivering.</summary>
public sealed class UdpNetwork : INetwork, IDisposable
{
    private static readonly TimeSpan LingerAtExit = TimeSpan.FromSeconds(2);

    private readonly List<UdpLink> links = [];

    /// <summary>How long a peer may be silent, or this game frozen, before the link counts as lost.</summary>
    public TimeSpan SilenceLimit { get; init; } = TimeSpan.FromSeconds(15);

    /// <summary>An adapter with a gateway leads to other computers, which a container's bridge does not.</summary>
    public static string[] LikeliestFirst(IEnumerable<(IPAddress Address, IEnumerable<IPAddress> Gateways)> candidates) =>
    [
        .. from candidate in candidates
           let address = candidate.Address
           let hasGateway = candidate.Gateways.Except([IPAddress.Any, IPAddress.IPv6Any]).Any()
           where !IPAddress.IsLoopback(address) && !address.IsIPv6LinkLocal
           orderby hasGateway descending, address.AddressFamily != AddressFamily.InterNetwork
           select address.ToString(),
    ];

    public ILink Listen(int port, byte[] greeting)
    {
        // The last match's link may still hold the port for a peer that no longer answers.
        var predecessor = links.FindLast(link => link.ListeningPort == port);
        return Track(UdpLink.Listen(port, greeting, SilenceLimit, predecessor?.StopLingering() ?? Task.CompletedTask));
    }

    public ILink Connect(NetAddress address, byte[] greeting) => Track(UdpLink.Connect(address, greeting, SilenceLimit));

    public Task<string[]> FindLocalAddresses() => Task.Run(() =>
    {
        try
        {
            return LikeliestFirst(
                from adapter in NetworkInterface.GetAllNetworkInterfaces()
                where adapter.OperationalStatus != OperationalStatus.Down
                let properties = adapter.GetIPProperties()
                from unicast in properties.UnicastAddresses
                select (unicast.Address, properties.GatewayAddresses.Select(gateway => gateway.Address)));
        }
        catch (NetworkInformationException)
        {
            return [];
        }
    });

    /// <summary>Gives the last packets a moment to arrive before the process ends.</summary>
    public void Dispose()
    {
        links.ForEach(link => link.Dispose());
        Task.WhenAll(links.Select(link => link.Closing)).Wait(LingerAtExit);
    }

    private UdpLink Track(UdpLink link)
    {
        links.RemoveAll(old => old.Closing.IsCompleted);
        links.Add(link);
        return link;
    }
}
