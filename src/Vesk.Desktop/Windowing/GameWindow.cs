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

    /// <summary>Wayland tells of neither panels nor title bars, so this much is left for them above and below.</summary>
    private const int WaylandMargin = 64;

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

        float desktopScale = Math.Max(1, SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()));
        var (width, height) = ((int)(Canvas.Width * desktopScale), (int)(Canvas.Height * desktopScale));
        window = SDL_CreateWindow(title, width, height, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        Renderer = window is null ? null : SDL_CreateRenderer(window, (byte*)null);
        if (Renderer is null)
            throw new StartUpException($"Cannot open a window: {SDL_GetError()}");

        SDL_SetWindowMinimumSize(window, Canvas.Width / 4, Canvas.Height / 4);
        FitOnDisplay(width, height);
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

    /// <summary>Shrinks a window that, with its title bar, is larger than the display has room for.</summary>
    private void FitOnDisplay(int width, int height)
    {
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(window), &room))
            return;

        int top = 0, left = 0, bottom = 0, right = 0;
        SDL_GetWindowBordersSize(window, &top, &left, &bottom, &right);
        if (SDL_GetCurrentVideoDriver() == "wayland")
            top = bottom = WaylandMargin;

        var fitted = Viewport.Fit(room.w - left - right, room.h - top - bottom);
        if (fitted.Width >= width && fitted.Height >= height)
            return;

        Resize(fitted.Width, fitted.Height);
        SDL_SetWindowPosition(window, room.x + left + fitted.X, room.y + top + fitted.Y);
    }
}
