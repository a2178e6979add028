namespace Vesk.Platform.Net.Transport;

/// <summary>Reliable, ordered packets to and from one peer. Disposing it still delivers what was sent.</summary>
public interface ILink : IDisposable
{
    void Send(byte[] packet);

    /// <summary>The next thing that has happened, if any.</summary>
    LinkEvent? Receive();
}

public abstract record LinkEvent
{
    public sealed record Connected : LinkEvent;

    public sealed record Received(byte[] Packet) : LinkEvent;

    public sealed record Failed(LinkFailure Failure) : LinkEvent;
}

public enum LinkFailure
{
    PortInUse,
    UnknownName,
    NoAnswer,
    MatchFull,
    DifferentVersion,

    /// <summary>The peer quit, or has been silent for too long.</summary>
    PeerGone,

    BrokeProtocol,
}
