/*
 * Connects two links in memory so that tests decide when packets arrive. Listen and Connect return
 * a link at once and report success or failure as events in its inbox, to be fetched with Receive.
 * Sending puts an event in the other link's inbox, due at Now plus Delay. Now moves only when a
 * test moves it, so a delayed packet waits until then.
 */
using Vesk.Platform.Net.Transport;

namespace Vesk.Tests.Support;

/// <summary>A network in memory: reliable and ordered, but as slow as a test likes. Its time is counted in frames.</summary>
public sealed class SimulatedNetwork : INetwork
{
    private readonly Dictionary<int, Link> listeners = [];

    public long Now { get; set; }

    /// <summary>How long the next packet takes. Those behind it wait.</summary>
    public Func<int> Delay { get; set; } = () => 0;

    /// <summary>Every packet that has been sent.</summary>
    public List<byte[]> Traffic { get; } = [];

    /// <summary>
    /// A closed listener stays in the dictionary but no longer counts, so its port can be taken
    /// again.
    /// </summary>
    public bool IsListening(int port) => listeners.TryGetValue(port, out var link) && !link.IsClosed;

    public ILink Listen(int port, byte[] greeting)
    {
        var link = new Link(this);
        if (IsListening(port))
            link.Deliver(new LinkEvent.Failed(LinkFailure.PortInUse));
        else
            listeners[port] = link;
        return link;
    }

    public ILink Connect(NetAddress address, byte[] greeting)
    {
        var link = new Link(this);
        // The port is looked up first, then whether the listener has a peer. Peer is not cleared
        // when a link closes, so a listener accepts one client in its lifetime.
        if (!IsListening(address.Port))
            link.Deliver(new LinkEvent.Failed(LinkFailure.NoAnswer));
        else if (listeners[address.Port] is { Peer: null } host)
            Pair(host, link);
        else
            link.Deliver(new LinkEvent.Failed(LinkFailure.MatchFull));
        return link;
    }

    public Task<string[]> FindLocalAddresses() => Task.FromResult<string[]>(["192.0.2.7"]);

    private static void Pair(Link host, Link client)
    {
        (host.Peer, client.Peer) = (client, host);
        host.Deliver(new LinkEvent.Connected());
        client.Deliver(new LinkEvent.Connected());
    }

    private sealed class Link(SimulatedNetwork network) : ILink
    {
        private readonly Queue<(long Due, LinkEvent Event)> inbox = [];

        public Link? Peer { get; set; }

        public bool IsClosed { get; private set; }

        /// <summary>
        /// Delay is asked once for each event, including connections and failures.
        /// </summary>
        public void Deliver(LinkEvent linkEvent) => inbox.Enqueue((network.Now + network.Delay(), linkEvent));

        public void Send(byte[] packet)
        {
            network.Traffic.Add(packet);
            // Without a peer the packet is still recorded in Traffic, but goes nowhere.
            Peer?.Deliver(new LinkEvent.Received(packet));
        }

        /// <summary>
        /// Looks only at the head of the queue, which keeps the order: an event due at 5 behind one
        /// due at 9 waits until 9.
        /// </summary>
        public LinkEvent? Receive() => inbox.TryPeek(out var next) && next.Due <= network.Now ? inbox.Dequeue().Event : null;

        public void Dispose()
        {
            IsClosed = true;
            // Goes through the same queue, so the other side first receives what was sent before
            // the closing.
            Peer?.Deliver(new LinkEvent.Failed(LinkFailure.PeerGone));
        }
    }
}
