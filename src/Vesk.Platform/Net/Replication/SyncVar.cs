namespace Vesk.Platform.Net.Replication;

/// <summary>One replicated field of a <see cref="NetworkBehaviour"/>.</summary>
public abstract class SyncVar
{
    internal bool IsDirty { get; set; }

    internal abstract void Write(NetWriter writer);

    internal abstract void Read(NetReader reader);
}

public sealed class SyncVar<T>(T stored, Action<NetWriter, T> write, Func<NetReader, T> read) : SyncVar
    where T : IEquatable<T>
{
    /// <summary>Setting it marks the field for sending, unless the value is the same.</summary>
    public T Value
    {
        get => stored;
        set
        {
            IsDirty |= !stored.Equals(value);
            stored = value;
        }
    }

    /// <summary>Changes the value on this device without marking it for sending.</summary>
    public void SetLocally(T value) => stored = value;

    internal override void Write(NetWriter writer) => write(writer, stored);

    internal override void Read(NetReader reader) => stored = read(reader);
}
