/*
 * Starts a match from the choices in Global and clears up around it. StartGame counts and saves
 * the match, deals both hands, seats the players and hands the first turn to PlayerTurn or
 * FoeTurn. Initialize turns playingOnline off, so an online match must set it after that call and
 * before StartGame.
 */
using Vesk.Game.Match.Views;
using Vesk.Game.Rules;
using Vesk.Game.State;

namespace Vesk.Game.Match;

/// <summary>Turns the choices left in <see cref="Global"/> into a running match, and clears the table afterwards.</summary>
public sealed class MatchSetup(GameServices services, Board board, CardScene scene, PlayerTurn playerTurn, FoeTurn foeTurn, Opponent opponent)
{
    private readonly Global global = services.Global;
    private readonly Random random = services.Host.Random;
    private readonly Table table = scene.fullObj;

    /// <summary>Resets all match data, and all that an online match leaves behind.</summary>
    public void Initialize()
    {
        board.Clear();
        services.Online.Close();
        scene.Lobby.Close();
        global.playingOnline = false;
        global.pVortex = global.eVortex = 0;
        global.ClearHovers();
    }

    public void StartGame()
    {
        // Hidden for the length of the match; Cleanup shows them again.
        scene.cardChoose.fallingCards.Active = false;
        scene.Lobby.Close();
        if (global.playingOnline)
            global.onlineGamesPlayed++;
        else
            global.cardsGamesPlayed++;
        // Saved before the first turn, so a match that is broken off still counts as played.
        services.SaveLoad.Save();

        // Must come before the character lookups below, because it also strips the mark from
        // global.cardNPC.
        table.foeName = LookUpFoeName();
        global.playerChar = Characters.WithoutMark(global.playerChar);
        var (avatar, foe) = (Characters.Get(global.playerChar), Characters.Get(global.cardNPC));
        board.Deal(OWNERTYPE.Player, global.manualDeck.Ids);
        SetupFoe(foe);

        global.activeSkill = Skill.None;
        global.pSkillUsed = false;
        table.Seat(avatar, foe, global.skillsAllowed);
        table.Cards.DealCards(board);

        // Online, the side whose net id is 0 opens; offline, Next(0, 2) gives 0 or 1 with even
        // chances.
        int coin = global.playingOnline ? (int)global.myNetID : random.Next(0, 2);
        if (coin == 0)
            playerTurn.StartPlayerTurn(opens: true);
        else
            foeTurn.InitiateFoeTurn(opens: true);
    }

    public void Cleanup()
    {
        table.Clear();
        scene.PeerLostNotice.Active = false;
        services.SaveLoad.Save();
        scene.cardChoose.fallingCards.Active = true;
    }

    public string LookUpFoeName()
    {
        global.cardNPC = Characters.WithoutMark(global.cardNPC);
        // An id of 0 gets a general name, and an id that no character has gives an empty one.
        return global.cardNPC == 0 ? "Opponent" : Characters.Find(global.cardNPC)?.Name ?? "";
    }

    private void SetupFoe(Character foe)
    {
        bool practice = !global.playingOnline && global.IsPracticeAgainst(foe);
        // Online, FoeTurn replaces this difficulty with its own level when the foe's turn starts.
        opponent.difficulty = global.AILevel = practice ? Opponent.PracticeLevel : foe.Level;
        opponent.SIMMAX = foe.SIMMAX;
        if (global.playingOnline)
        {
            board.Deal(OWNERTYPE.Opponent, global.onlineFoeDeck.Ids);
            return;
        }

        // Both the practice cards and the shuffle stay in the deck until the scene is loaded again.
        int[] cardPool = global.opponentDecks[foe.Id - 1];
        // The pool must be at least as long as StartingCards, or the copy throws.
        if (practice)
            Catalogue.StartingCards.CopyTo(cardPool);
        random.Shuffle(cardPool);
        board.Deal(OWNERTYPE.Opponent, cardPool);
    }
}
