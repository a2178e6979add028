using System.Net;
using System.Net.Sockets;
using Vesk.Platform.Net.Transport;

namespace Vesk.Tests.Platform;

/// <summary>The real transport, on loopback.</summary>
public sealed class UdpNetworkTests : IDisposable
{
    private static readonly byte[] Greeting = [1, 2, 3];

    private readonly UdpNetwork network = new();
    private readonly List<(ILink Link, Queue<LinkEvent> Events)> links = [];
    private readonly int port = FreePort();

    public void Dispose() => network.Dispose();

    [Fact]
    public void WhatWasSentBeforeClosingStillArrivesInOrderAndThePortIsFreeAgain()
    {
        var (host, client) = Pair();
        for (byte i = 0; i < 200; i++)
            client.Send([i]);
        Close(client);

        for (byte i = 0; i < 200; i++)
            Assert.Equal([i], Assert.IsType<LinkEvent.Received>(Next(host)).Packet);
        Assert.Equal(new LinkEvent.Failed(LinkFailure.PeerGone), Next(host));

        Close(host);
        Pair();
    }

    [Fact]
    public void EachRefusalSaysWhy()
    {
        Pair();

        Assert.Equal(new LinkEvent.Failed(LinkFailure.MatchFull), Next(Connect(Greeting)));
        Assert.Equal(new LinkEvent.Failed(LinkFailure.DifferentVersion), Next(Connect([9])));
        Assert.Equal(new LinkEvent.Failed(LinkFailure.PortInUse), Next(Watch(network.Listen(port, Greeting))));
    }

    [Fact]
    public async Task SomeoneWhoWasTurnedAwayIsNotHeard()
    {
        var (host, client) = Pair();

        // A genuine request is caught on a plain socket and replayed, so that more can follow from the same address.
        using var stranger = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        using var caught = network.Connect(new NetAddress("127.0.0.1", ((IPEndPoint)stranger.Client.LocalEndPoint!).Port), [9]);
        byte[] request = (await stranger.ReceiveAsync().WaitAsync(TimeSpan.FromSeconds(30))).Buffer;
        var target = new IPEndPoint(IPAddress.Loopback, port);
        stranger.Send(request, target);
        Assert.Equal(new LinkEvent.Failed(LinkFailure.MatchFull), Next(Connect(Greeting)));

        byte[][] unreliableThenOrdered = [[0, 66], [1, 0, 0, 2, 66]];
        Array.ForEach(unreliableThenOrdered, datagram => stranger.Send(datagram, target));
        client.Send([7]);
        Assert.Equal([7], Assert.IsType<LinkEvent.Received>(Next(host)).Packet);
    }

    [Fact]
    public void AGameThatStopsPollingCountsAsSilent()
    {
        var host = Watch(network.Listen(port, Greeting));
        using var impatient = new UdpNetwork { SilenceLimit = TimeSpan.FromSeconds(3) };
        var frozen = Watch(impatient.Connect(new NetAddress("127.0.0.1", port), Greeting));
        Assert.IsType<LinkEvent.Connected>(Next(host));
        Assert.IsType<LinkEvent.Connected>(Next(frozen));

        links.RemoveAll(watched => watched.Link == frozen);
        Assert.Equal(new LinkEvent.Failed(LinkFailure.PeerGone), Next(host));
    }

    [Fact]
    public void NobodyListeningIsNoAnswer() => Assert.Equal(new LinkEvent.Failed(LinkFailure.NoAnswer), Next(Connect(Greeting)));

    private static int FreePort()
    {
        using var probe = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        return ((IPEndPoint)probe.Client.LocalEndPoint!).Port;
    }

    private (ILink Host, ILink Client) Pair()
    {
        var (host, client) = (Watch(network.Listen(port, Greeting)), Connect(Greeting));
        Assert.IsType<LinkEvent.Connected>(Next(host));
        Assert.IsType<LinkEvent.Connected>(Next(client));
        return (host, client);
    }

    private ILink Connect(byte[] greeting) => Watch(network.Connect(new NetAddress("127.0.0.1", port), greeting));

    private ILink Watch(ILink link)
    {
        links.Add((link, []));
        return link;
    }

    private void Close(ILink link)
    {
        links.RemoveAll(watched => watched.Link == link);
        link.Dispose();
    }

    // Every link is polled while one is waited for, as each would be by its own game.
    private LinkEvent Next(ILink link)
    {
        var events = links.Single(watched => watched.Link == link).Events;
        Assert.True(SpinWait.SpinUntil(Poll, TimeSpan.FromSeconds(30)));
        return events.Dequeue();

        bool Poll()
        {
            foreach (var (each, queue) in links)
            {
                while (each.Receive() is { } next)
                    queue.Enqueue(next);
            }

            return events.Count > 0;
        }
    }
}
