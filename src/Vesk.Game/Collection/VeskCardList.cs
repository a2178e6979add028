/*
 * Shows the cards and decks held in Global, while VeskCardMenu reads the input and edits the
 * decks. The menu sets the state and calls CreateFrame, which redraws all but the help line; later
 * it moves the cursor and calls the smaller update methods for whatever has changed. EditedDeck
 * follows from the state and decides between deck slots and preview. Grid positions count from 0
 * and card ids from 1, so position 4 is card 5. Hovers leave through onHover and do not move the
 * cursor here.
 */
using System.Numerics;
using Vesk.Game.Look;
using Vesk.Game.State;
using Vesk.Platform.Scenes;

namespace Vesk.Game.Collection;

/// <summary>
/// The order carries meaning: deck1 to deck5 have the values 1 to 5, which the header prints and
/// EditedDeck turns into an index. VeskCardMenu also reaches deck1 to manual by an offset from
/// NAVSTATE.cardDeck1, so both enums must run in step.
/// </summary>
public enum SETSTATE { none, deck1, deck2, deck3, deck4, deck5, manual, browsing }

/// <summary>The collection screen: all cards in a grid, and beside it the deck being built or a large preview. It changes no deck.</summary>
public sealed class VeskCardList : Screen
{
    /// <summary>The grid fills column by column.</summary>
    public const int Rows = 6;

    /// <summary>The position after the last card, which holds the OK card.</summary>
    public const int OkPosition = maxCards;

    private const int maxCards = Global.MAXCARDS;
    private const float GridCardSize = 95;
    private const float SideX = 369;
    /// <summary>
    /// The 10 is plain text and does not follow Deck.Size.
    /// </summary>
    private const string Reminder = " <color=#FFDD33>Completed deck must have 10 cards.</color>";

    private static readonly Vector2 ReturnPlace = new(552, -308);
    private static readonly Color DeckMark = new(0.1f, 0.2f, 0.6f);
    private static readonly Color NotYet = new(0.42f, 0.36f, 0.42f);

    private readonly Global global;
    /// <summary>
    /// Indexed by grid position, as are the ticks. The hover areas have one more entry, for the OK
    /// card, so OkPosition is a valid index only there.
    /// </summary>
    private readonly CardSlot[] grid;
    private readonly SceneObject[] ticks;
    private readonly SceneObject[] hoverAreas;
    private readonly CardSlot[] deckSlots;
    private readonly CardSlot preview;
    private readonly SceneObject chosenCards;
    private readonly SceneObject previewArea;
    private readonly Image okCard, marker, returnMarker;
    private readonly Action<int> onHover;
    private readonly Label header, nameLine, previewName, collected, help;

    public VeskCardList(SceneObject scene, Global global, Action<int> onHover) : base(scene, "Collection", Art.Hall)
    {
        (this.global, this.onHover) = (global, onHover);

        var inventory = Root.Add(new SceneObject("Card Inventory"));
        grid = [.. Enumerable.Range(0, maxCards).Select(position => AddGridPlace(inventory, position))];
        ticks = [.. grid.Select(place => AddTick(place.Face))];
        okCard = inventory.Add(new Image("OK", Art.OkCard, GridCardSize, GridCardSize) { Position = PlaceOf(OkPosition) });
        // Hovering has its own areas, so the OK card, which is no CardSlot, answers the pointer
        // like any other place.
        hoverAreas = [.. Enumerable.Range(0, OkPosition + 1).Select(position => AddHoverArea(inventory, position))];

        AddPanel(SideX, 80.5f, 510, 598);
        header = AddLabel("Label", Theme.Subheading with { FontSize = 27 }, SideX, 342);
        Root.Add(new Image("Divider", Art.Divider, 400, 16).At(SideX, 310));

        chosenCards = Root.Add(new SceneObject("Chosen Cards"));
        deckSlots = CardSlot.ForDeck(chosenCards, size: 118, DeckSlotPlace);
        foreach (var (slot, place) in deckSlots.Index())
            CardMouseHandler.Attach(place.Face, slot, OnPointerEnter);

        previewArea = Root.Add(new SceneObject("Preview"));
        preview = new CardSlot(previewArea, "bigCard", "bigBack", size: 400, (SideX, 88), likelyCard: 1);
        previewName = preview.Face.Root.Add(new Label("Description", Theme.Entry with { FontSize = 10, Ink = Theme.Ivory }).At(0, -90));
        collected = AddLabel("Collected", Theme.Caption with { FontSize = 20 }, SideX, -186);

        AddPanel(5, -308, 1238, 140);
        nameLine = AddLabel("Description", Theme.Heading with { FontSize = 34, Ink = Theme.Ivory }, 5, -282);
        help = Root.Add(new SceneObject("Help")).Add(new Label("Action Text", Theme.Body).At(5, -338));

        marker = Root.Add(new Image("Cursor", Art.GridCursor, 112, 112));
        Glass = new CursorGlass(marker, GridCardSize, GridCardSize);
        // As a child of the marker it moves along with it, and SetCursor only has to switch it on
        // or off.
        returnMarker = marker.Add(new Image("Return", Theme.Panel with { CornerRadius = 8 }, GridCardSize, GridCardSize));
        returnMarker.HitArea = Rect.Centered(returnMarker.Size);
        returnMarker.Add(new Label("Name", Theme.Subheading with { FontSize = 21 }, "Return"));
        // This has to come last, since it writes to the marker, the Return card and the name line.
        SetCursor();
    }

    /// <summary>
    /// Setting this redraws nothing; CreateFrame has to follow.
    /// </summary>
    public SETSTATE state { get; set; }

    /// <summary>The grid position under the cursor. It is kept while the screen is closed.</summary>
    public int cursor { get; set; }

    public CursorGlass Glass { get; }

    /// <summary>The deck that is being built, if one is.</summary>
    public Deck? EditedDeck => state switch
    {
        >= SETSTATE.deck1 and <= SETSTATE.deck5 => global.decks[state - SETSTATE.deck1],
        SETSTATE.manual => global.manualDeck,
        _ => null,
    };

    /// <summary>
    /// Division gives the column and the remainder the row. Position 8 is column 1, row 2, and so
    /// lies at (-465.3, 131).
    /// </summary>
    public static Vector2 PlaceOf(int position) => new(position / Rows * 101.5f - 566.8f, 332 - position % Rows * 100.5f);

    /// <summary>What the pointer can be on to mean a position: its place in the grid, and its card in the deck.</summary>
    public IEnumerable<SceneObject> ElementsAt(int position) => deckSlots
        .Where((_, slot) => EditedDeck?[slot] == position + 1)
        .Select(place => place.Face.Root)
        .Append(position > OkPosition ? returnMarker : hoverAreas[position]);

    /// <summary>
    /// The state must be set before this call, as the marks, the side panel and the header depend
    /// on it. The root is activated last, once the contents are up to date. The help line is left
    /// to UpdateHelp.
    /// </summary>
    public void CreateFrame()
    {
        SetCursor();
        DrawCardInventory();
        chosenCards.Active = state != SETSTATE.browsing;
        previewArea.Active = state == SETSTATE.browsing;
        SetDeckCards();
        UpdateHeader();
        Root.Active = true;
    }

    public void ClearFrame() => Root.Active = false;

    public void SetCursor()
    {
        // Past the grid there is nothing to frame, so the marker brings a card of its own to a free corner.
        returnMarker.Active = cursor > OkPosition;
        marker.Position = returnMarker.Active ? ReturnPlace : PlaceOf(cursor);
        // The OK position counts as a return too. A card that is not owned keeps its name hidden:
        // position 7 reads "#8 ??????".
        nameLine.Text = cursor >= maxCards ? "Return." : OwnedAt(cursor)?.ToString() ?? $"#{cursor + 1} ??????";
    }

    /// <summary>Draws the deck's ten slots or, when browsing, the preview.</summary>
    public void SetDeckCards()
    {
        if (EditedDeck is { } deck)
        {
            CardSlot.Show(deckSlots, deck, global);
        }
        else
        {
            // The preview depends on the cursor, so while browsing this has to run after each
            // move. A card that is not owned gives null and with it an empty name.
            preview.Show(OwnedAt(cursor));
            previewName.Text = $"{OwnedAt(cursor)}";
        }
    }

    public void UpdateHeader()
    {
        int cardsSet = EditedDeck?.Count ?? 0;
        // Only a deck that is still short of cards dims the OK card. Without a deck, as in
        // browsing, it stays white because it just closes the screen.
        okCard.Color = EditedDeck is { IsFull: false } ? NotYet : Color.White;
        header.Text = state switch
        {
            SETSTATE.browsing => "Viewing Card Collection",
            SETSTATE.manual => $"Manually Choosing Cards ({cardsSet} / {Deck.Size})",
            _ => $"Building Deck #{(int)state} ({cardsSet} / {Deck.Size})",
        };
    }

    /// <summary>
    /// A null count means that no deck is being built. Any count between empty and full falls to
    /// the last arm.
    /// </summary>
    public void UpdateHelp() => help.Text = EditedDeck?.Count switch
    {
        null => "Close Collection Screen",
        Deck.Size => "Confirm this deck by clicking the OK card.",
        0 => "Add Selected Card to Deck." + Reminder,
        _ => "Add/Remove Selected Card to Deck." + Reminder,
    };

    /// <summary>
    /// The warning stays while the cursor moves and goes with the next UpdateHelp, which follows an
    /// edit or a reopening.
    /// </summary>
    public void ShowDeckIsFull() =>
        help.Text = "<color=#FFDD33>This deck is full: take a card out first.</color> To keep it as it is, click the OK card.";

    /// <summary>
    /// Takes a grid position in spite of the parameter's name, so card 5 is marked with 4.
    /// </summary>
    public void MarkCard(int card) => SetMark(card, marked: true);

    public void UnmarkCard(int card) => SetMark(card, marked: false);

    // Rows of three, three, three and one.
    private static (float X, float Y) DeckSlotPlace(int slot) =>
        (SideX + (slot == Deck.Size - 1 ? 0 : slot % 3 - 1) * 128, 236 - slot / 3 * 126);

    private static CardSlot AddGridPlace(SceneObject inventory, int position)
    {
        // The id passed on is one more than the position, while the place is worked out from the
        // position itself.
        var (id, at) = (position + 1, PlaceOf(position));
        return new CardSlot(inventory, $"Inventory Card {id}", $"Deck Back {id}", GridCardSize, (at.X, at.Y), id);
    }

    // A dark frame alone is easy to miss on a dark ground.
    private static Image AddTick(CardFace face)
    {
        var disc = new Plate(21, Theme.Gold, Theme.DeepGold) { Border = Theme.Night, BorderWidth = 3 };
        var badge = face.Root.Add(new Image("Tick", disc, 42, 42).At(0, -56));
        badge.Add(new Label("Sign", Theme.Subheading with { FontSize = 27, Ink = Theme.Night }, "✓"));
        return badge;
    }

    /// <summary>
    /// At 100 units square the areas nearly fill the grid's steps of 101.5 by 100.5. They leave
    /// hardly a gap between cards, yet do not overlap, so a point belongs to one position at most.
    /// </summary>
    private SceneObject AddHoverArea(SceneObject inventory, int position) =>
        inventory.Add(new SceneObject($"Position {position}")
        {
            Position = PlaceOf(position),
            HitArea = Rect.Centered(new Vector2(GridCardSize + 5)),
            PointerEntered = () => onHover(position),
        });

    private void DrawCardInventory()
    {
        int owned = 0;
        for (int position = 0; position < maxCards; position++)
        {
            owned += global.Owns(position + 1) ? 1 : 0;
            grid[position].Show(OwnedAt(position));
            // Each mark is set or cleared here, so none is left over from a deck that was shown
            // before.
            SetMark(position, marked: EditedDeck?.Contains(position + 1) == true);
        }

        collected.Text = state == SETSTATE.browsing ? $"Collection: {owned} / {maxCards}" : "";
    }

    /// <summary>
    /// Tint and tick change together, which keeps a marked card consistent whether one card or the
    /// whole grid is redrawn.
    /// </summary>
    private void SetMark(int position, bool marked)
    {
        grid[position].Face.Body.Color = marked ? DeckMark : Color.White;
        ticks[position].Active = marked;
    }

    /// <summary>
    /// Null stands for a card that the player does not own, and callers use it to hide the card's
    /// face and name.
    /// </summary>
    private VeskCardData? OwnedAt(int position) => global.Owns(position + 1) ? global.cardList[position] : null;

    /// <summary>Pointing at a card of the deck is pointing at its place in the grid, so a click there takes it out.</summary>
    private void OnPointerEnter(CardMouseHandler cO)
    {
        global.mouseCardOver = cO.myID;
        // The slot holds a card id, so one is taken off to get the grid position. A slot holding
        // card 12 reports position 11. While browsing there is no deck, and no position is
        // reported.
        if (EditedDeck is { } deck)
            onHover(deck[cO.myID] - 1);
    }
}
