/*
 * Drains SDL's events into reports to InputState and edits of the focused text field. Pump takes
 * them in order until the queue is empty or a quit event turns up, and Handle sorts them by type.
 * Keys, mouse buttons and gamepad buttons meet in Report, which records in held what each control
 * has pressed. LetGo resets held and stick when a gamepad is removed or the window loses focus.
 */
using System.Numerics;
using SDL;
using Vesk.Platform.Input;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Vesk.Desktop.Windowing;

/// <summary>Empties SDL's event queue into the game's input. Being a queue, it misses no tap however short.</summary>
internal sealed unsafe class EventPump(GameWindow window, InputState input)
{
    // Several controls may mean the same button, which stays down until the last of them is let go.
    private readonly Dictionary<(Enum Control, SDL_JoystickID Pad), Button> held = [];
    private Vector2 stick;

    /// <summary>The graphics driver has been reset.</summary>
    public event Action? TexturesLost;

    /// <summary>Returns false when the game is asked to close.</summary>
    public bool Pump()
    {
        window.TakesText = input.Focus is not null;

        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type == SDL_EVENT_QUIT)
                return false;
            Handle(next);
        }

        return true;
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                HandleKey(e.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Focus?.Type(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.ReportPointer(window.ToCanvas(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                // The position goes first, so that the press counts at the place where it
                // happened.
                input.ReportPointer(window.ToCanvas(e.button.x, e.button.y));
                Report(e.button.Button, Controls.Of(e.button.Button), e.button.down, byFinger: e.button.which == SDL_TOUCH_MOUSEID);
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP:
                Report(e.gbutton.Button, Controls.Of(e.gbutton.Button), e.gbutton.down, e.gbutton.which);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION when e.gaxis.Axis is SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX or SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY:
                // An event carries one axis, so the other keeps its last value. The raw range is
                // -32768 to 32767, so the lowest value comes out a hair below -1.
                stick[e.gaxis.Axis == SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX ? 0 : 1] = e.gaxis.value / (float)short.MaxValue;
                input.ReportStick(stick);
                break;
            case SDL_EVENT_GAMEPAD_ADDED:
                // SDL sends a gamepad's button and axis events only once it has been opened.
                SDL_OpenGamepad(e.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(e.gdevice.which));
                LetGo();
                break;
            case SDL_EVENT_RENDER_DEVICE_RESET:
                TexturesLost?.Invoke();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                LetGo();
                break;
        }
    }

    private void HandleKey(in SDL_KeyboardEvent key)
    {
        // Edits take repeated key events too, so holding Backspace goes on deleting.
        if (key.down && input.Focus is { } field)
            Edit(field, key);

        // A shortcut such as Alt+Enter is meant for the system, not for the game.
        bool shortcut = key.down && (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_ALT | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        // Releases pass even while Ctrl or Alt is down, or a key pressed before them would stay
        // held.
        if (!key.repeat && !shortcut)
            Report(key.scancode, Controls.Of(key.scancode, typing: input.Focus is not null), key.down);
    }

    private static void Edit(TextField field, in SDL_KeyboardEvent key)
    {
        bool command = (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        bool shift = (key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0;
        if (key.key == SDL_Keycode.SDLK_BACKSPACE)
            field.Backspace();
        else if ((command && key.key == SDL_Keycode.SDLK_V) || (shift && key.key == SDL_Keycode.SDLK_INSERT))
            field.Paste(SDL_GetClipboardText() ?? "");
    }

    /// <summary>
    /// A release goes by what the control pressed, not by its present meaning: W pressed as Up
    /// still releases Up after a text field has taken the focus.
    /// </summary>
    private void Report(Enum control, Button? meaning, bool down, SDL_JoystickID pad = default, bool byFinger = false)
    {
        if (down && meaning is { } pressed)
        {
            held[(control, pad)] = pressed;
            input.Report(pressed, down: true, byFinger);
        }
        else if (!down && held.Remove((control, pad), out var released) && !held.ContainsValue(released))
        {
            // With W and the up arrow both down, letting go of W reports nothing, and letting go
            // of the arrow then releases Up.
            input.Report(released, down: false);
        }
    }

    /// <summary>
    /// Releases that arrive afterwards find nothing in held, so they are not reported a second
    /// time.
    /// </summary>
    private void LetGo()
    {
        held.Clear();
        stick = Vector2.Zero;
        input.Cancel();
    }
}
