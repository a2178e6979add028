using System.Numerics;
using System.Runtime.CompilerServices;
using Vesk.Game.State;
using static Vesk.Game.Rules.LookAhead.OutcomeTable;

namespace Vesk.Game.Rules.LookAhead;

/// <summary>The scratch board of the look-ahead: a few bit masks, so that copying it is free and resolving a move takes no branch.</summary>
/// <remarks>
/// A square's bit, and its place among the ids, is its number plus <see cref="Centre"/>; the margins let a window hang over the edge.
/// Copies share the ids. That is safe, as an id counts only where the copy's own masks say that there is a card.
/// </remarks>
public struct HypoBoard
{
    private const uint AllSquares = (1u << Square.Count) - 1;

    private readonly OutcomeTable table = Shared;
    private readonly byte[] ids = new byte[Centre + Square.Count + Centre];
    private readonly uint frozen;
    private uint occupied;
    private uint opponents;

    public HypoBoard(Board board)
    {
        for (int square = 0; square < Square.Count; square++)
        {
            var card = board[square];
            ids[square + Centre] = (byte)card.id;
            occupied |= board.IsEmpty(square) ? 0 : Bit(square);
            opponents |= card.Claim == OWNERTYPE.Opponent ? Bit(square) : 0;
            frozen |= card.frozen ? Bit(square) : 0;
        }
    }

    public readonly OWNERTYPE ClaimOf(int square) =>
        (occupied & Bit(square)) == 0 ? OWNERTYPE.None : (opponents & Bit(square)) == 0 ? OWNERTYPE.Player : OWNERTYPE.Opponent;

    /// <summary>Plays an opponent's card. Lost if the card itself was, even after a capture; else Won if it captured.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Verdict HypoCPUCap(int square, int cardID)
    {
        uint flips = Resolve(square, cardID, enemies: occupied & ~opponents, immune: frozen);
        opponents = (opponents | Bit(square)) ^ flips;
        return (flips & Bit(square)) != 0 ? Verdict.Lost : flips != 0 ? Verdict.Won : Verdict.Even;
    }

    /// <summary>Plays a player's card.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void HypoPlayerCap(int square, int cardID) => opponents ^= Resolve(square, cardID, enemies: opponents, immune: 0);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly bool CheckForSimEnd() => occupied == AllSquares << Centre;

    /// <summary>What the finished board is worth to the opponent. A narrow loss still counts for something.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly int AIWin() => (BitOperations.PopCount(opponents) - BitOperations.PopCount(occupied & ~opponents)) switch
    {
        >= 3 => 8,
        > 0 => 5,
        0 => 2,
        < -3 => -1,
        _ => 1,
    };

    /// <summary>The first empty square at or after <paramref name="start"/>, wrapping round.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly int FirstEmptyFrom(int start) => BitRing.FirstFrom(~occupied >> Centre & AllSquares, Square.Count, start);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Bit(int square) => 1u << Centre << square;

    /// <summary>Puts a card down, and returns the squares that change side.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private uint Resolve(int square, int cardID, uint enemies, uint immune)
    {
        ids[square + Centre] = (byte)cardID;
        occupied |= Bit(square);

        uint outcome = table.Outcome(cardID, ids[square + Above], Above) | table.Outcome(cardID, ids[square + Below], Below)
            | table.Outcome(cardID, ids[square + Left], Left) | table.Outcome(cardID, ids[square + Right], Right);
        uint near = enemies >> square & table.Neighbours(square);
        uint wins = outcome & near & ~(immune >> square);
        uint losses = outcome >> LossShift & near;
        return ((wins | 1u << Centre) & table.MayFlip(losses)) << square;
    }
}
