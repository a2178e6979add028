using Vesk.Game.State;

namespace Vesk.Game.Rules;

/// <summary>The comparisons that follow one placement, made one at a time so that each can be shown.</summary>
public sealed class ComparisonChain
{
    private const float LawBonusPerEnemy = 0.5f;

    private readonly Board board;
    private readonly int square;
    private readonly OWNERTYPE owner;
    private readonly Skill skill;
    private readonly float lawBonus;
    private bool lostPlace;

    /// <summary>The next direction to try: 1 to 4 are the neighbours, 5 to 8 lie two squares away and 9 to 12 three.</summary>
    private int currTesting = 1;

    private ComparisonChain(Board board, OWNERTYPE owner, int square, Skill skill)
    {
        (this.board, this.owner, this.square, this.skill) = (board, owner, square, skill);
        if (skill == Skill.sLaw)
            lawBonus = LawBonusPerEnemy * Side.All.Count(side => board.EnemyAt(square, side, owner) is not null);
    }

    /// <summary>Whether the placed card has been lost or every direction has been tried.</summary>
    public bool IsOver => lostPlace || currTesting > Reach * Side.All.Length;

    private int Reach => skill switch
    {
        Skill.sSonya => 2,
        Skill.sVax => 3,
        _ => 1,
    };

    /// <summary>The chain of the card that the player has just placed on a square.</summary>
    public static ComparisonChain PlayerAttack(Board board, int square, Skill skill) => new(board, OWNERTYPE.Player, square, skill);

    /// <summary>The same for the opponent, who has no skills.</summary>
    public static ComparisonChain FoeAttack(Board board, int square) => new(board, OWNERTYPE.Opponent, square, Skill.None);

    /// <summary>Makes the next comparison, if one is left.</summary>
    public Comparison? Step()
    {
        // Captures only ever remove enemies, so a card that survives the first look survives them all.
        if (currTesting == 1 && !lostPlace && CheckAllFour() is { } loss)
        {
            lostPlace = true;
            board.ChangeSide(square);
            return loss;
        }

        while (!IsOver)
        {
            var (extraDistance, sideIndex) = Math.DivRem(currTesting++ - 1, Side.All.Length);
            var side = Side.All[sideIndex];
            if (Target(side, extraDistance + 1) is { } target)
                return Attack(target, side);
        }

        return null;
    }

    /// <summary>Lux's skill: once the chain is over, the placed card freezes if it is still the player's. Returns its square if so.</summary>
    public int? Freeze()
    {
        if (skill != Skill.sLux || lostPlace)
            return null;

        board[square].frozen = true;
        return square;
    }

    /// <summary>The loss check: the first neighbour that beats the placed card at both pairs.</summary>
    private Comparison? CheckAllFour()
    {
        if (skill == Skill.sPrincess)
            return null;

        var flip = owner == OWNERTYPE.Player ? CardFlip.AttackerToOpponent : CardFlip.AttackerToPlayer;
        foreach (var side in Side.All)
        {
            if (Target(side, 1) is { } target && Against(target, side) is { Outcome: Verdict.Lost } clash)
                return new Comparison(square, target, side, clash, flip);
        }

        return null;
    }

    private int? Target(Side side, int distance)
    {
        if (board.EnemyAt(square, side, owner, distance) is not { } target)
            return null;

        bool onlyFire = distance > 1 && skill == Skill.sVax;
        return !onlyFire || board[target].Element == CARDELEMTYPE.Fire ? target : null;
    }

    private Comparison Attack(int target, Side side)
    {
        var clash = Against(target, side);
        if (clash.Outcome != Verdict.Won || board[target].frozen)
            return new Comparison(square, target, side, clash, CardFlip.None);

        board.ChangeSide(target);
        return new Comparison(square, target, side, clash, owner == OWNERTYPE.Player ? CardFlip.DefenderToPlayer : CardFlip.DefenderToOpponent);
    }

    private Clash Against(int target, Side side) => CaptureRule.Compare(board[square], board[target], side, skill, lawBonus);
}
