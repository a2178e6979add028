using System.Numerics;
using Vesk.Game.Look;
using Vesk.Game.Match.Effects;
using Vesk.Game.Rules;
using Vesk.Game.State;
using Vesk.Platform.Loop;
using Vesk.Platform.Scenes;

namespace Vesk.Game.Match.Views;

/// <summary>The thirty card objects of a match: the player's faces, and the opponent's faces and backs.</summary>
public sealed class TableCards
{
    private const float playerCardDealY = -42;
    private const float foeCardDealY = 42;
    private const float Raise = 48;
    private const float CarryScale = 1.1f;

    private static readonly Vector2 playerCardFirst = new(-460, 240);
    private static readonly Vector2 foeCardFirst = new(460, -130);
    private static readonly Color Frost = new(0.3f, 0.8f, 1);

    private readonly GameLoop loop;
    private readonly Random random;
    private readonly SceneObject table;
    private readonly SceneObject container;
    private readonly CardFace cardBase = new("Card");
    private readonly Image cardBackBase = new("Card Back", Art.FoeCardBack, CardFace.Size, CardFace.Size);
    private readonly List<CardFace> pCards = [];
    private readonly List<CardFace> fCards = [];
    private readonly List<SceneObject> fCardBacks = [];
    private readonly List<HoverGlow> glows = [];

    public TableCards(SceneObject table, GameLoop loop, Random random)
    {
        (this.table, this.loop, this.random) = (table, loop, random);
        const float half = CardFace.Size / 2;
        var column = new Rect(-half, (Deck.Size - 1) * playerCardDealY - half, half + Raise, half);
        Hand = table.Add(new SceneObject("Hand") { Position = playerCardFirst, HitArea = column });
        container = table.Add(new SceneObject("Cards"));
        container.Add(cardBase.Root).Active = false;
        container.Add(cardBackBase).Active = false;
        table.Add(new SceneObject(ContrailSortLayer.LayerName));
    }

    /// <summary>The pointer has entered a card of the player's hand.</summary>
    public event Action<CardMouseHandler>? PointerEntered;

    /// <summary>The whole column of the player's hand, which the pointer finds while a card is carried.</summary>
    public SceneObject Hand { get; }

    /// <summary>The face of a card, whether that is its record on the board or in a hand.</summary>
    public CardFace FaceOf(VeskCardData card) => (card.OriginalOwner == OWNERTYPE.Player ? pCards : fCards)[card.HandSlot];

    /// <summary>Lays out both hands. The opponent's faces stay hidden until they are played.</summary>
    public void DealCards(Board board)
    {
        foreach (var card in board.pHand)
        {
            var face = AddFace(pCards, card);
            face.Root.Active = true;
            face.Root.Position = SlotPlace(card.HandSlot);
            glows.Add(loop.Add(new HoverGlow(face.Hover)));
            CardMouseHandler.Attach(face, card.HandSlot, handler => PointerEntered?.Invoke(handler));
        }

        foreach (var card in board.fHand)
        {
            AddFace(fCards, card);
            var back = container.Add(cardBackBase.Clone());
            back.Active = true;
            back.Position = foeCardFirst + new Vector2(0, card.HandSlot * foeCardDealY);
            fCardBacks.Add(back);
        }

        ReleasePointer();
    }

    /// <summary>Stacks the cards still in the hand, with the selected one raised and in front.</summary>
    public void LayOutHand(IReadOnlyList<VeskCardData> hand, int selected)
    {
        int[] slots = [.. hand.Where(card => !card.isPlaced).Select(card => card.HandSlot)];
        foreach (var (i, slot) in slots.Index())
        {
            var card = pCards[slot].Root;
            float raise = slot == selected ? Raise : 0;
            card.Position = SlotPlace(slot) + new Vector2(raise, 0);
            card.Scale = Vector2.One;
            if (slot == selected)
            {
                card.SetAsLastSibling();
                glows[slot].SetInactive();
            }
            else
            {
                card.SetSiblingIndex(slot + 1);
                glows[slot].SetActive();
            }

            // A card takes the pointer on the strip that shows of it in the stack, raised or not, so none swallows another.
            const float half = CardFace.Size / 2;
            float strip = i + 1 < slots.Length ? Math.Min(CardFace.Size, (slot - slots[i + 1]) * playerCardDealY) : CardFace.Size;
            card.HitArea = new Rect(-half - raise, half - strip, half, half);
        }
    }

    /// <summary>Holds one of the player's cards over a square.</summary>
    public void MoveCard(int slot, int square)
    {
        pCards[slot].Root.Position = Table.PlaceOf(square);
        pCards[slot].Root.Scale = new Vector2(CarryScale);
        ReleasePointer();
    }

    /// <summary>Shows either side's card as placed on a square.</summary>
    public void Land(VeskCardData card, int square)
    {
        var face = FaceOf(card);
        face.Root.Active = true;
        face.Root.Position = Table.PlaceOf(square);
        face.Root.Scale = Vector2.One;
        face.Hover.Active = false;
        if (card.OriginalOwner == OWNERTYPE.Opponent)
            fCardBacks[card.HandSlot].Active = false;
        LandingTrail.Start(table, face.Root.Position, loop, random);
    }

    public void ShowFrozen(VeskCardData card)
    {
        var face = FaceOf(card);
        face.Gradient.Color = face.Image.Color = Frost;

        // The tint alone only darkens a warm picture; a sheet of ice over it says what has happened.
        face.Image.Add(new Image("Ice", new Plate(0, Color.White.WithAlpha(0.5f), Frost.WithAlpha(0.3f)), face.Image.Size.X, face.Image.Size.Y));
    }

    public void Clear()
    {
        foreach (var cardObject in pCards.Concat(fCards).Select(face => face.Root).Concat(fCardBacks))
            cardObject.Destroy();
        pCards.Clear();
        fCards.Clear();
        fCardBacks.Clear();
        glows.Clear();
    }

    private static Vector2 SlotPlace(int slot) => playerCardFirst + new Vector2(0, slot * playerCardDealY);

    private CardFace AddFace(List<CardFace> faces, VeskCardData card)
    {
        var face = cardBase.Clone().Wear(card.OriginalOwner).FillCardFace(card);
        container.Add(face.Root);
        faces.Add(face);
        return face;
    }

    // The cards take the pointer only while one is being chosen. A pointer resting on one then enters afresh.
    private void ReleasePointer() => pCards.ForEach(face => face.Root.HitArea = null);
}
