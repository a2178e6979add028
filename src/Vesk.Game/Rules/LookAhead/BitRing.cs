using System.Numerics;
using System.Runtime.CompilerServices;

namespace Vesk.Game.Rules.LookAhead;

internal static class BitRing
{
    /// <summary>The first set bit at or after <paramref name="start"/>, going round a ring of at most 16 bits.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static int FirstFrom(uint bits, int length, int start)
    {
        uint twiceRound = bits | bits << length;
        return (int)((uint)(start + BitOperations.TrailingZeroCount(twiceRound >> start)) % (uint)length);
    }
}
