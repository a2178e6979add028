using System.Runtime.CompilerServices;
using Vesk.Game.State;

namespace Vesk.Game.Rules.LookAhead;

/// <summary>The capture rule and the board's shape, worked out once for the look-ahead.</summary>
/// <remarks>
/// Sets of squares around a placed card are written as a <em>window</em>: nine bits, one for each square number
/// from four below the card's to four above it. Shifting a window by the card's square lays it on the board.
/// </remarks>
internal sealed class OutcomeTable
{
    /// <summary>The window's bit for the placed card itself.</summary>
    public const int Centre = Square.PerSide;

    public const int Above = Centre - Square.PerSide, Left = Centre - 1, Right = Centre + 1, Below = Centre + Square.PerSide;

    /// <summary>An outcome holds two windows: the sides won, and this far up the sides lost.</summary>
    public const int LossShift = 16;

    private const int Ids = Global.MAXCARDS + 1;
    private const int Windows = 1 << (Below + 1);

    private readonly uint[] outcomes = new uint[Ids * Ids];
    private readonly uint[] neighbours = new uint[Square.Count];
    private readonly uint[] mayFlip = new uint[Windows];

    private OutcomeTable()
    {
        // Playouts meet the sides in an order of their own.
        (Side Side, int Bit)[] sides = [(Side.Above, Above), (Side.Below, Below), (Side.Left, Left), (Side.Right, Right)];
        VeskCardData[] cards = [.. Enumerable.Range(0, Ids).Select(id => new VeskCardData(id))];

        foreach (var (side, bit) in sides)
        {
            for (int square = 0; square < Square.Count; square++)
                neighbours[square] |= side.From(square) is null ? 0 : 1u << bit;

            for (int pair = 0; pair < outcomes.Length; pair++)
            {
                var verdict = CaptureRule.Compare(cards[pair / Ids], cards[pair % Ids], side).Outcome;
                outcomes[pair] |= verdict == Verdict.Even ? 0 : 1u << (verdict == Verdict.Won ? bit : bit + LossShift);
            }
        }

        for (uint losses = 0; losses < Windows; losses++)
        {
            mayFlip[losses] = losses == 0 ? 0 : 1u << Centre;
            for (int i = 0; i < sides.Length && (losses >> sides[i].Bit & 1) == 0; i++)
                mayFlip[losses] |= 1u << sides[i].Bit;
        }
    }

    public static OutcomeTable Shared { get; } = new();

    /// <summary>The outcome for an attacker if the defender lay on the side of <paramref name="bit"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public uint Outcome(int attacker, int defender, int bit) =>
        outcomes[attacker * Ids + defender] & (1u << bit | 1u << (bit + LossShift));

    /// <summary>The window of the neighbours that a square has.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public uint Neighbours(int square) => neighbours[square];

    /// <summary>The window of the sides that are met before the first loss, with the placed card if there is one.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public uint MayFlip(uint losses) => mayFlip[losses];
}
