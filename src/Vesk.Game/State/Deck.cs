namespace Vesk.Game.State;

/// <summary>Ten slots of card ids, with 0 for an empty slot.</summary>
public sealed class Deck
{
    public const int Size = 10;
    public const int EmptySlot = 0;

    private readonly int[] slots = new int[Size];

    public IReadOnlyList<int> Ids => slots;

    public int Count => Size - slots.AsSpan().Count(EmptySlot);

    public bool IsFull => Count == Size;

    public int this[int slot] => slots[slot];

    public bool Contains(int id) => slots.Contains(id);

    /// <summary>Takes the first ten of <paramref name="ids"/>.</summary>
    public void Fill(IReadOnlyList<int> ids)
    {
        for (int slot = 0; slot < Size; slot++)
            slots[slot] = ids[slot];
    }

    public void Clear() => Array.Clear(slots);

    /// <summary>Puts a card into the lowest empty slot.</summary>
    public void Add(int id) => slots[Array.IndexOf(slots, EmptySlot)] = id;

    /// <summary>Empties every slot that holds the card; the others stay where they are.</summary>
    public void Remove(int id) => slots.AsSpan().Replace(id, EmptySlot);
}
