using System.Runtime.CompilerServices;
using Vesk.Game.State;

namespace Vesk.Game.Rules.LookAhead;

/// <summary>Level 5: rates each of the opponent's moves by playing the match out at random, hundreds of times.</summary>
public sealed class Playouts(Board board, Random seeds)
{
    /// <summary>The simulated player draws from the ids 1 to 38, knowing nothing of the real hand.</summary>
    private const int SimulatedIds = 38;

    // One playout in so many nudges the weight of a move that is lost, or that captures, on placement.
    private const int LossNudgeOdds = 2;
    private const int CaptureNudgeOdds = 8;

    private readonly HypoBoard position = new(board);
    private readonly int[] handIds = [.. board.fHand.Select(card => card.id)];
    private readonly uint unplacedSlots = (uint)board.fHand.Sum(card => card.isPlaced ? 0 : 1 << card.HandSlot);

    /// <summary>Every possible move with its weight, the best first.</summary>
    public List<AIMOVE> RateMoves(int SIMMAX)
    {
        List<AIMOVE> moves = [.. board.Moves(OWNERTYPE.Opponent).Select(move => move with { weight = Weigh(move, SIMMAX) })];
        moves.Sort(AIMOVE.Descending);
        return moves;
    }

    // A turn is too brief for the runtime to notice how hot this is, so it is optimised from the first call.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int Weigh(AIMOVE move, int playouts)
    {
        var random = new FastRandom((ulong)seeds.NextInt64());
        var afterMove = position;
        var result = afterMove.HypoCPUCap(move.spot, handIds[move.cardNo]);
        uint handAfterMove = unplacedSlots & ~(1u << move.cardNo);

        int bias = 0, sum = 0;
        for (int i = 0; i < playouts; i++)
        {
            if (result != Verdict.Even && random.Next(result == Verdict.Lost ? LossNudgeOdds : CaptureNudgeOdds) == 1)
                bias += (int)result;
            sum += PlayOut(afterMove, handAfterMove, ref random);
        }

        return bias + sum;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private int PlayOut(HypoBoard hypoBoard, uint hand, ref FastRandom random)
    {
        while (!hypoBoard.CheckForSimEnd())
        {
            var (playerStart, card) = random.Next(Opponent.DrawnSquares, SimulatedIds);
            hypoBoard.HypoPlayerCap(hypoBoard.FirstEmptyFrom(playerStart), card + 1);
            if (hypoBoard.CheckForSimEnd())
                break;

            var (firstSlot, opponentStart) = random.Next(Opponent.DrawnSlots, Opponent.DrawnSquares);
            int slot = BitRing.FirstFrom(hand, Deck.Size, firstSlot);
            hand &= ~(1u << slot);
            hypoBoard.HypoCPUCap(hypoBoard.FirstEmptyFrom(opponentStart), handIds[slot]);
        }

        return hypoBoard.AIWin();
    }
}
