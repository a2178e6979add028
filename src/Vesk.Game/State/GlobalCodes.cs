namespace Vesk.Game.State;

/// <summary>The hand-off between the main loop and the collection screen.</summary>
public enum NAVSTATE
{
    none = 0,

    /// <summary>The collection has closed after browsing or building a saved deck.</summary>
    mainmenu = 2,
    cardActionChoice = 42,
    cardBrowsing = 43,
    cardDeck1 = 44,
    cardDeck2 = 45,
    cardDeck3 = 46,
    cardDeck4 = 47,
    cardDeck5 = 48,
    cardManualPick = 49,

    /// <summary>The collection has closed with a complete hand-picked deck.</summary>
    cardManualDone = 50,
}

public enum EXPLORESTATE { none = 0, cutscene = 1, playingCards = 7 }

public enum CARDOUTCOME { stalemate, player, foe }

/// <summary>This device's part in an online match.</summary>
public enum NetRole { None = -1, Host = 0, Client = 1 }
