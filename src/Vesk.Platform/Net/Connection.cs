using System.Net;
using Vesk.Platform.Hosting;
using Vesk.Platform.Net.Transport;

namespace Vesk.Platform.Net;

/// <summary>Typed messages over a link. An unknown type is dropped; a malformed message ends the connection.</summary>
public sealed class Connection(ILink link, ILog log) : IDisposable
{
    private readonly Dictionary<ushort, Action<NetReader>> handlers = [];
    private bool isClosed;

    /// <summary>The peer has been dropped for breaking the rules.</summary>
    public event Action? Expelled;

    /// <summary>Whether a peer has been reached. Stays true after it has gone.</summary>
    public bool HasPeer { get; private set; }

    /// <summary>Why the connection ended or never came about.</summary>
    public LinkFailure? Failure { get; private set; }

    /// <summary>A handler throws <see cref="ProtocolViolationException"/> to refuse its message and the peer with it.</summary>
    public void RegisterHandler(ushort type, Action<NetReader> handler) => handlers[type] = handler;

    public void Send(ushort type, NetWriter payload)
    {
        if (HasPeer && !isClosed)
            link.Send(Message.Frame(type, payload));
    }

    /// <summary>Runs the handlers of all that has arrived.</summary>
    public void Poll()
    {
        while (!isClosed && link.Receive() is { } linkEvent)
        {
            switch (linkEvent)
            {
                case LinkEvent.Connected:
                    HasPeer = true;
                    handlers.GetValueOrDefault(Message.Connect)?.Invoke(new NetReader(default));
                    break;
                case LinkEvent.Received(var packet):
                    Dispatch(packet);
                    break;
                case LinkEvent.Failed(LinkFailure.BrokeProtocol):
                    Expel("it floods the link");
                    break;
                case LinkEvent.Failed(var failure):
                    End(failure);
                    break;
            }
        }
    }

    /// <summary>Ends the connection to a peer that broke the rules.</summary>
    public void Expel(string reason)
    {
        log.Error($"Dropped the other player: {reason}.");
        End(LinkFailure.BrokeProtocol);
        Expelled?.Invoke();
    }

    public void Dispose()
    {
        if (!isClosed)
            link.Dispose();
        isClosed = true;
    }

    private void End(LinkFailure failure)
    {
        Failure = failure;
        Dispose();
    }

    private void Dispatch(byte[] packet)
    {
        try
        {
            var (type, payload) = Message.Unframe(packet);
            if (type != Message.Connect && handlers.TryGetValue(type, out var handler))
            {
                handler(payload);
                payload.ExpectEnd();
            }
        }
        catch (ProtocolViolationException violation)
        {
            Expel(violation.Message);
        }
    }
}
