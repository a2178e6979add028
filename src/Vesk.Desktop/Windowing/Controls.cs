using SDL;
using Vesk.Platform.Input;
using static SDL.SDL_GamepadButton;
using static SDL.SDL_Scancode;

namespace Vesk.Desktop.Windowing;

/// <summary>Which key or button means what. Keys go by their place on the keyboard, so WASD is a cross in any layout.</summary>
internal static class Controls
{
    /// <param name="typing">While a text field has the focus, keys that write are text and nothing else.</param>
    public static Button? Of(SDL_Scancode key, bool typing) => key switch
    {
        SDL_SCANCODE_UP => Button.Up,
        SDL_SCANCODE_DOWN => Button.Down,
        SDL_SCANCODE_LEFT => Button.Left,
        SDL_SCANCODE_RIGHT => Button.Right,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Button.btnA,
        SDL_SCANCODE_ESCAPE => Button.btnB,
        _ when typing => null,
        SDL_SCANCODE_W => Button.Up,
        SDL_SCANCODE_S => Button.Down,
        SDL_SCANCODE_A => Button.Left,
        SDL_SCANCODE_D => Button.Right,
        SDL_SCANCODE_SPACE => Button.btnA,
        _ => null,
    };

    public static Button? Of(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_DPAD_UP => Button.Up,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => Button.Down,
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => Button.Left,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => Button.Right,
        SDL_GAMEPAD_BUTTON_SOUTH => Button.btnA,
        SDL_GAMEPAD_BUTTON_EAST => Button.btnB,
        _ => null,
    };

    /// <summary>SDL reports a touch as the left button.</summary>
    public static Button? Of(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => Button.Primary,
        SDLButton.SDL_BUTTON_RIGHT => Button.Secondary,
        _ => null,
    };
}
