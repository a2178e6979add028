using System.Net;
using System.Net.Sockets;
using Vesk.Platform.Net.Transport;

namespace Vesk.Tests.Platform;

/// <summary>The real transport, on loopback.</summary>
public sealed class UdpNetworkTests : IDisposable
{
    private static readonly byte[] Greeting = [1, 2, 3];

    /// <summary>
    /// xUnit builds the class anew for each test, so the network, the list and the port are not
    /// shared between tests.
    /// </summary>
    private readonly UdpNetwork network = new();
    /// <summary>
    /// The queue keeps events that arrive for one link while another is being waited for; without
    /// it they would be lost.
    /// </summary>
    private readonly List<(ILink Link, Queue<LinkEvent> Events)> links = [];
    private readonly int port = FreePort();

    public void Dispose() => network.Dispose();

    [Fact]
    public void WhatWasSentBeforeClosingStillArrivesInOrderAndThePortIsFreeAgain()
    {
        var (host, client) = Pair();
        for (byte i = 0; i < 200; i++)
            client.Send([i]);
        // Closing also ends the polling of the client, so the 200 packets have to arrive without
        // another Receive call on it.
        Close(client);

        for (byte i = 0; i < 200; i++)
            Assert.Equal([i], Assert.IsType<LinkEvent.Received>(Next(host)).Packet);
        // Events come out one at a time, so a PeerGone that overtook a packet would already have
        // failed the type check above.
        Assert.Equal(new LinkEvent.Failed(LinkFailure.PeerGone), Next(host));

        // Pair listens on the same port again. Were it still taken, the host's first event would
        // be a failure and not Connected.
        Close(host);
        Pair();
    }

    [Fact]
    public void EachRefusalSaysWhy()
    {
        Pair();

        Assert.Equal(new LinkEvent.Failed(LinkFailure.MatchFull), Next(Connect(Greeting)));
        // The match is already full here, yet a caller with another greeting is told about the
        // version: that check wins over MatchFull.
        Assert.Equal(new LinkEvent.Failed(LinkFailure.DifferentVersion), Next(Connect([9])));
        Assert.Equal(new LinkEvent.Failed(LinkFailure.PortInUse), Next(Watch(network.Listen(port, Greeting))));
    }

    [Fact]
    public void SomeoneWhoWasTurnedAwayIsNotHeard()
    {
        var (host, client) = Pair();

        using var stranger = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        var target = new IPEndPoint(IPAddress.Loopback, port);
        stranger.Send(CatchRequest(), target);
        // The stranger's request carries the wrong greeting and is refused. Waiting for a later
        // caller's answer gives the host time to deal with that request before more datagrams
        // follow.
        Assert.Equal(new LinkEvent.Failed(LinkFailure.MatchFull), Next(Connect(Greeting)));

        byte[][] unreliableThenOrdered = [[0, 66], [1, 0, 0, 2, 66]];
        Array.ForEach(unreliableThenOrdered, datagram => stranger.Send(datagram, target));
        // Both stray datagrams end in 66 and are sent before the client's 7. Next returns the
        // oldest event, so either one getting through would show up here in place of 7.
        client.Send([7]);
        Assert.Equal([7], Assert.IsType<LinkEvent.Received>(Next(host)).Packet);
    }

    [Fact]
    public void ARefusalIsOneDatagramAndJunkPrintsNothing()
    {
        Pair();
        using var stranger = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        var target = new IPEndPoint(IPAddress.Loopback, port);
        // Console.Out belongs to the whole process, so the old writer is kept and put back in the
        // finally block.
        var (console, printed) = (Console.Out, new StringWriter());
        Console.SetOut(printed);
        try
        {
            stranger.Send([0x1F], target);
            stranger.Send(CatchRequest(), target);

            // A call that nobody answers takes seconds, which leaves time for any repeats.
            Assert.Equal(new LinkEvent.Failed(LinkFailure.MatchFull), Next(Connect(Greeting)));
            using var deaf = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
            Next(Watch(network.Connect(AddressOf(deaf), Greeting)));
        }
        finally
        {
            Console.SetOut(console);
        }

        Assert.NotEqual(0, stranger.Available);
        // One Receive takes one datagram. Nothing left after it means the junk byte and the
        // request together drew a single reply.
        stranger.Client.Receive(new byte[100]);
        Assert.Equal((0, ""), (stranger.Available, printed.ToString()));
    }

    [Fact]
    public void AddressesOfAdaptersWithAGatewayComeFirst()
    {
        (string Address, string[] Gateways)[] adapters =
        [
            ("127.0.0.1", []), ("172.17.0.1", []), ("169.254.3.4", ["0.0.0.0"]),
            ("fe80::5", ["fe80::1"]), ("2001:db8::5", ["fe80::1"]), ("192.0.2.5", ["192.0.2.1"]),
        ];
        Assert.Equal(
            ["192.0.2.5", "2001:db8::5", "172.17.0.1", "169.254.3.4"],
            UdpNetwork.LikeliestFirst(adapters.Select(adapter => (IPAddress.Parse(adapter.Address), adapter.Gateways.Select(IPAddress.Parse)))));
    }

    [Fact]
    public void AGameThatStopsPollingCountsAsSilent()
    {
        var host = Watch(network.Listen(port, Greeting));
        // A second network is needed because the 3 second limit is meant for the frozen end alone.
        using var impatient = new UdpNetwork { SilenceLimit = TimeSpan.FromSeconds(3) };
        var frozen = Watch(impatient.Connect(new NetAddress("127.0.0.1", port), Greeting));
        Assert.IsType<LinkEvent.Connected>(Next(host));
        Assert.IsType<LinkEvent.Connected>(Next(frozen));

        // The link is taken off the list but not disposed, so it stays open while nothing calls
        // its Receive.
        links.RemoveAll(watched => watched.Link == frozen);
        Assert.Equal(new LinkEvent.Failed(LinkFailure.PeerGone), Next(host));
    }

    [Fact]
    public void NobodyListeningIsNoAnswer() => Assert.Equal(new LinkEvent.Failed(LinkFailure.NoAnswer), Next(Connect(Greeting)));

    /// <summary>
    /// Binding to port 0 lets the system pick a free port; the probe is disposed on return so that
    /// Listen can bind it.
    /// </summary>
    private static int FreePort()
    {
        using var probe = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        return ((IPEndPoint)probe.Client.LocalEndPoint!).Port;
    }

    private static NetAddress AddressOf(UdpClient socket) => new("127.0.0.1", ((IPEndPoint)socket.Client.LocalEndPoint!).Port);

    /// <summary>A genuine request with the wrong greeting, for a plain socket to replay.</summary>
    private byte[] CatchRequest()
    {
        // The timeout makes a missing request fail the test after 30 seconds instead of blocking
        // it for good.
        using var trap = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0)) { Client = { ReceiveTimeout = 30_000 } };
        using var caller = network.Connect(AddressOf(trap), [9]);
        IPEndPoint? sender = null;
        return trap.Receive(ref sender);
    }

    private (ILink Host, ILink Client) Pair()
    {
        // The tuple is evaluated from left to right, so the host listens before the client calls.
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
        // SpinUntil returns false when 30 seconds pass without an event, which fails the test.
        Assert.True(SpinWait.SpinUntil(Poll, TimeSpan.FromSeconds(30)));
        return events.Dequeue();

        bool Poll()
        {
            foreach (var (each, queue) in links)
            {
                // A link may hold several events, so it is drained until Receive gives null.
                while (each.Receive() is { } next)
                    queue.Enqueue(next);
            }

            return events.Count > 0;
        }
    }
}
