using Vesk.Game.Rules;
using Vesk.Game.State;

namespace Vesk.Game.Match;

/// <summary>The two ways in which a match ends: with a full board, or with nobody left to play against.</summary>
public sealed class MatchEnd(IGameState game, GameServices services, Board board, CardScene scene)
{
    /// <summary>Long enough that a click meant for the match does not dismiss the notice.</summary>
    private const int NoticeLock = 30;

    private readonly Global global = services.Global;

    public bool IsDue => game.veskState != CardGameState.gameover && board.CheckForEnd();

    /// <summary>Decides the result, records it with its rewards, and shows it.</summary>
    public void Conclude()
    {
        var outcome = (board.Score(OWNERTYPE.Player) - board.Score(OWNERTYPE.Opponent)) switch
        {
            > 0 => CARDOUTCOME.player,
            < 0 => CARDOUTCOME.foe,
            0 => CARDOUTCOME.stalemate,
        };
        game.veskState = CardGameState.gameover;
        global.cardGameResult = outcome;
        if (outcome == CARDOUTCOME.player && global.playingOnline)
            global.onlineGamesWon++;
        else if (outcome == CARDOUTCOME.player)
            global.cardsGamesWon++;

        var prize = global.playingOnline ? Prize.None : OpponentRewardTable.Grant(global, Characters.Get(global.cardNPC), outcome);

        // Saved at once: the window may well be closed on the banner.
        services.SaveLoad.Save();
        scene.fullObj.ShowResult(outcome, prize, services.SaveLoad.Warning);
        services.Sounds.Play(outcome == CARDOUTCOME.player ? Sounds.gameWin : Sounds.gameLose);
    }

    /// <summary>Gives up an online match whose other player is gone, unless the moves already received can finish it.</summary>
    public void AbandonIfStranded()
    {
        if (!services.Online.PeerLost)
            return;

        bool stranded = game.veskState is CardGameState.playerpick or CardGameState.playerplace or CardGameState.foeWaiting
            && !global.net.isUpdated && !board.HasMadeAllMoves(OWNERTYPE.Opponent);
        if (!stranded)
            return;

        game.veskState = CardGameState.abandon;
        scene.PeerLostNotice.Active = true;
        services.Sounds.Play(Sounds.gameLose);
        services.Input.Lock(NoticeLock);
    }
}
