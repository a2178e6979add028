using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vesk.Desktop.Windowing;

/// <summary>
/// While a window is held by its title bar or its edge, Windows and macOS do not return from the polling of events.
/// SDL then sends a steady stream of exposures from within, and this calls back for each.
/// </summary>
internal sealed unsafe class LiveResizeWatch : IDisposable
{
    private GCHandle<Action> callback;

    public LiveResizeWatch(Action onExposed)
    {
        callback = new GCHandle<Action>(onExposed);
        SDL_AddEventWatch(&Watch, GCHandle<Action>.ToIntPtr(callback));
    }

    public void Dispose()
    {
        SDL_RemoveEventWatch(&Watch, GCHandle<Action>.ToIntPtr(callback));
        callback.Dispose();
    }

    // SDL marks these exposures with a 1, which tells them from those that drawing itself may cause.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Watch(nint callback, SDL_Event* e)
    {
        if (e->Type == SDL_EventType.SDL_EVENT_WINDOW_EXPOSED && e->window.data1 == 1)
            GCHandle<Action>.FromIntPtr(callback).Target();
        return true;
    }
}
