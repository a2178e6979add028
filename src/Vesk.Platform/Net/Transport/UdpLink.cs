using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Vesk.Platform.Net.Transport;

/// <summary>A link over LiteNetLib.</summary>
/// <remarks>
/// One thread at a time works it: a background task while it opens, then whoever polls it, and once it is disposed
/// a background task again. LiteNetLib's events are raised on the thread that polls.
/// </remarks>
internal sealed class UdpLink : ILink
{
    private const int PingIntervalMs = 250;
    private const int DialTimeMs = 5000;
    private const int LingerPollMs = 10;

    /// <summary>Twice what an honest peer sends during the longest stall that is survived.</summary>
    private const int MaxBacklog = 1000;

    private readonly Queue<LinkEvent> events = [];
    private readonly TaskCompletionSource closing = new();
    private readonly NetManager manager;
    private readonly Timer watchdog;
    private readonly byte[] greeting;
    private readonly int silenceLimitMs;
    private Task<LinkFailure?>? opening;
    private NetPeer? peer;
    private long lastPoll = Environment.TickCount64;
    private int undelivered;
    private bool hasPolled;
    private bool hasAdmitted;
    private bool isDisposed;
    private volatile bool mayLinger = true;

    static UdpLink() => NetDebug.Logger = new Silence();

    private UdpLink(byte[] greeting, TimeSpan silenceLimit)
    {
        (this.greeting, silenceLimitMs) = (greeting, (int)silenceLimit.TotalMilliseconds);

        var listener = new EventBasedNetListener();
        listener.ConnectionRequestEvent += OnConnectionRequest;
        listener.PeerConnectedEvent += OnConnected;
        listener.PeerDisconnectedEvent += OnDisconnected;
        listener.NetworkReceiveEvent += (sender, reader, _, method) => OnReceived(sender, reader, method);
        listener.DeliveryEvent += (_, _) => undelivered--;

        manager = new NetManager(listener)
        {
            AutoRecycle = true,
            PingInterval = PingIntervalMs,
            DisconnectTimeout = silenceLimitMs + PingIntervalMs,
            // Every message fits one datagram, so a peer has no business making us collect fragments.
            MaxFragmentsCount = 1,
        };
        manager.MaxConnectAttempts = DialTimeMs / manager.ReconnectDelay;
        watchdog = new Timer(_ => HangUpIfFrozen(), null, PingIntervalMs, PingIntervalMs);
    }

    /// <summary>The one byte with which a host turns a client away.</summary>
    private enum Refusal : byte { Full = 1, Version = 2, TooLate = 3 }

    public int? ListeningPort { get; private init; }

    /// <summary>Completes once the link has been disposed and has let go of its socket.</summary>
    public Task Closing => closing.Task;

    private long MsSincePoll => Environment.TickCount64 - Volatile.Read(ref lastPoll);

    public static UdpLink Listen(int port, byte[] greeting, TimeSpan silenceLimit, Task portFree)
    {
        var link = new UdpLink(greeting, silenceLimit) { ListeningPort = port };
        link.opening = Task.Run<LinkFailure?>(async () =>
        {
            await portFree;
            return link.manager.Start(port) ? null : LinkFailure.PortInUse;
        });
        return link;
    }

    public static UdpLink Connect(NetAddress address, byte[] greeting, TimeSpan silenceLimit)
    {
        var link = new UdpLink(greeting, silenceLimit);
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

        // Polling once for each run of events means that the run ends, however fast the peer sends.
        if (opening is null && !hasPolled)
            Poll();
        hasPolled = events.TryDequeue(out var next);
        return next;
    }

    public void Dispose()
    {
        if (!isDisposed)
        {
            isDisposed = true;
            Task.Run(DeliverAndStop).ContinueWith(_ => closing.SetResult(), TaskScheduler.Default);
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

    private void Poll()
    {
        manager.PollEvents();
        Volatile.Write(ref lastPoll, Environment.TickCount64);
    }

    // LiteNetLib's own thread would go on answering pings for a game that has frozen, and keep the peer waiting for ever.
    private void HangUpIfFrozen()
    {
        if (MsSincePoll > silenceLimitMs && manager.ConnectedPeersCount > 0)
            manager.DisconnectAll();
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

        long deadline = Environment.TickCount64 + silenceLimitMs;
        while (peer is not null && undelivered > 0 && mayLinger && Environment.TickCount64 < deadline)
        {
            await Task.Delay(LingerPollMs);
            Poll();
            events.Clear();
        }

        await watchdog.DisposeAsync();
        manager.Stop();
    }

    private void OnConnectionRequest(ConnectionRequest request)
    {
        Refusal? refusal = null;
        if (!request.Data.GetRemainingBytes().AsSpan().SequenceEqual(greeting))
            refusal = Refusal.Version;
        else if (ListeningPort is null || hasAdmitted)
            refusal = Refusal.Full;
        else if (MsSincePoll > DialTimeMs)
            refusal = Refusal.TooLate; // The caller may have given up during our stall, and would hold the only seat.

        // A plain rejection would keep a peer for the stranger, and repeat itself to whatever address they gave.
        if (refusal is { } why)
            request.RejectForce([(byte)why]);
        else
            hasAdmitted = request.Accept() is not null;
    }

    private void OnConnected(NetPeer connected)
    {
        peer = connected;
        events.Enqueue(new LinkEvent.Connected());
    }

    private void OnReceived(NetPeer sender, NetPacketReader reader, DeliveryMethod method)
    {
        // LiteNetLib also hands over what someone sends after being turned away.
        if (!ReferenceEquals(sender, peer) || method != DeliveryMethod.ReliableOrdered)
            return;

        events.Enqueue(new LinkEvent.Received(reader.GetRemainingBytes()));
        if (events.Count > MaxBacklog)
        {
            peer = null;
            events.Enqueue(new LinkEvent.Failed(LinkFailure.BrokeProtocol));
        }
    }

    private void OnDisconnected(NetPeer gone, DisconnectInfo info)
    {
        if (ReferenceEquals(gone, peer))
        {
            peer = null;
            events.Enqueue(new LinkEvent.Failed(LinkFailure.PeerGone));
        }
        else if (ListeningPort is null && peer is null)
        {
            events.Enqueue(new LinkEvent.Failed(WhyDiallingFailed(info)));
        }
    }

    private static LinkFailure WhyDiallingFailed(DisconnectInfo info) => info.Reason switch
    {
        DisconnectReason.ConnectionRejected when info.AdditionalData.TryGetByte(out byte why) && why != (byte)Refusal.Version =>
            why == (byte)Refusal.Full ? LinkFailure.MatchFull : LinkFailure.NoAnswer,
        DisconnectReason.ConnectionRejected or DisconnectReason.InvalidProtocol => LinkFailure.DifferentVersion,
        _ => LinkFailure.NoAnswer,
    };

    /// <summary>Left to itself, LiteNetLib prints a line for each junk datagram that anyone cares to send.</summary>
    private sealed class Silence : INetLogger
    {
        public void WriteNet(NetLogLevel level, string str, params object[] args)
        {
        }
    }
}
