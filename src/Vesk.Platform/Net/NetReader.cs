/*
 * Consumes a payload from front to back: each read goes through Take, which drops the bytes it
 * hands out, so calls must repeat the order and types of the writes.
 */
using System.Buffers.Binary;
using System.Net;

namespace Vesk.Platform.Net;

/// <summary>Reads what <see cref="NetWriter"/> wrote. Running out of bytes is a <see cref="ProtocolViolationException"/>.</summary>
public sealed class NetReader(ReadOnlyMemory<byte> rest)
{
    public bool ReadBool() => Next() == 1;

    public int ReadInt() => unchecked((int)ReadPacked());

    public float ReadFloat() => BinaryPrimitives.ReadSingleLittleEndian(Take(sizeof(float)));

    public uint ReadPacked()
    {
        uint lead = Next();
        // Operands run left to right, so each Next() takes the following byte of the message.
        // Leads 243 and 248 give 240 + (2 << 8 | 248) = 1000. Leads above 251 also read as five
        // bytes.
        return lead switch
        {
            < Packed.TwoByteLead => lead,
            < Packed.ThreeByteLead => Packed.OneByteMax + ((lead - Packed.TwoByteLead) << 8 | Next()),
            Packed.ThreeByteLead => Packed.ThreeByteMin + (Next() << 8 | Next()),
            Packed.FourByteLead => Next() | Next() << 8 | Next() << 16,
            _ => BinaryPrimitives.ReadUInt32LittleEndian(Take(sizeof(uint))),
        };
    }

    /// <summary>
    /// Lets a handler stop early and still pass the ExpectEnd that Connection calls after it.
    /// </summary>
    public void SkipRest() => rest = default;

    public void ExpectEnd()
    {
        if (!rest.IsEmpty)
            throw new ProtocolViolationException("a message is longer than its contents");
    }

    private uint Next() => Take(1)[0];

    private ReadOnlySpan<byte> Take(int count)
    {
        if (rest.Length < count)
            throw new ProtocolViolationException("a message is cut short");

        var taken = rest.Span[..count];
        rest = rest[count..];
        return taken;
    }
}
