using Vesk.Game.State;
using Vesk.Platform.Scenes;

namespace Vesk.Game.Look;

/// <summary>A place on a screen that shows a card's face, or a card back while there is no card to show.</summary>
public sealed class CardSlot
{
    private readonly Image back;

    /// <param name="likelyCard">What the hidden face holds at first, so that a host can have it painted before it is wanted.</param>
    public CardSlot(SceneObject parent, string faceName, string backName, float size, (float X, float Y) place, int likelyCard)
    {
        var (x, y) = place;
        Face = new CardFace(faceName, size).FillCardFace(new VeskCardData(likelyCard));
        parent.Add(Face.Root.At(x, y));
        back = parent.Add(new Image(backName, Art.CardBack, size, size).At(x, y));
        Show(null);
    }

    public CardFace Face { get; }

    /// <summary>The ten slots of a deck, numbered from 1, laid out by <paramref name="place"/>.</summary>
    public static CardSlot[] ForDeck(SceneObject parent, float size, Func<int, (float X, float Y)> place) =>
        [.. Catalogue.StartingCards.Select((id, i) => new CardSlot(parent, $"Deck Card {i + 1}", $"Deck Back {i + 1}", size, place(i), id))];

    /// <summary>Draws a deck into its slots; with no deck, all show their backs.</summary>
    public static void Show(CardSlot[] slots, Deck? deck, Global global)
    {
        for (int i = 0; i < slots.Length; i++)
            slots[i].Show(deck is null || deck[i] == Deck.EmptySlot ? null : global.cardList[deck[i] - 1]);
    }

    public void Show(VeskCardData? card)
    {
        if (card is not null)
            Face.FillCardFace(card);
        Face.Root.Active = card is not null;
        back.Active = card is null;
    }
}
