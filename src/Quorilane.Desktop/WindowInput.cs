/*
 * Maps an SDL event to one call on App.Input, or to none. Forward scales pointer positions and
 * gives left presses and releases their time from PressTimes, while ToKey picks out the keys that
 * act as commands. Characters come through the text events instead, so a plain letter key yields
 * no Key and its event is dropped here.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Keycode;

namespace Quorilane.Desktop;

/// <summary>Turns SDL's pointer, key and text events into the game's.</summary>
static class WindowInput
{
    public static void Forward(SDL_Event e, GameWindow window)
    {
        // At a scale of 1.5, x = 100 reaches the game as 150.
        var scale = window.PixelsPerPoint;
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                App.Input.PointerMove(e.motion.x * scale, e.motion.y * scale);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // Take removes the oldest stamp kept, so each left press must take exactly one, in
                // order, or later presses get an earlier one's time.
                App.Input.PointerDown(e.button.x * scale, e.button.y * scale, PressTimes.Take(press: true));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                App.Input.PointerUp(e.button.x * scale, e.button.y * scale, PressTimes.Take(press: false));
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                App.Input.PointerLeft();
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                App.Input.Wheel(e.wheel.y);
                break;
            case SDL_EVENT_KEY_DOWN when ToKey(e.key) is { } key:
                App.Input.KeyDown(key, (e.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
                break;
            case SDL_EVENT_TEXT_INPUT:
                App.Input.TypeText(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                App.Input.Compose(e.edit.GetText() ?? "");
                break;
        }
    }

    static Key? ToKey(SDL_KeyboardEvent press)
    {
        // AltGr arrives as Ctrl with Alt, and types a character.
        var command = (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 && (press.mod & SDL_Keymod.SDL_KMOD_ALT) == 0;
        // Escape and Enter skip key repeats, so holding them acts once, while deleting and moving
        // keys repeat. Ctrl+A gives SelectAll; with Alt held too, command is false and the result
        // is null.
        return press.key switch
        {
            SDLK_ESCAPE when !press.repeat => Key.Back,
            SDLK_RETURN or SDLK_KP_ENTER when !press.repeat => Key.Enter,
            SDLK_BACKSPACE => Key.Backspace,
            SDLK_DELETE => Key.Delete,
            SDLK_LEFT => Key.Left,
            SDLK_RIGHT => Key.Right,
            SDLK_HOME => Key.Home,
            SDLK_END => Key.End,
            SDLK_A when command => Key.SelectAll,
            SDLK_C when command => Key.Copy,
            SDLK_X when command => Key.Cut,
            SDLK_V when command => Key.Paste,
            _ => null,
        };
    }
}
