using Vesk.Game.State;

namespace Vesk.Game.Rules;

/// <summary>What a side asks about an empty square before it plays there.</summary>
public static class NeighbourTests
{
    extension(Board board)
    {
        /// <summary>How a hand card on a square would fare against the enemy on one side. Frozen cards look like any other.</summary>
        public Verdict Check(int square, Side side, VeskCardData card, Skill skill = Skill.None) =>
            board.EnemyAt(square, side, card.OriginalOwner) is { } enemy
                // Of the skills, only Tox's is taken into account.
                ? CaptureRule.Compare(card, board[enemy], side, skill == Skill.sTox ? skill : Skill.None).Outcome
                : Verdict.Even;

        /// <summary>Whether the square on that side exists and holds no card.</summary>
        public bool Empty(int square, Side side) => side.From(square) is { } neighbour && board.IsEmpty(neighbour);

        /// <summary>Whether the square on that side exists and could be reached by no card but one on <paramref name="square"/>.</summary>
        public bool Enclosed(int square, Side side)
        {
            if (side.From(square) is not { } neighbour)
                return false;

            foreach (var beyond in Side.All)
            {
                if (beyond.From(neighbour) != square && board.Empty(neighbour, beyond))
                    return false;
            }

            return true;
        }
    }
}
