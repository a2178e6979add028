namespace Vesk.Platform.Net.Replication;

/// <summary>An operation that a client asks the host to run on one object. Its name is for the log only.</summary>
public sealed record Command(string Name, uint Hash, int ArgumentCount, Action<NetworkBehaviour, int[]> Body)
{
    public static Command Of<T>(string name, uint hash, Action<T> body) where T : NetworkBehaviour =>
        new(name, hash, 0, (target, _) => body((T)target));

    public static Command Of<T>(string name, uint hash, int argumentCount, Action<T, int[]> body) where T : NetworkBehaviour =>
        new(name, hash, argumentCount, (target, arguments) => body((T)target, arguments));
}
