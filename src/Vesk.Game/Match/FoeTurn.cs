/*
 * Runs the opponent's turn, from a short pause to the played move. InitiateFoeTurn sets the
 * countdown and CountDown, called repeatedly, starts the turn when it runs out. Offline, Opponent
 * chooses a move at once; online, the state becomes foeWaiting until PlayReceivedMove finds a move
 * in global.net. Both ways end in Play.
 */
using Vesk.Game.Match.Views;
using Vesk.Game.Rules;
using Vesk.Game.State;

namespace Vesk.Game.Match;

/// <summary>The other side's turn, whether the move comes from the computer or over the network.</summary>
public sealed class FoeTurn(IGameState game, GameServices services, Board board, Table table, Placement placement, Opponent opponent)
{
    private const int ThinkTime = 20;
    private const int LockAfterMove = 40;

    private readonly Global global = services.Global;
    private int foeTimer;

    public void InitiateFoeTurn(bool opens)
    {
        game.veskState = CardGameState.foeturn;
        foeTimer = ThinkTime;
        global.ClearHovers();
        table.Hint.HideHintSquare();
        table.AnnounceFoeTurn(opens);
    }

    public void CountDown()
    {
        // From 20 the count reaches 1 on the 19th call; setting it to 0 then keeps later calls
        // from starting the turn again.
        if (foeTimer > 0 && --foeTimer == 1)
        {
            foeTimer = 0;
            StartFoeTurn();
        }
    }

    /// <summary>Plays the move in the mailbox, once it is being waited for. An illegal one ends the connection instead.</summary>
    public void PlayReceivedMove()
    {
        if (game.veskState != CardGameState.foeWaiting || !global.net.isUpdated)
            return;

        var (slot, square, id) = global.net.Move;
        services.Host.Log.Info("Received update!");
        services.Host.Log.Info($"Card received: {id}");
        // Cleared before the move is judged, so that it is handled only once, whether legal or
        // not.
        global.net.Clear();

        if (board.CanPlace(OWNERTYPE.Opponent, slot, square) && board.fHand[slot].id == id)
            Play(new AIMOVE(square, slot));
        else
            services.Online.Expel("a move is illegal");
    }

    private void StartFoeTurn()
    {
        if (global.playingOnline)
        {
            opponent.difficulty = Opponent.OnlineLevel;
            services.Host.Log.Info("Waiting for command!");
            game.veskState = CardGameState.foeWaiting;
        }
        else if (opponent.ChooseMove() is { } move)
        {
            Play(move);
        }
        else
        {
            services.Host.Log.Error("Empty move list!");
        }
    }

    private void Play(AIMOVE move)
    {
        placement.Play(OWNERTYPE.Opponent, move);
        // Leaving foeWaiting makes PlayReceivedMove ignore further moves until the next wait.
        game.veskState = CardGameState.foeturn;
        services.Input.Lock(LockAfterMove);
    }
}
