/*
 * Exercises GameWindow, EventPump and SceneRenderer through SDL itself, with no display or
 * graphics card. Tests push SDL events or move a virtual pad, let the TestGame run some frames,
 * then look at the game's state, the texture cache or the pixels. The constructor hangs the event
 * pump on game.Meanwhile, which is how queued events reach game.Input while frames run. The
 * allocation test replaces that hook with drawing, so no events are pumped there. Two tests leave
 * the game aside and draw scenes of their own.
 */
using System.Numerics;
using SDL;
using Vesk.Desktop.Rendering;
using Vesk.Desktop.Services;
using Vesk.Desktop.Windowing;
using Vesk.Platform.Input;
using Vesk.Platform.Scenes;
using static SDL.SDL3;

namespace Vesk.Tests.Desktop;

/// <summary>The real event pump and renderer, on SDL's offscreen driver.</summary>
public sealed unsafe class WindowTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly GameWindow window;
    private readonly SceneRenderer renderer;

    public WindowTests()
    {
        // The drivers are chosen when SDL starts up, so the hints come before the window. Override
        // priority beats a driver named in the environment.
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHintWithPriority(SDL_HINT_RENDER_DRIVER, "software", SDL_HintPriority.SDL_HINT_OVERRIDE);
        // Without this hint SDL drops joystick input while no window of the program has focus.
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");
        window = new GameWindow("Test");
        // 400x250 has the canvas's 1280x800 shape, so there are no bars and one window unit is 3.2
        // canvas units.
        window.Resize(400, 250);
        renderer = new SceneRenderer(window, new Rasteriser(Assets.Shipped, game.Log));

        var events = new EventPump(window, game.Input);
        game.Meanwhile = () => events.Pump();
    }

    public void Dispose()
    {
        // The renderer goes first, since it draws through the window's SDL renderer.
        renderer.Dispose();
        window.Dispose();
    }

    [Fact]
    public void APadPluggedInLateDrivesTheMenus()
    {
        game.Ready();
        // SDL tells the layout of the description by its size. Buttons are set below by their
        // gamepad numbers, so 15 of them leave room for D-pad down, number 12.
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = 6,
            nbuttons = 15,
        };
        var pad = SDL_OpenJoystick(SDL_AttachVirtualJoystick(&description));
        game.Frames(2);

        Tap(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_DOWN);
        // The D-pad and the stick must both move the cursor for South to open deckchoose.
        Use(down => SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, down ? short.MaxValue : (short)0));
        Tap(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH);
        Assert.Equal(CardGameState.deckchoose, game.State);
        Tap(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST);
        Assert.Equal(CardGameState.title, game.State);

        void Tap(SDL_GamepadButton button) => Use(down => SDL_SetJoystickVirtualButton(pad, (int)button, down));

        void Use(Action<bool> set)
        {
            game.Ready();
            set(true);
            // The frames between the two settings let the pump see the press. Set and unset at
            // once, the pad would look untouched.
            game.Frames(2);
            set(false);
            game.Frames(2);
        }
    }

    [Fact]
    public void LosingFocusConfirmsNothing()
    {
        game.Choose(2, 5).Ready();
        Key(SDL_Scancode.SDL_SCANCODE_RETURN, down: true);
        game.Frames(3);

        // SDL lets go of the keys first, and reports the loss of focus after.
        Key(SDL_Scancode.SDL_SCANCODE_RETURN, down: false);
        Push(new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST });
        // Both events are queued before a frame runs, so the pump meets the release and the loss
        // of focus together and has to tell this release from a real one.
        game.Frames(3);
        Assert.Equal((CardGameState.manualchoose, false), (game.State, game.Input[Button.btnA].Held));
    }

    [Theory]
    [InlineData(false, CardGameState.charBrowse)]
    [InlineData(true, CardGameState.title)]
    public void ALongPressIsAClickOfAMouseButNotOfAFinger(bool finger, CardGameState expected)
    {
        game.Ready();
        // (200, 119) is in window units: the middle across and 6 units above the centre, about 19
        // on the canvas. The press is the same in both cases; a finger's must leave the title
        // showing.
        LeftButton(new(200, 119), down: true, finger);
        game.Frames(20);
        LeftButton(new(200, 119), down: false, finger);
        game.Frames(10);
        Assert.Equal(expected, game.State);
    }

    [Fact]
    public void OnADenseDisplayAClickLandsOnWhatIsDrawnThere()
    {
        // The offscreen driver has no dense display, but SDL goes by whatever its mode says.
        SDL_GetDesktopDisplayMode(SDL_GetPrimaryDisplay())->pixel_density = 2;
        // 400 window units at density 2 make 800 pixels. Mouse events still come in window units,
        // so the click below has to be scaled to (400, 238).
        Assert.Equal(800, window.Viewport.Width);

        game.Ready();
        LeftButton(new(200, 119), down: true);
        LeftButton(new(200, 119), down: false);
        game.Frames(10);
        Assert.Equal(CardGameState.charBrowse, game.State);
    }

    [Fact]
    public void OnlyTheExposuresOfAHeldWindowCallForFrames()
    {
        int frames = 0;
        // Two of the three exposures carry a 1, and the one pushed after the watch is disposed
        // must not count. No frame runs here, so the watch has to hear events as they are pushed.
        using (new LiveResizeWatch(() => frames++))
            Array.ForEach([1, 0, 1], Expose);
        Expose(1);
        Assert.Equal(2, frames);

        static void Expose(int live) => Push(new SDL_Event { window = new() { type = SDL_EventType.SDL_EVENT_WINDOW_EXPOSED, data1 = live } });
    }

    [Fact]
    public void TypingAnAddressMovesNoCursorAndConfirmsNothing()
    {
        game.Choose(1, 0, 0).Press(Button.Down);
        // Space and S could confirm or move in a menu, and add no letter here because only key
        // events are sent. Backspace turns "localhost" into "localhos".
        foreach (var key in new[] { SDL_Scancode.SDL_SCANCODE_SPACE, SDL_Scancode.SDL_SCANCODE_S, SDL_Scancode.SDL_SCANCODE_BACKSPACE })
        {
            Key(key, down: true);
            Key(key, down: false);
            game.Frames(3);
        }

        Assert.Equal("localhos", game.Input.Focus?.Text);
        game.AssertShows("Ready when you are");
    }

    [Fact]
    public void AWholeMatchDrawsAndThenASteadyFrameRasterisesAndAllocatesNothing()
    {
        // From here each frame draws the scene, which brings the renderer under the same test as
        // the match.
        game.Meanwhile = () => renderer.Draw(game.App.Loop.Root);
        game.StartMatch().PlayToEnd().Frames(20);
        while (!renderer.Textures.IsWarm)
            game.Frames();

        // Taken only once the cache is warm, as filling it uploads and allocates. The count covers
        // this thread alone.
        var (uploads, allocated) = (renderer.Textures.Uploads, GC.GetAllocatedBytesForCurrentThread());
        game.Frames(100);
        Assert.Equal(uploads, renderer.Textures.Uploads);
        // Allows 64 bytes a frame on average, 6,400 in all.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 100 * 64);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void WithNoGraphicsDriverAtAllLargeSpritesBlendingAndMasksStillDraw()
    {
        // At canvas size one unit is one pixel and the centre lies at (640, 400), so the mask
        // covers x 590 to 690 and y 350 to 450.
        window.Resize(Canvas.Width, Canvas.Height);
        var scene = new Image("Ground", new Plate(300, new Color(0, 0, 1)), Canvas.Width, Canvas.Height);
        var mask = scene.Add(new Image("Mask", null, 100, 100) { MaskEnabled = true });
        mask.Add(new Image("Pane", new Plate(0, new Color(1, 0, 0, 0.6f)), 300, 300) { Maskable = true, Rotation = 45 });
        for (int frame = 0; frame < 10; frame++)
            renderer.Draw(scene);

        // The first point shows bare ground. The second is inside the mask, where red at 0.6 over
        // blue gives 153 and 102. The third is under the turned pane but 20 pixels beyond the
        // mask, so it stays blue.
        var picture = SDL_RenderReadPixels(window.Renderer, null);
        (int X, int Y, int Red, int Blue)[] expected = [(1100, 700, 0, 255), (660, 410, 153, 102), (710, 400, 0, 255)];
        foreach (var (x, y, red, blue) in expected)
        {
            byte r, g, b, a;
            SDL_ReadSurfacePixel(picture, x, y, &r, &g, &b, &a);
            Assert.InRange(Math.Abs(r - red) + Math.Abs(b - blue), 0, 4);
        }

        // SDL hands the surface to the caller, who has to free it.
        SDL_DestroySurface(picture);
    }

    [Fact]
    public void TheTextureCacheStaysBoundedThroughNewTextsAndResizes()
    {
        var scene = new SceneObject("Scene");
        var label = scene.Add(new Label("Counter", new TextStyle(200, FontWeight.Bold, Color.White)));
        for (int frame = 0; frame < 1000; frame++)
        {
            // The width goes 640, 578, 515, 453, so the scale changes while the text is new on
            // each frame.
            if (frame % 250 == 0)
                window.Resize(640 - frame / 4, 400);
            label.Text = $"{frame:D6}";
            renderer.Draw(scene);
            // The limit is four pictures of the largest window at 4 bytes a pixel, 4,096,000
            // bytes. The lower bound shows that something is cached at all.
            Assert.InRange(renderer.Textures.Bytes, 1, 4 * 640 * 400 * 4);
        }

        Assert.Equal(window.Viewport.Scale, renderer.Textures.Scale);
    }

    private static void Push(SDL_Event e) => SDL_PushEvent(&e);

    /// <summary>
    /// SDL_Event is a union, so the type set in the button member is the event's own type.
    /// SDL_TOUCH_MOUSEID marks a mouse event that SDL made from a touch.
    /// </summary>
    private static void LeftButton(Vector2 at, bool down, bool finger = false) => Push(new SDL_Event
    {
        button = new SDL_MouseButtonEvent
        {
            type = down ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP,
            which = finger ? SDL_TOUCH_MOUSEID : default,
            button = (byte)SDLButton.SDL_BUTTON_LEFT,
            down = down,
            x = at.X,
            y = at.Y,
        },
    });

    private static void Key(SDL_Scancode key, bool down) => Push(new SDL_Event
    {
        key = new SDL_KeyboardEvent
        {
            type = down ? SDL_EventType.SDL_EVENT_KEY_DOWN : SDL_EventType.SDL_EVENT_KEY_UP,
            scancode = key,
            key = SDL_GetKeyFromScancode(key, SDL_Keymod.SDL_KMOD_NONE, false),
            down = down,
        },
    });
}
