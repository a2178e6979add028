namespace Vesk.Game.State;

/// <summary>A move as it travels: the hand slot, the square number and the card's id.</summary>
public readonly record struct NetMove(int cardSlot, int cardPos, int cardID)
{
    public static NetMove None => new(-1, -1, -1);
}

/// <summary>The mailbox between a match and the network. It holds one move at a time.</summary>
public sealed class NetState
{
    public NetMove Move { get; set; } = NetMove.None;

    /// <summary>The move is the other side's, and waits to be played.</summary>
    public bool isUpdated { get; set; }

    /// <summary>The move is this player's, and waits to be sent.</summary>
    public bool isReady { get; set; }

    public void Clear()
    {
        Move = NetMove.None;
        isUpdated = false;
        isReady = false;
    }
}
