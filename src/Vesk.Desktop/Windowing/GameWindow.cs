using System.Numerics;
using SDL;
using Vesk.Desktop.Rendering;
using Vesk.Platform.Scenes;
using static SDL.SDL3;

namespace Vesk.Desktop.Windowing;

/// <summary>The window and its SDL renderer. It starts SDL, and disposing it shuts SDL down.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const int IconSize = 128;

    private readonly SDL_Window* window;

    public GameWindow(string title)
    {
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Left to itself, SDL would end up drawing into thin air where there is no display. The user's own choice of driver still wins.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")) ? "x11" : "wayland,x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartUpException($"Cannot open a display: {SDL_GetError()}");

        // Game pads are welcome but not needed.
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

        var (width, height) = OpeningSize();
        window = SDL_CreateWindow(title, width, height, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        Renderer = window is null ? null : SDL_CreateRenderer(window, (byte*)null);
        if (Renderer is null)
            throw new StartUpException($"Cannot open a window: {SDL_GetError()}");

        SDL_SetWindowMinimumSize(window, Canvas.Width / 4, Canvas.Height / 4);
    }

    public SDL_Renderer* Renderer { get; }

    public bool CanBeSeen => (SDL_GetWindowFlags(window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN)) == 0;

    public Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return Viewport.Fit(width, height);
        }
    }

    /// <summary>Whether keys also arrive as text.</summary>
    public bool TakesText
    {
        get => SDL_TextInputActive(window);
        set
        {
            if (value != TakesText)
                _ = value ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        }
    }

    /// <summary>From the coordinates of pointer events, which on a dense display are not pixels.</summary>
    public Vector2 ToCanvas(float x, float y) => Viewport.ToCanvas(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));

    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(window, width, height);
        SDL_SyncWindow(window);
    }

    /// <summary>Forgets where the mouse happened to lie as the window opened, so that it selects nothing.</summary>
    public static void IgnoreParkedMouse()
    {
        SDL_PumpEvents();
        SDL_FlushEvent(SDL_EventType.SDL_EVENT_MOUSE_MOTION);
    }

    public void SetIcon(Rasteriser rasteriser, Picture picture)
    {
        using var icon = rasteriser.Rasterise(new RasterKey(picture, new Vector2(IconSize), PixelsPerUnit: 1));
        var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, icon.Pixels, icon.Pitch);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    public void Dispose()
    {
        SDL_DestroyRenderer(Renderer);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>The canvas's own size at the desktop's scale, or as much of it as the display has room for.</summary>
    private static (int Width, int Height) OpeningSize()
    {
        var display = SDL_GetPrimaryDisplay();
        float scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        var (width, height) = ((int)(Canvas.Width * scale), (int)(Canvas.Height * scale));

        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(display, &room) || (width <= room.w && height <= room.h))
            return (width, height);

        const int titleBar = 40;
        var fitted = Viewport.Fit(room.w, room.h - titleBar);
        return (fitted.Width, fitted.Height);
    }
}
