using Vesk.Game.Rules.LookAhead;
using Vesk.Game.State;

namespace Vesk.Game.Rules;

/// <summary>The computer's choice of a move, at five levels. It reads the board and changes nothing.</summary>
public sealed class Opponent(Board board, Random random)
{
    public const int PracticeLevel = 1;
    public const int PlayoutLevel = 5;

    /// <summary>Stands for another person, whose moves nothing here chooses.</summary>
    public const int OnlineLevel = 9;

    // Draws by chance stop one short of the last hand slot and of the last square. That is part of how these opponents play.
    internal const int DrawnSlots = Deck.Size - 1;
    internal const int DrawnSquares = Square.Count - 1;

    public int difficulty { get; set; }

    /// <summary>Playouts for each candidate move at level 5.</summary>
    public int SIMMAX { get; set; } = 500;

    /// <summary>Has the look-ahead build its table and be compiled, so that its first real turn is as quick as any. Safe on any thread.</summary>
    public static void WarmUp()
    {
        var practice = new Board();
        practice.Deal(OWNERTYPE.Opponent, Catalogue.StartingCards);
        new Opponent(practice, new Random()) { difficulty = PlayoutLevel, SIMMAX = 1 }.ChooseMove();
    }

    /// <summary>The move to play, or none if none is possible.</summary>
    public AIMOVE? ChooseMove()
    {
        if (!board.Moves(OWNERTYPE.Opponent).Any())
            return null;

        return difficulty switch
        {
            <= 1 => RandomMove(DrawnSquares),
            2 => FirstSafeMove(minCaptures: 1) ?? FirstSafeMove(minCaptures: 0) ?? RandomMove(Square.Count),
            3 or 4 => new MoveRating(board, OWNERTYPE.Opponent, mindsEnclosure: difficulty == 4).Best(),
            _ => new Playouts(board, random).RateMoves(SIMMAX)[0],
        };
    }

    private AIMOVE RandomMove(int startSquares)
    {
        int slot;
        do
            slot = random.Next(0, DrawnSlots);
        while (board.fHand[slot].isPlaced);

        return new AIMOVE(EmptySquaresFrom(random.Next(0, startSquares)).First(), slot);
    }

    /// <summary>Walks round the board from a random square, and plays the last card that will do on the first square where any will.</summary>
    private AIMOVE? FirstSafeMove(int minCaptures)
    {
        foreach (int square in EmptySquaresFrom(random.Next(0, Square.Count)))
        {
            if (board.fHand.LastOrDefault(card => !card.isPlaced && IsSafe(square, card, minCaptures)) is { } chosen)
                return new AIMOVE(square, chosen.HandSlot);
        }

        return null;
    }

    private bool IsSafe(int square, VeskCardData card, int minCaptures)
    {
        Verdict[] verdicts = [.. Side.All.Select(side => board.Check(square, side, card))];
        return !verdicts.Contains(Verdict.Lost) && verdicts.Count(verdict => verdict == Verdict.Won) >= minCaptures;
    }

    private IEnumerable<int> EmptySquaresFrom(int start) =>
        Enumerable.Range(start, Square.Count).Select(square => square % Square.Count).Where(board.IsEmpty);
}
