/*
 * Gives the game its save folder, opens links in the system's browser and ends the program.
 */
using SDL;
using Vesk.Desktop.Windowing;
using Vesk.Platform.Hosting;
using static SDL.SDL3;

namespace Vesk.Desktop.Services;

internal sealed class DesktopShell(ILog log) : IShell
{
    public bool IsAndroid => false;

    public static string UserDataFolder() =>
        SDL_GetPrefPath("", "Vesk") ?? throw new StartUpException($"Cannot find a folder for the save; name one with --data-dir. {SDL_GetError()}");

    public void OpenUrl(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            log.Error($"Could not open {address}: {SDL_GetError()}");
    }

    /// <summary>
    /// The event goes through SDL's queue, so the game closes when EventPump.Pump reaches it,
    /// whereas EndProcess stops at once.
    /// </summary>
    public unsafe void Quit()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    public void EndProcess() => Environment.Exit(0);
}
