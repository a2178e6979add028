using Vesk.Game.State;

namespace Vesk.Game.Rules;

/// <summary>Weighs moves by what they capture, what they expose and what they spend. It serves opponent levels 3 and 4, and the hint.</summary>
/// <param name="mindsEnclosure">Whether it values captures that cannot be undone and weak corners that are tucked away.</param>
public sealed class MoveRating(Board board, OWNERTYPE owner, bool mindsEnclosure, Skill skill = Skill.None)
{
    private const int Risky = -100;
    private const int Safe = 1;
    private const int PerCapture = 3;
    private const int PerEnclosedCapture = 3;
    private const int StrongCorner = 5;
    private const int WeakCorner = 2;

    /// <summary>The square of the player's best-rated move.</summary>
    public static int Hint(Board board, Skill skill) => new MoveRating(board, OWNERTYPE.Player, mindsEnclosure: true, skill).Best().spot;

    public AIMOVE Best()
    {
        List<AIMOVE> moves = [.. board.Moves(owner).Select(move => move with { weight = Weigh(move) })];
        moves.Sort(AIMOVE.Descending);
        return moves[0];
    }

    public int Weigh(AIMOVE move)
    {
        var card = board.Hand(owner)[move.cardNo];
        int weight = CaptureTerms(move.spot, card) + TotalTerm(card);
        foreach (var side in Side.All)
        {
            bool open = board.Empty(move.spot, side);
            weight += CornerTerm(card[side.Own1], open) + CornerTerm(card[side.Own2], open);
        }

        return weight;
    }

    // Weak cards are spent first.
    private static int TotalTerm(VeskCardData card) => (card.TopLeft + card.TopRight + card.BottomLeft + card.BottomRight) switch
    {
        <= 14 => 2,
        <= 21 => 1,
        22 => 0,
        _ => -1,
    };

    private int CaptureTerms(int square, VeskCardData card)
    {
        int weight = Safe;
        foreach (var side in Side.All)
        {
            var verdict = board.Check(square, side, card, skill);
            if (verdict == Verdict.Lost)
                return Risky;
            if (verdict == Verdict.Won)
                weight += PerCapture + (mindsEnclosure && board.Enclosed(square, side) ? PerEnclosedCapture : 0);
        }

        return weight;
    }

    private int CornerTerm(int number, bool open) => number switch
    {
        >= StrongCorner when open => 1,
        <= WeakCorner when open => -1,
        <= WeakCorner when mindsEnclosure => 1,
        _ => 0,
    };
}
