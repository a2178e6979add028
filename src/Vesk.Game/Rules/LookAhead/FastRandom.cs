using System.Runtime.CompilerServices;

namespace Vesk.Game.Rules.LookAhead;

/// <summary>SplitMix64: a generator small enough to live in a register of the playout loop.</summary>
internal struct FastRandom(ulong state)
{
    /// <summary>An integer from 0 up to, but not including, <paramref name="count"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int Next(int count) => Next(count, 1).First;

    /// <summary>Two independent integers for the price of one, from the two halves of a draw.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public (int First, int Second) Next(int firstCount, int secondCount)
    {
        ulong bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        bits ^= bits >> 31;
        return ((int)((bits >> 32) * (uint)firstCount >> 32), (int)((ulong)(uint)bits * (uint)secondCount >> 32));
    }
}
