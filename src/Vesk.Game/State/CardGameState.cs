namespace Vesk.Game.State;

/// <summary>The screen in front, or the phase of the match.</summary>
public enum CardGameState
{
    none = 0,

    /// <summary>The deck screen, as the way into the collection.</summary>
    deckchoose = 1,

    /// <summary>The collection has control, for browsing or for a saved deck.</summary>
    manualchoose = 2,
    playerpick = 4,
    playerplace = 5,
    foeturn = 6,
    gameover = 7,

    /// <summary>The notice that an online match cannot be finished.</summary>
    abandon = 8,
    title = 11,
    chooseCharacter = 12,
    chooseOpponent = 13,
    charBrowse = 14,
    credits = 15,

    /// <summary>The deck screen before a match.</summary>
    deckGame = 16,

    /// <summary>The collection has control, for a deck picked by hand.</summary>
    manualCards = 17,

    /// <summary>Online: waiting for the other player's move.</summary>
    foeWaiting = 18,

    /// <summary>Online: the lobby.</summary>
    matchwaiting = 19,

    /// <summary>The notice that online play is not open yet.</summary>
    verFail = 20,
}

/// <summary>All that the parts of the game may do to their controller: read its state and move it on.</summary>
public interface IGameState
{
    CardGameState veskState { get; set; }
}
