using Vesk.Game.State;

namespace Vesk.Game.Online;

/// <summary>The moves that have crossed one connection. It tells a new move from a repeat, and whose turn it is.</summary>
public sealed class MoveLedger
{
    private readonly HashSet<NetMove> taken = [];
    private int sent;

    public void RecordSent() => sent++;

    public void RecordTaken(NetMove move) => taken.Add(move);

    /// <summary>A hand slot is played only once, so a move that has been seen before is no new move.</summary>
    public bool IsRepeat(NetMove move) => taken.Contains(move);

    /// <summary>The host moves first, and from then on each move answers one.</summary>
    public bool IsPeersTurn(NetRole ownRole) => taken.Count < sent + (ownRole == NetRole.Client ? 1 : 0);
}
