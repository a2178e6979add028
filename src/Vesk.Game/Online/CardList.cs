/*
 * Packs ten card ids into one value that NetworkData can replicate, with Read and Write as its
 * wire format: bare ints in slot order.
 */
using Vesk.Game.State;
using Vesk.Platform.Net;

namespace Vesk.Game.Online;

/// <summary>A deck as it travels: ten card ids in slot order.</summary>
public readonly record struct CardList(int c0, int c1, int c2, int c3, int c4, int c5, int c6, int c7, int c8, int c9)
{
    public int[] Ids => [c0, c1, c2, c3, c4, c5, c6, c7, c8, c9];

    /// <summary>
    /// Ids past the tenth are ignored, so CmdPushData1 can pass its eleven arguments whole.
    /// </summary>
    public static CardList Of(IReadOnlyList<int> ids) =>
        new(ids[0], ids[1], ids[2], ids[3], ids[4], ids[5], ids[6], ids[7], ids[8], ids[9]);

    public static CardList Read(NetReader reader) => Of([.. Enumerable.Range(0, Deck.Size).Select(_ => reader.ReadInt())]);

    public static void Write(NetWriter writer, CardList cards) => Array.ForEach(cards.Ids, writer.Write);
}
