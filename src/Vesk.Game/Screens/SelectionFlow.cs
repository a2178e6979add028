/*
 * Carries the player from the choice of avatar to the start of a match. Offline the path is
 * avatar, opponent, deck; online the opponent is skipped and the lobby follows the deck. Each
 * Update method handles the input of one state, and global.playingOnline, set before the flow
 * starts, decides the branch at every fork. Whether a deck is chosen or picked by hand, the cards
 * end up in global.manualDeck before Begin runs.
 */
using Vesk.Game.Input;
using Vesk.Game.Match;
using Vesk.Game.State;

namespace Vesk.Game.Screens;

/// <summary>What input does on the way to a match: avatar, opponent, deck, and online the lobby.</summary>
public sealed class SelectionFlow(GameServices services, CardScene scene, Menu menu, MatchSetup setup)
{
    private readonly Global global = services.Global;
    private readonly PlayerInput input = services.Input;

    public void UpdateAvatar()
    {
        var action = menu.Navigate(input.TapConfirm);
        // At finds no character on the Return entry, so confirming there falls through to the next
        // branch and leaves just as Back does.
        if (action == MenuAction.Confirm && CharacterScreen.At(menu.cursor) is { } avatar)
            ChooseAvatar(avatar);
        else if (action != MenuAction.None)
            menu.Retreat(CardGameState.title);
    }

    public void UpdateOpponent()
    {
        var action = menu.Navigate(input.TapConfirm);
        if (action == MenuAction.Confirm && CharacterScreen.At(menu.cursor) is { } opponent)
        {
            services.Sounds.Greet(opponent);
            OpenDecksAgainst(opponent);
        }
        else if (action != MenuAction.None)
        {
            menu.Retreat(CardGameState.chooseCharacter, scene.chooseChar);
        }
    }

    public void UpdateDeck()
    {
        var action = menu.Navigate(input.TapConfirm);
        if (action == MenuAction.None)
            return;

        // Return and the collection are ruled out before the last branch, which therefore indexes
        // the decks only with a deck's own entry.
        if (action == MenuAction.Back || menu.cursor == DeckScreen.ReturnEntry)
            LeaveDecks();
        else if (menu.cursor == DeckScreen.CollectionEntry)
            PickByHand();
        else
            ChooseDeck(global.decks[menu.cursor]);
    }

    /// <summary>Takes over again once ten cards have been picked by hand.</summary>
    public void ReturnFromHandPick()
    {
        global.navState = NAVSTATE.none;
        Begin();
    }

    /// <summary>Backing out of the lobby starts the scene afresh, which also closes the link.</summary>
    public void UpdateLobby()
    {
        if (!input.Back && !scene.Lobby.ReturnChosen)
            return;

        // Cleared before the scene reloads, so that the title does not start out in online mode.
        global.playingOnline = false;
        menu.Retreat(CardGameState.title);
        // Comes after Retreat, which takes the ordinary lock on its way through Open.
        input.Lock(PlayerInput.LongLock);
        services.Loop.ReloadScene();
    }

    private void ChooseAvatar(Character avatar)
    {
        // A locked character is refused with the cursor left in place, and playerChar keeps its
        // former value.
        if (!global.IsUnlocked(avatar))
        {
            menu.Refuse();
            return;
        }

        global.playerChar = avatar.Id + (global.fv == 1 ? Characters.VeteranMark : 0);
        services.Sounds.Play(Sounds.menuConfirm);

        // Online, the own avatar stands in for the other player's until that arrives.
        if (global.playingOnline)
            OpenDecksAgainst(avatar);
        else
            menu.Open(CardGameState.chooseOpponent, scene.chooseOpponent);
    }

    /// <summary>
    /// The purpose is set first because opening the screen redraws it, and its texts depend on the
    /// purpose.
    /// </summary>
    private void OpenDecksAgainst(Character opponent)
    {
        global.cardNPC = opponent.Id;
        scene.deckChooseInterface.SetPurpose(forMatch: true);
        menu.Open(CardGameState.deckGame, scene.deckChooseInterface);
    }

    /// <summary>
    /// The reverse of ChooseAvatar: online there was no choice of opponent to go back to.
    /// </summary>
    private void LeaveDecks()
    {
        if (global.playingOnline)
            menu.Retreat(CardGameState.chooseCharacter, scene.chooseChar);
        else
            menu.Retreat(CardGameState.chooseOpponent, scene.chooseOpponent);
    }

    /// <summary>
    /// The hand pick starts from an empty deck, so cards from an earlier match do not count towards
    /// the ten. ReturnFromHandPick resumes from here.
    /// </summary>
    private void PickByHand()
    {
        global.navState = NAVSTATE.cardManualPick;
        global.manualDeck.Clear();
        menu.Advance(CardGameState.manualCards);
    }

    /// <summary>
    /// Only a full deck may start a match. Its ids go into manualDeck, the one place that both ways
    /// of choosing fill.
    /// </summary>
    private void ChooseDeck(Deck deck)
    {
        if (!deck.IsFull)
        {
            menu.Refuse();
            return;
        }

        global.manualDeck.Fill(deck.Ids);
        Begin();
    }

    /// <summary>
    /// Both ways of choosing a deck meet here. No screen is passed to Advance, so the deck screen
    /// is hidden; that brings the title to the front, and its root is then switched off separately.
    /// </summary>
    private void Begin()
    {
        // Offline the state is for the coin to decide, a moment from now.
        menu.Advance(global.playingOnline ? CardGameState.matchwaiting : CardGameState.none);
        scene.cardChoose.Root.Active = false;
        scene.fullObj.Scores.ResetScores();
        if (global.playingOnline)
        {
            global.AILevel = Rules.Opponent.OnlineLevel;
            scene.Lobby.Open();
        }
        else
        {
            setup.StartGame();
        }
    }
}
