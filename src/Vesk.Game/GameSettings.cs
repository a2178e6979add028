namespace Vesk.Game;

/// <summary>What the command line decides.</summary>
public sealed record GameSettings
{
    /// <summary>The UDP port to host on, and to join where an address names none.</summary>
    public int Port { get; init; } = 7777;

    /// <summary>The host, with or without a port, that serves the version file.</summary>
    public string VersionHost { get; init; } = "localhost";

    /// <summary>The store page. Without one the title has no store button.</summary>
    public Uri? StoreUrl { get; init; }

    /// <summary>Only such an address is ever opened: any other kind could start a program.</summary>
    public static bool IsWebAddress(Uri address) => address is { IsAbsoluteUri: true, Scheme: "http" or "https" };
}
