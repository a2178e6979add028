namespace Vesk.Game.State;

/// <summary>The state that the whole game shares. There is one for each running game, and it outlives a scene reload.</summary>
public sealed class Global(string versionHost = "localhost")
{
    public const int MAXCARDS = 41;
    public const int PRINCESS = 1, RIK = 2, TOX = 3, LAWRENCE = 4, SONYA = 5, LUX = 6, SYX = 7, VAX = 8, NIX = 9;
    public const int M_NONE = 0, M_A = 1, M_B = 2, M_C = 3, M_D = 4;
    public const int thisVer = 10900;
    public const int netTime = 45;

    public const int DeckCount = 5;

    /// <summary>The length of the lists of flags and of <see cref="cardList"/>, which leave room to grow.</summary>
    public const int ListLength = 100;

    /// <summary>No hover is pending.</summary>
    public const int NoHover = -1;

    /// <summary>The switch of music style A; those of B, C and D follow it.</summary>
    private const int FirstMusicSwitch = 90;

    // Version and online play.
    public readonly Uri verC = new($"http://{versionHost}/ZOV/ver.txt");
    public readonly NetState net = new();
    public readonly Deck onlineFoeDeck = new();
    public int readVer;
    public bool playingOnline;
    public NetRole myNetID = NetRole.None;
    public bool pushOnlineCards;

    /// <summary>1 once a save file of the older name has been seen.</summary>
    public int fv;

    // The coming or running match.
    public readonly Deck manualDeck = new();
    public int playerChar;
    public int cardNPC;
    public int AILevel;
    public bool skillsAllowed = true;
    public bool pSkillUsed;
    public Skill activeSkill;
    public CARDOUTCOME cardGameResult;

    /// <summary>Turn counters that run down at each hand-over. The skill is closed while eVortex is above 0; no skill raises either.</summary>
    public int pVortex, eVortex;

    // Navigation and the pointer.
    public NAVSTATE navState;
    public EXPLORESTATE exploreState;
    public int mouseCardOver = NoHover;
    public int mouseSlotOver = NoHover;

    // Progress, all of which is saved.
    public readonly Deck[] decks = [.. Enumerable.Range(0, DeckCount).Select(_ => new Deck())];
    public readonly bool[] cardInventory = new bool[ListLength];
    public readonly bool[] switches = new bool[ListLength];
    public readonly bool[] cardsWin = [true, .. new bool[ListLength - 1]];
    public int cardsGamesPlayed, cardsGamesWon;
    public int onlineGamesPlayed, onlineGamesWon;
    public float playTime;

    // Sound.
    public bool soundsOn = true;
    public bool musicOn = true;
    public int CURRMUSIC = M_A;

    /// <summary>The catalogue by id - 1, with blank records past its end.</summary>
    public readonly IReadOnlyList<VeskCardData> cardList = [.. Enumerable.Range(1, ListLength).Select(id => new VeskCardData(id))];

    /// <summary>The opponents' decks by character id - 1. Matches shuffle them in place.</summary>
    public readonly int[][] opponentDecks = new int[Characters.Count][];

    /// <summary>The track of the first music switch that is on, or <see cref="M_NONE"/>.</summary>
    public int MusicStyle
    {
        get => MusicSwitches.IndexOf(true) + M_A;
        set
        {
            MusicSwitches.Clear();
            MusicSwitches[value - M_A] = true;
        }
    }

    /// <summary>Whether the player may still reach for the avatar's skill.</summary>
    public bool SkillAvailable => skillsAllowed && !pSkillUsed && eVortex == 0;

    private Span<bool> MusicSwitches => switches.AsSpan(FirstMusicSwitch, M_D);

    /// <summary>A flag past the catalogue's end owns nothing, whatever a save file says.</summary>
    public bool Owns(int cardId) => Catalogue.Holds(cardId) && cardInventory[cardId - 1];

    public bool IsUnlocked(Character character) => switches[character.Id];

    /// <summary>The Princess goes easy on a player who has yet to win her card.</summary>
    public bool IsPracticeAgainst(Character opponent) => opponent.Id == PRINCESS && !Owns(opponent.Rewards.Win);

    public void ClearHovers() => mouseCardOver = mouseSlotOver = NoHover;

    /// <summary>Forgets all that one online match has left behind.</summary>
    public void ResetOnline()
    {
        myNetID = NetRole.None;
        pushOnlineCards = false;
        onlineFoeDeck.Clear();
        net.Clear();
    }

    /// <summary>Returns the collection, the decks and the settings to a new game's. Unlocks and statistics stay.</summary>
    public void ResetAll()
    {
        soundsOn = musicOn = true;

        switches[0] = false;
        switches[PRINCESS] = true;
        MusicSwitches[..^1].Clear();
        switches[FirstMusicSwitch] = true;

        foreach (var deck in decks.Append(manualDeck).Append(onlineFoeDeck))
            deck.Clear();
        decks[0].Fill(Catalogue.StartingCards);
        foreach (var character in Characters.All)
            opponentDecks[character.Id - 1] = [.. character.Deck];

        Array.Clear(cardInventory);
        foreach (int id in Catalogue.StartingCards)
            cardInventory[id - 1] = true;

        exploreState = EXPLORESTATE.cutscene;
        net.Clear();
    }
}
