using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Vesk.Platform.Net.Transport;

/// <summary>A link over LiteNetLib. It opens and closes in the background; in between, its events come on the thread that polls it.</summary>
internal sealed class UdpLink : ILink
{
    private const int SilenceLimitMs = 15_000;
    private const int PingIntervalMs = 250;
    private const int ConnectAttempts = 10;
    private const int LingerPollMs = 10;

    // The one byte with which a host turns a client away.
    private const byte RefusedFull = 1;
    private const byte RefusedVersion = 2;

    private readonly Queue<LinkEvent> events = [];
    private readonly TaskCompletionSource closing = new();
    private readonly NetManager manager;
    private readonly byte[] greeting;
    private Task<LinkFailure?>? opening;
    private NetPeer? peer;
    private int undelivered;
    private bool hasAdmitted;
    private bool isDisposed;
    private volatile bool mayLinger = true;

    private UdpLink(byte[] greeting)
    {
        this.greeting = greeting;

        var listener = new EventBasedNetListener();
        listener.ConnectionRequestEvent += OnConnectionRequest;
        listener.PeerConnectedEvent += OnConnected;
        listener.PeerDisconnectedEvent += (_, info) => OnDisconnected(info);
        listener.NetworkReceiveEvent += (_, reader, _, _) => events.Enqueue(new LinkEvent.Received(reader.GetRemainingBytes()));
        listener.DeliveryEvent += (_, _) => undelivered--;

        manager = new NetManager(listener)
        {
            AutoRecycle = true,
            PingInterval = PingIntervalMs,
            DisconnectTimeout = SilenceLimitMs + PingIntervalMs,
            MaxConnectAttempts = ConnectAttempts,
            // Every message fits one datagram, so a peer has no business making us collect fragments.
            MaxFragmentsCount = 1,
        };
    }

    public int? ListeningPort { get; private init; }

    /// <summary>Completes once the link has been disposed and has let go of its socket.</summary>
    public Task Closing => closing.Task;

    public static UdpLink Listen(int port, byte[] greeting, Task portFree)
    {
        var link = new UdpLink(greeting) { ListeningPort = port };
        link.opening = Task.Run<LinkFailure?>(async () =>
        {
            await portFree;
            return link.manager.Start(port) ? null : LinkFailure.PortInUse;
        });
        return link;
    }

    public static UdpLink Connect(NetAddress address, byte[] greeting)
    {
        var link = new UdpLink(greeting);
        link.opening = Task.Run(() => link.Dial(address));
        return link;
    }

    public void Send(byte[] packet)
    {
        undelivered++;
        peer?.SendWithDeliveryEvent(packet, DeliveryMethod.ReliableOrdered, packet);
    }

    public LinkEvent? Receive()
    {
        if (opening is { IsCompleted: true })
        {
            if (opening.Result is { } failure)
                events.Enqueue(new LinkEvent.Failed(failure));
            opening = null;
        }

        if (opening is null && events.Count == 0)
            manager.PollEvents();
        return events.TryDequeue(out var next) ? next : null;
    }

    public void Dispose()
    {
        if (!isDisposed)
        {
            isDisposed = true;
            Task.Run(DeliverAndStop);
        }
    }

    /// <summary>Makes a disposed link give up on undelivered packets. The task tells when its port is free.</summary>
    public Task StopLingering()
    {
        if (!isDisposed)
            return Task.CompletedTask;

        mayLinger = false;
        return Closing;
    }

    private async Task<LinkFailure?> Dial(NetAddress address)
    {
        IPAddress[] candidates;
        try
        {
            candidates = await Dns.GetHostAddressesAsync(address.Host);
        }
        catch (Exception error) when (error is SocketException or ArgumentException)
        {
            return LinkFailure.UnknownName;
        }

        // Every host listens on IPv4, but not every one on IPv6.
        if (candidates.MinBy(candidate => candidate.AddressFamily != AddressFamily.InterNetwork) is not { } chosen)
            return LinkFailure.UnknownName;
        if (!manager.Start())
            return LinkFailure.NoAnswer;

        manager.Connect(new IPEndPoint(chosen, address.Port), greeting);
        return null;
    }

    private async Task DeliverAndStop()
    {
        if (opening is not null)
            await opening;

        var lingered = Stopwatch.StartNew();
        while (peer is not null && undelivered > 0 && mayLinger && lingered.ElapsedMilliseconds < SilenceLimitMs)
        {
            await Task.Delay(LingerPollMs);
            manager.PollEvents();
            events.Clear();
        }

        manager.Stop();
        closing.SetResult();
    }

    private void OnConnectionRequest(ConnectionRequest request)
    {
        if (!request.Data.GetRemainingBytes().AsSpan().SequenceEqual(greeting))
            request.Reject([RefusedVersion]);
        else if (ListeningPort is null || hasAdmitted)
            request.Reject([RefusedFull]);
        else
            hasAdmitted = request.Accept() is not null;
    }

    private void OnConnected(NetPeer connected)
    {
        peer = connected;
        events.Enqueue(new LinkEvent.Connected());
    }

    private void OnDisconnected(DisconnectInfo info)
    {
        var failure = info.Reason switch
        {
            _ when peer is not null => LinkFailure.PeerGone,
            DisconnectReason.ConnectionRejected when info.AdditionalData.TryGetByte(out byte why) && why == RefusedFull => LinkFailure.MatchFull,
            DisconnectReason.ConnectionRejected or DisconnectReason.InvalidProtocol => LinkFailure.DifferentVersion,
            _ => LinkFailure.NoAnswer,
        };
        peer = null;
        events.Enqueue(new LinkEvent.Failed(failure));
    }
}
