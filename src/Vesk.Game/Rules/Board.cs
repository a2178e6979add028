using Vesk.Game.State;

namespace Vesk.Game.Rules;

/// <summary>A hand slot and the square that its card goes to, with a rating where one is wanted.</summary>
public readonly record struct AIMOVE(int spot, int cardNo, int weight = 0)
{
    /// <summary>The move ordering: the heaviest first.</summary>
    public static int Descending(AIMOVE p, AIMOVE q) => q.weight.CompareTo(p.weight);
}

/// <summary>The cards of one match: sixteen squares and two hands. A played card stays in its hand, where it is scored.</summary>
public sealed class Board
{
    private readonly VeskCardData[] squares = new VeskCardData[Square.Count];

    public Board() => Clear();

    public IReadOnlyList<VeskCardData> pHand { get; private set; } = [];

    public IReadOnlyList<VeskCardData> fHand { get; private set; } = [];

    /// <summary>The record on a square, which has id 0 while the square is empty.</summary>
    public VeskCardData this[int square] => squares[square];

    public static OWNERTYPE Other(OWNERTYPE owner) => owner == OWNERTYPE.Player ? OWNERTYPE.Opponent : OWNERTYPE.Player;

    public IReadOnlyList<VeskCardData> Hand(OWNERTYPE owner) => owner == OWNERTYPE.Player ? pHand : fHand;

    public void Clear()
    {
        for (int square = 0; square < Square.Count; square++)
            squares[square] = new VeskCardData();
        pHand = fHand = [];
    }

    /// <summary>Makes a side's hand of the first ten ids.</summary>
    public void Deal(OWNERTYPE owner, IEnumerable<int> ids)
    {
        VeskCardData[] hand =
            [.. ids.Take(Deck.Size).Select((id, slot) => new VeskCardData(id) { OriginalOwner = owner, Claim = owner, HandSlot = slot })];
        if (owner == OWNERTYPE.Player)
            pHand = hand;
        else
            fHand = hand;
    }

    public bool IsEmpty(int square) => squares[square].id == 0;

    /// <summary>The square that way from another, if it holds a card that is not <paramref name="owner"/>'s.</summary>
    public int? EnemyAt(int square, Side side, OWNERTYPE owner, int distance = 1) =>
        side.From(square, distance) is { } there && squares[there].Claim == Other(owner) ? there : null;

    public bool CanPlace(OWNERTYPE owner, int slot, int square) =>
        Square.Exists(square) && IsEmpty(square) && Hand(owner).ElementAtOrDefault(slot) is { isPlaced: false };

    /// <summary>Every move open to a side, by square and then by hand slot.</summary>
    public IEnumerable<AIMOVE> Moves(OWNERTYPE owner) =>
        from square in Enumerable.Range(0, Square.Count)
        where IsEmpty(square)
        from card in Hand(owner)
        where !card.isPlaced
        select new AIMOVE(square, card.HandSlot);

    public void Place(OWNERTYPE owner, int slot, int square)
    {
        var played = Hand(owner)[slot];
        played.isPlaced = true;

        var placed = squares[square];
        placed.Set(played.id);
        placed.Claim = owner;
        placed.OriginalOwner = played.OriginalOwner;
        placed.HandSlot = played.HandSlot;
    }

    /// <summary>Hands the card on a square to the other side, on the board and in its hand.</summary>
    public void ChangeSide(int square)
    {
        var card = squares[square];
        card.Claim = Hand(card.OriginalOwner)[card.HandSlot].Claim = Other(card.Claim);
    }

    /// <summary>How many of the twenty cards, played or not, a side holds.</summary>
    public int Score(OWNERTYPE owner) => pHand.Concat(fHand).Count(card => card.Claim == owner);

    /// <summary>Whether a side has played its half of the squares.</summary>
    public bool HasMadeAllMoves(OWNERTYPE owner) => Hand(owner).Count(card => card.isPlaced) == Square.Count / 2;

    public bool CheckForEnd() => Array.TrueForAll(squares, card => card.id != 0);
}
