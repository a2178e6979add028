using Vesk.Game.Match.Views;
using Vesk.Game.Rules;
using Vesk.Game.State;

namespace Vesk.Game.Match;

/// <summary>Puts a card down, for the player, the computer or a peer, and shows its comparisons one after another.</summary>
public sealed class Placement(GameServices services, Board board, Table table)
{
    private ComparisonChain? chain;
    private ComparisonAnimation? animation;

    /// <summary>From the moment that a card lands until the end of its chain.</summary>
    public bool IsUnderWay { get; private set; }

    /// <summary>A comparison is being shown.</summary>
    public bool pauseForCompare => animation is not null;

    public void Play(OWNERTYPE owner, AIMOVE move)
    {
        board.Place(owner, move.cardNo, move.spot);
        chain = owner == OWNERTYPE.Player
            ? ComparisonChain.PlayerAttack(board, move.spot, services.Global.activeSkill)
            : ComparisonChain.FoeAttack(board, move.spot);
        IsUnderWay = true;
        table.Cards.Land(board[move.spot], move.spot);
        services.Sounds.Play(Sounds.cardLay);
        ShowNextComparison();
    }

    /// <summary>Runs one step of the comparison being shown. Returns true if that was the end of the chain.</summary>
    public bool Animate()
    {
        if (animation is null)
            return false;

        animation.Step();
        if (animation.compare != CompareState.none)
            return false;

        animation = null;
        table.Scores.RefactorScores(board);
        if (FinishIfOver())
            return true;

        ShowNextComparison();
        return false;
    }

    /// <summary>Returns true, once, when the chain has nothing more to show.</summary>
    public bool FinishIfOver()
    {
        if (!IsUnderWay || pauseForCompare || chain is not { IsOver: true })
            return false;

        IsUnderWay = false;
        return true;
    }

    /// <summary>Freezes the card placed last, if its skill says so.</summary>
    public void Freeze()
    {
        if (chain?.Freeze() is { } square)
            table.Cards.ShowFrozen(board[square]);
    }

    private void ShowNextComparison()
    {
        if (chain?.Step() is not { } comparison)
            return;

        var attacker = board[comparison.OffSquare];
        animation = new ComparisonAnimation(
            comparison, attacker, table.Cards.FaceOf(attacker), table.Cards.FaceOf(board[comparison.DefSquare]), services.Sounds);
    }
}
