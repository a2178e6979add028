/*
 * Appends values to a growing list of bytes with no mark of type or count between them, so
 * NetReader must ask for them in the same order.
 */
using System.Buffers.Binary;

namespace Vesk.Platform.Net;

/// <summary>Writes values in the encodings of docs/protocol.md.</summary>
public sealed class NetWriter
{
    private readonly List<byte> bytes = [];

    public void Write(bool value) => bytes.Add(value ? (byte)1 : (byte)0);

    /// <summary>A signed integer travels as its bit pattern, so -1 takes five bytes.</summary>
    public void Write(int value) => WritePacked(unchecked((uint)value));

    public void Write(float value)
    {
        Span<byte> encoded = stackalloc byte[sizeof(float)];
        BinaryPrimitives.WriteSingleLittleEndian(encoded, value);
        bytes.AddRange(encoded);
    }

    public void WritePacked(uint value)
    {
        switch (value)
        {
            case <= Packed.OneByteMax:
                bytes.Add((byte)value);
                break;
            // Counted from 240, with the high bits folded into the lead: 1000 leaves 760, sent as
            // 243, 248.
            case < Packed.ThreeByteMin:
                value -= Packed.OneByteMax;
                bytes.AddRange((byte)(Packed.TwoByteLead + (value >> 8)), (byte)value);
                break;
            // Counted from 2288 behind a fixed lead, high byte first: 5000 leaves 2712, sent as
            // 249, 10, 152.
            case < Packed.FourByteMin:
                value -= Packed.ThreeByteMin;
                bytes.AddRange(Packed.ThreeByteLead, (byte)(value >> 8), (byte)value);
                break;
            // From here up the value goes whole and low byte first, unlike the shorter forms, and
            // ReadPacked relies on that difference.
            case < Packed.FiveByteMin:
                bytes.AddRange(Packed.FourByteLead, (byte)value, (byte)(value >> 8), (byte)(value >> 16));
                break;
            default:
                bytes.AddRange(Packed.FiveByteLead, (byte)value, (byte)(value >> 8), (byte)(value >> 16), (byte)(value >> 24));
                break;
        }
    }

    public byte[] ToArray() => [.. bytes];
}
