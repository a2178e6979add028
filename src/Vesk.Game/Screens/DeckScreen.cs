/*
 * Lists the decks, then a collection entry and Return, and shows the cards of the deck under the
 * cursor. The same screen serves deck editing and the way into a match. SetPurpose chooses between
 * the two and has to run before the menu opens the screen, because the description line is only
 * written by the redraw that opening causes.
 */
using Vesk.Game.Look;
using Vesk.Game.State;
using Vesk.Platform.Scenes;

namespace Vesk.Game.Screens;

/// <summary>The five decks, to choose one for editing or for a match.</summary>
public sealed class DeckScreen : MenuScreen
{
    /// <summary>The entry after the decks: browsing, or picking cards by hand.</summary>
    public const int CollectionEntry = Global.DeckCount;

    /// <summary>
    /// Comes right after the collection entry, so the order of names in the constructor has to
    /// agree with both constants.
    /// </summary>
    public const int ReturnEntry = CollectionEntry + 1;

    private const int CardsInRow = 5;
    private const float CardPitch = 170;

    private static readonly float[] CursorY = [247.6f, 200.9f, 155.5f, 107.6f, 62.8f, 17.4f, -33.5f];

    private readonly Global global;
    private readonly Label mainLabel;
    private readonly Label description;
    private readonly Label footnote;
    private readonly CardSlot[] slots;
    private bool forMatch;

    public DeckScreen(SceneObject scene, Global global, Action<int> onHover) : base(scene, "Decks", Art.Hall)
    {
        this.global = global;
        mainLabel = AddHeading("");

        // Seven names for the seven heights in CursorY; Zip would silently drop any surplus. The
        // blank one is the collection entry, which SetPurpose names.
        string[] names = [.. Enumerable.Range(1, Global.DeckCount).Select(number => $"Deck {number}"), "", "Return"];
        List = new MenuList(Root, new(-409, -77), x: -62, new(260, 41), [.. names.Zip(CursorY)], onHover);

        AddPanel(156, 30, 916, 400);
        // Two rows of five around the panel's centre at (156, 30). The division of the slot is a
        // whole-number one and gives the row: slot 0 lands at (-192, 120) and slot 9 at (504,
        // -60).
        slots = CardSlot.ForDeck(Root.Add(new SceneObject("Chosen Cards")), CardFace.Size,
            slot => (156 + (slot % CardsInRow - 2) * (CardPitch + 4), 30 + (0.5f - slot / CardsInRow) * (CardPitch + 10)));

        description = AddLabel("Description", Theme.Body with { FontSize = 26 }, 0, -240);
        footnote = AddLabel("Footnote", Theme.Caption with { FontSize = 19 }, 0, -342);
    }

    public override MenuList List { get; }

    public void SetPurpose(bool forMatch)
    {
        this.forMatch = forMatch;
        mainLabel.Text = forMatch ? "Select Deck" : "Deck Setup";
        List.Name(CollectionEntry).Text = forMatch ? "Manual" : "Browse";
        footnote.Text = forMatch
            ? "Choose a deck of ten cards to begin, or Manual to pick ten for this match alone."
            : "Once you open a deck, you leave it by filling all ten slots and choosing the OK card.";
    }

    public override void Redraw(int cursor) => SetDeckSelectionCards(cursor);

    public void SetDeckSelectionCards(int cursor)
    {
        List.MoveCursor(cursor);
        description.Text = forMatch ? DescribeForMatch(cursor) : DescribeForSetup(cursor);
        // The last two entries lie past the decks, where ElementAtOrDefault yields the default
        // instead of throwing.
        CardSlot.Show(slots, global.decks.ElementAtOrDefault(cursor), global);
    }

    private static string DescribeForSetup(int cursor) => cursor switch
    {
        CollectionEntry => "Look through your card collection.",
        ReturnEntry => "Return to title screen.",
        _ => $"Assign cards to deck #{cursor + 1}.",
    };

    /// <summary>
    /// The two constant cases come first, so that global.decks is indexed only with the cursor on a
    /// deck.
    /// </summary>
    private string DescribeForMatch(int cursor) => cursor switch
    {
        CollectionEntry => "Pick ten cards for this match. Once you begin, you cannot back out.",
        ReturnEntry => global.playingOnline ? "Return to the choice of character." : "Return to the choice of opponent.",
        _ when global.decks[cursor].IsFull => $"Play with deck #{cursor + 1}.",
        _ => $"Deck #{cursor + 1} needs ten cards. Fill it under Cards & Decks.",
    };
}
