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
            return NetworkInterface.GetAllNetworkInterfaces()
                .Where(adapter => adapter.OperationalStatus != OperationalStatus.Down)
                .SelectMany(adapter => adapter.GetIPProperties().UnicastAddresses)
                .Select(unicast => unicast.Address)
                .Where(address => !IPAddress.IsLoopback(address) && !address.IsIPv6LinkLocal)
                .OrderBy(address => address.AddressFamily != AddressFamily.InterNetwork)
                .Select(address => address.ToString())
                .ToArray();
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
