using Vesk.Game.State;

namespace Vesk.Game.Match;

/// <summary>The clock of a match. Everything that happens by itself happens in <see cref="Step"/>, always in the same order.</summary>
public sealed class Sequencer(
    IGameState game,
    GameServices services,
    CardScene scene,
    MatchSetup setup,
    PlayerTurn playerTurn,
    FoeTurn foeTurn,
    Placement placement,
    MatchEnd end)
{
    private const int PauseAtStart = 30;
    private const int PauseAfterChain = 20;
    private const int PauseOnResult = 50;

    private readonly Global global = services.Global;
    private int pauseTime = PauseAtStart;

    /// <summary>While a comparison is shown or a pause runs, no input is read.</summary>
    public bool IsBusy => pauseTime > 0 || placement.pauseForCompare;

    public void Step()
    {
        foeTurn.CountDown();
        if (!IsBusy && !placement.IsUnderWay)
            end.AbandonIfStranded();
        if (game.veskState == CardGameState.matchwaiting)
            AwaitOnlineMatch();
        if (global.exploreState != EXPLORESTATE.playingCards)
            return;

        playerTurn.StepHint();
        foeTurn.PlayReceivedMove();
        if (placement.Animate())
            pauseTime = PauseAfterChain;

        // The lock stands still while it is not the player's move, so that a lock set then lasts into the player's turn.
        if (game.veskState is not (CardGameState.foeturn or CardGameState.foeWaiting or CardGameState.gameover or CardGameState.matchwaiting))
            services.Input.CountDownLock();

        CountDownPause();

        // A chain that looked for another comparison and found none ends here, and not in its animation.
        if (placement.FinishIfOver())
            pauseTime = PauseAfterChain;
    }

    private void AwaitOnlineMatch()
    {
        global.pushOnlineCards = true;
        if (global.onlineFoeDeck[0] == Deck.EmptySlot)
            return;

        services.Sounds.Play(Sounds.menuConfirm);
        setup.StartGame();
    }

    private void CountDownPause()
    {
        pauseTime = Math.Max(0, pauseTime - 1);
        switch (pauseTime, game.veskState)
        {
            case (1, _) when end.IsDue:
                end.Conclude();
                pauseTime = PauseOnResult;
                break;
            case (0, CardGameState.gameover):
                scene.fullObj.ShowContinuePrompt();
                break;
            case (2, CardGameState.playerplace):
                scene.fullObj.AnnounceFoeTurn(opens: false);
                break;
            case (1, CardGameState.playerplace):
                global.eVortex = Math.Max(0, global.eVortex - 1);
                playerTurn.End();
                foeTurn.InitiateFoeTurn(opens: false);
                break;
            case (1, CardGameState.foeturn):
                global.pVortex = Math.Max(0, global.pVortex - 1);
                playerTurn.StartPlayerTurn(opens: false);
                break;
        }
    }
}
