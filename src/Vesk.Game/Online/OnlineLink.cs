using Vesk.Game.State;
using Vesk.Platform.Net.Replication;
using Vesk.Platform.Net.Transport;

namespace Vesk.Game.Online;

/// <summary>The game's handle on the network. Every attempt at a match starts from a clean slate.</summary>
public sealed class OnlineLink(Global global, NetworkSession session)
{
    public bool HasPeer => session.HasPeer;

    public LinkFailure? Failure => session.Failure;

    /// <summary>There was another player, and there is no longer.</summary>
    public bool PeerLost => HasPeer && Failure is not null;

    public void Host(int port) => session.Host(port, NewMatch());

    public void Join(NetAddress address) => session.Join(address, NewMatch());

    /// <inheritdoc cref="NetworkSession.Expel"/>
    public void Expel(string reason) => session.Expel(reason);

    /// <summary>Delivers what is still unsent, closes the link and forgets the match.</summary>
    public void Close()
    {
        session.Close();
        global.ResetOnline();
    }

    private PlayerFactory NewMatch()
    {
        Close();
        var ledger = new MoveLedger();
        return identity => new NetworkData(session, identity, global, ledger);
    }
}
