namespace Vesk.Platform.Net;

/// <summary>The ranges of the packed integer, and the first bytes that announce them.</summary>
internal static class Packed
{
    public const uint OneByteMax = 240;
    public const uint ThreeByteMin = 2288;
    public const uint FourByteMin = 67824;
    public const uint FiveByteMin = 1 << 24;

    public const byte TwoByteLead = 241;
    public const byte ThreeByteLead = 249;
    public const byte FourByteLead = 250;
    public const byte FiveByteLead = 251;
}
