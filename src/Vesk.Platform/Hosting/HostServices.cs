using Vesk.Platform.Audio;
using Vesk.Platform.Net.Transport;

namespace Vesk.Platform.Hosting;

/// <summary>Everything outside the game that it touches. A window fills this with the real things, a test with its own.</summary>
public sealed record HostServices(
    ILog Log,
    Random Random,
    IFileStore Files,
    IAudioDevice Audio,
    INetwork Network,
    IWebClient Web,
    IShell Shell);
