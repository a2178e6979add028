using System.Buffers.Binary;
using System.Net;

namespace Vesk.Platform.Net;

/// <summary>A payload of the raw message path.</summary>
public interface IMessage
{
    void Deserialize(NetReader reader);

    void Serialize(NetWriter writer);
}

/// <summary>The layer's own message types, and the frame around every message: length, type, payload.</summary>
public static class Message
{
    public const ushort CreateObject = 1;
    public const ushort UpdateObject = 2;
    public const ushort Command = 5;

    /// <summary>Never travels: a connection raises it locally once it is established.</summary>
    public const ushort Connect = 32;

    private const int TypeOffset = 2;
    private const int HeaderLength = 4;

    public static byte[] Frame(ushort type, NetWriter payload)
    {
        byte[] packet = [.. new byte[HeaderLength], .. payload.ToArray()];
        BinaryPrimitives.WriteUInt16LittleEndian(packet, checked((ushort)(packet.Length - HeaderLength)));
        BinaryPrimitives.WriteUInt16LittleEndian(packet.AsSpan(TypeOffset), type);
        return packet;
    }

    public static (ushort Type, NetReader Payload) Unframe(byte[] packet)
    {
        if (packet.Length < HeaderLength || BinaryPrimitives.ReadUInt16LittleEndian(packet) != packet.Length - HeaderLength)
            throw new ProtocolViolationException("a message has the wrong length");

        return (BinaryPrimitives.ReadUInt16LittleEndian(packet.AsSpan(TypeOffset)), new NetReader(packet.AsMemory(HeaderLength)));
    }
}
