/*
 * Holds HypoBoard and Playouts against a slow model made of VeskCardData arrays. Copy takes a
 * board into such an array, Place puts down a card and settles its captures, and Score values the
 * finished board. The first test moves both models in step from random positions, and the second
 * compares average weights over many random playouts. The last one measures memory instead of
 * results.
 */
using CsCheck;
using Vesk.Game.Rules;
using Vesk.Game.Rules.LookAhead;

namespace Vesk.Tests.Rules;

/// <summary>The bit masks of the look-ahead, against the same rule written plainly on card records.</summary>
public class LookAheadTests
{
    /// <summary>
    /// All randomness in a case comes from its seed, so a failing seed repeats the same case.
    /// </summary>
    [Fact]
    public void TheScratchBoardAgreesWithThePlainRule() => Gen.Int.Sample(seed =>
    {
        var random = new Random(seed);
        // About a third of the cells are empty. Owners alternate like a chequerboard (cell 3 is O,
        // and so is cell 4), which keeps the two sides near even before the shuffle scatters them.
        string[] cells = [.. Enumerable.Range(0, 16).Select(i => random.Next(3) == 0 ? "." : $"{"PO"[(i + i / 4) % 2]}{random.Next(1, 42)}")];
        random.Shuffle(cells);
        var board = Fixture.Board(string.Join(' ', cells.Select(cell => cell != "." && random.Next(5) == 0 ? cell + "*" : cell)));
        var (fast, plain) = (new HypoBoard(board), Copy(board));

        // This check also protects FirstEmpty, which would recurse without end on a full board.
        while (!fast.CheckForSimEnd())
        {
            int start = random.Next(16), square = FirstEmpty(plain, start), id = random.Next(1, 42);
            Assert.Equal(square, fast.FirstEmptyFrom(start));
            if (random.Next(2) == 0)
            {
                Assert.Equal(Place(plain, square, id, OWNERTYPE.Opponent), fast.HypoCPUCap(square, id));
            }
            else
            {
                // The player's placement has no verdict compared here; its effect is checked
                // through the owners below.
                Place(plain, square, id, OWNERTYPE.Player);
                fast.HypoPlayerCap(square, id);
            }

            Assert.Equal(Fixture.Owners(at => plain[at].Claim), Fixture.Owners(fast.ClaimOf));
        }

        Assert.Equal(Score(plain), fast.AIWin());
    }, iter: 5000);

    [Fact]
    public void WeightsAgreeWithPlainPlayouts()
    {
        const int playouts = 20_000;
        var board = Fixture.Board("P7 . O12 P30 / O3 P20* . O9 / . O26 P2 . / P11 O8 P33 .", opponent: [4, 40, 18, 1, 36]);
        board.Deal(OWNERTYPE.Opponent, [4, 12, 3, 40, 9, 26, 18, 8, 1, 36]);
        // Five of the ten slots are marked as placed. The five cards left and the five empty
        // squares give the 25 moves expected below.
        foreach (int played in new[] { 1, 2, 4, 5, 7 })
            board.fHand[played].isPlaced = true;

        var moves = new Playouts(board, new Random(1)).RateMoves(playouts);

        Assert.Equal(25, moves.Count);
        Assert.Equal(moves.Max(move => move.weight), moves[0].weight);
        Parallel.ForEach(moves, move =>
        {
            // Random is not thread-safe, so each parallel move has its own. Slots stay below 10,
            // so spot * 10 + cardNo is a different seed for each move and the result does not
            // depend on scheduling.
            var random = new Random(move.spot * 10 + move.cardNo);
            double plain = Enumerable.Range(0, playouts).Average(_ => PlayOut(board, move, random));

            // About four standard errors of the difference.
            Assert.Equal(plain, (double)move.weight / playouts, tolerance: 0.12);
        });
    }

    [Fact]
    public void PlayoutsAllocateNothing()
    {
        var board = Fixture.Board(".", opponent: [.. Catalogue.StartingCards]);
        // A first run keeps one-time allocations out of the measurement that follows.
        Allocated(1);
        // Subtracting a run of one playout cancels the set-up cost, so what remains is the cost of
        // 199 further playouts.
        Assert.InRange(Allocated(200) - Allocated(1), -4096, 4096);

        long Allocated(int playouts)
        {
            // This counter covers the current thread only, so work done on other threads would not
            // be seen.
            long before = GC.GetAllocatedBytesForCurrentThread();
            new Playouts(board, new Random(1)).RateMoves(playouts);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    /// <summary>
    /// New records are made because Place changes claims, and the board is used again for later
    /// playouts.
    /// </summary>
    private static VeskCardData[] Copy(Board board) =>
        [.. Enumerable.Range(0, 16).Select(square => new VeskCardData(board[square].id) { Claim = board[square].Claim, frozen = board[square].frozen })];

    /// <summary>
    /// The search wraps from square 15 to 0. Callers must make sure that some square is empty.
    /// </summary>
    private static int FirstEmpty(VeskCardData[] squares, int start) =>
        squares[start].id == 0 ? start : FirstEmpty(squares, (start + 1) % 16);

    /// <summary>
    /// Captures made on earlier sides stand even when a later side is lost. A card that wins above
    /// and loses on the left keeps the capture above, changes owner itself and returns Lost.
    /// </summary>
    private static Verdict Place(VeskCardData[] squares, int square, int id, OWNERTYPE owner)
    {
        squares[square] = new VeskCardData(id) { Claim = owner };
        var result = Verdict.Even;
        foreach (var side in new[] { Side.Above, Side.Below, Side.Left, Side.Right })
        {
            // Skips the board's edge, empty squares and the card's own side.
            if (side.From(square) is not { } at || squares[at].Claim != Board.Other(owner))
                continue;

            var verdict = CaptureRule.Compare(squares[square], squares[at], side).Outcome;
            // Frozen cards resist the opponent only. Such a win changes no owner and leaves the
            // result at Even unless another side captures.
            if (verdict == Verdict.Won && !(owner == OWNERTYPE.Opponent && squares[at].frozen))
                (squares[at].Claim, result) = (owner, Verdict.Won);
            if (verdict == Verdict.Lost)
            {
                squares[square].Claim = Board.Other(owner);
                return Verdict.Lost;
            }
        }

        return result;
    }

    private static int Score(VeskCardData[] squares) =>
        squares.Count(card => card.Claim == OWNERTYPE.Opponent) switch { >= 10 => 8, 9 => 5, 8 => 2, 7 => 1, _ => -1 };

    private static int PlayOut(Board board, AIMOVE move, Random random)
    {
        var squares = Copy(board);
        // The card of the rated move counts as placed, so Draw cannot deal it again.
        bool[] placed = [.. board.fHand.Select(card => card.isPlaced || card.HandSlot == move.cardNo)];
        // A losing first move costs 1 in half of the playouts, and a capturing one earns 1 in an
        // eighth of them.
        int bias = Place(squares, move.spot, board.fHand[move.cardNo].id, OWNERTYPE.Opponent) switch
        {
            Verdict.Lost when random.Next(0, 2) == 1 => -1,
            Verdict.Won when random.Next(0, 8) == 1 => 1,
            _ => 0,
        };

        // The opponent has just made the rated move, so the player goes next.
        for (bool player = true; squares.Any(card => card.id == 0); player = !player)
        {
            // The player's cards are drawn from ids 1 to 38 and not from the real hand. Slot 9 and
            // square 15 are never starting points, but are reached when the search runs on from a
            // taken one.
            int id = player ? random.Next(1, 39) : Draw(random.Next(0, 9));
            Place(squares, FirstEmpty(squares, random.Next(0, 15)), id, player ? OWNERTYPE.Player : OWNERTYPE.Opponent);
        }

        return bias + Score(squares);

        int Draw(int slot)
        {
            // Ends only while a card is left. In this test four remain after the rated move and
            // the opponent draws two.
            while (placed[slot])
                slot = (slot + 1) % 10;
            placed[slot] = true;
            return board.fHand[slot].id;
        }
    }
}
