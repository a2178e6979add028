namespace Vesk.Platform.Net.Transport;

/// <summary>Opens links. Nothing here waits or throws: how it went arrives as a <see cref="LinkEvent"/>.</summary>
public interface INetwork
{
    /// <summary>Waits for one client that presents the same greeting.</summary>
    ILink Listen(int port, byte[] greeting);

    ILink Connect(NetAddress address, byte[] greeting);

    /// <summary>The addresses at which others may reach this device, the likeliest first.</summary>
    Task<string[]> FindLocalAddresses();
}
