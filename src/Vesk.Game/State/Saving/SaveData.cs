namespace Vesk.Game.State.Saving;

/// <summary>A snapshot of all that is saved.</summary>
public sealed class SaveData
{
    public float playTime;
    public bool soundsOn;
    public bool musicOn;
    public int cardsGamesWon, cardsGamesPlayed;
    public int onlineGamesWon, onlineGamesPlayed;
    public readonly bool[] switches = new bool[Global.ListLength];
    public readonly bool[] cardInventory = new bool[Global.ListLength - 1];
    public readonly int[][] decks = [.. Enumerable.Range(0, Global.DeckCount).Select(_ => new int[Deck.Size])];
    public readonly bool[] cardsWin = new bool[Global.ListLength];

    /// <summary>Whether the game could go on from here: every deck can be drawn, and filled from the collection.</summary>
    public bool IsPlayable =>
        decks.SelectMany(deck => deck).All(id => id == Deck.EmptySlot || Catalogue.Holds(id))
        && Catalogue.StartingCards.All(id => cardInventory[id - 1]);

    /// <summary>A record with every list at its full length and nothing set.</summary>
    public static SaveData PrepareSave() => new();

    public SaveData AssignFromLive(Global live)
    {
        (playTime, soundsOn, musicOn) = (live.playTime, live.soundsOn, live.musicOn);
        (cardsGamesWon, cardsGamesPlayed) = (live.cardsGamesWon, live.cardsGamesPlayed);
        (onlineGamesWon, onlineGamesPlayed) = (live.onlineGamesWon, live.onlineGamesPlayed);
        live.switches.CopyTo(switches);
        live.cardInventory.AsSpan(0, cardInventory.Length).CopyTo(cardInventory);
        live.cardsWin.CopyTo(cardsWin);
        for (int i = 0; i < decks.Length; i++)
            decks[i] = [.. live.decks[i].Ids];
        return this;
    }

    public void PullFromData(Global live)
    {
        (live.playTime, live.soundsOn, live.musicOn) = (playTime, soundsOn, musicOn);
        (live.cardsGamesWon, live.cardsGamesPlayed) = (cardsGamesWon, cardsGamesPlayed);
        (live.onlineGamesWon, live.onlineGamesPlayed) = (onlineGamesWon, onlineGamesPlayed);
        switches.CopyTo(live.switches);
        cardInventory.CopyTo(live.cardInventory);
        cardsWin.CopyTo(live.cardsWin);
        for (int i = 0; i < decks.Length; i++)
            live.decks[i].Fill(decks[i]);

        // With no avatar to choose, no match could ever start.
        if (!Characters.All.Any(live.IsUnlocked))
            live.switches[Global.PRINCESS] = true;
    }
}
