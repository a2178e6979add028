using Vesk.Platform.Loop;
using Vesk.Platform.Scenes;

namespace Vesk.Platform.Net.Replication;

/// <summary>Who a replicated object is: its number, and whether it belongs to this device's player.</summary>
public readonly record struct NetworkIdentity(uint NetId, bool IsLocalPlayer);

/// <summary>A player's object, present on both devices. The host's copy is the true one, and its changes travel to the client's.</summary>
public abstract class NetworkBehaviour(NetworkSession session, NetworkIdentity identity)
    : Behaviour(new SceneObject($"Player {identity.NetId}"))
{
    private readonly List<SyncVar> fields = [];

    public NetworkSession Session => session;

    public uint NetId => identity.NetId;

    public bool IsLocalPlayer => identity.IsLocalPlayer;

    /// <summary>Whether this copy runs on the host.</summary>
    public bool IsServer => session.ServerActive;

    /// <summary>One bit for each changed field, in the order in which the fields were declared.</summary>
    public uint DirtyMask
    {
        get
        {
            uint mask = 0;
            for (int i = 0; i < fields.Count; i++)
                mask |= fields[i].IsDirty ? 1u << i : 0;
            return mask;
        }
    }

    public void ClearDirtyMask() => fields.ForEach(field => field.IsDirty = false);

    /// <summary>Writes every field, or the mask and the changed ones. Returns whether any field was written.</summary>
    public bool Serialize(NetWriter writer, bool fullState)
    {
        uint mask = fullState ? uint.MaxValue : DirtyMask;
        if (!fullState)
            writer.WritePacked(mask);

        foreach (var field in FieldsIn(mask))
            field.Write(writer);
        return mask != 0;
    }

    public void Deserialize(NetReader reader, bool initialState)
    {
        foreach (var field in FieldsIn(initialState ? uint.MaxValue : reader.ReadPacked()))
            field.Read(reader);
    }

    /// <summary>Declares the next replicated field.</summary>
    protected SyncVar<T> Replicate<T>(T value, Action<NetWriter, T> write, Func<NetReader, T> read) where T : IEquatable<T>
    {
        var field = new SyncVar<T>(value, write, read);
        fields.Add(field);
        return field;
    }

    protected SyncVar<bool> Replicate(bool value) => Replicate(value, (writer, v) => writer.Write(v), reader => reader.ReadBool());

    protected SyncVar<int> Replicate(int value) => Replicate(value, (writer, v) => writer.Write(v), reader => reader.ReadInt());

    private IEnumerable<SyncVar> FieldsIn(uint mask) => fields.Where((_, i) => (mask >> i & 1) != 0);
}
