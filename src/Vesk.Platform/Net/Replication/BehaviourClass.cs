using System.Text;

namespace Vesk.Platform.Net.Replication;

/// <summary>What both peers must agree on about a replicated behaviour.</summary>
public sealed record BehaviourClass(string Name, byte Channel, IReadOnlyList<Command> Commands)
{
    /// <summary>The version of docs/protocol.md.</summary>
    public const byte ProtocolVersion = 1;

    /// <summary>What a client presents on connecting. A host admits only a client whose greeting equals its own.</summary>
    public byte[] Greeting => [.. "VESK"u8, ProtocolVersion, Channel, .. Encoding.UTF8.GetBytes(Name)];
}
