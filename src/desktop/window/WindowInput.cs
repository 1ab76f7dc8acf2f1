/*
 * Passes SDL's mouse, wheel, key, text and focus events on to Input and World, one event for each
 * call of Forward. Pointer positions go through the Letterbox to become screen coordinates first,
 * and Press drops a press that falls outside the screen. The state kept between calls is
 * fingerDown, which ties a release to the press before it, so events must come in the order they
 * happened.
 */
using Marrowvale.Engine;
using SDL;

namespace Marrowvale.Desktop;

/// <summary>Turns the window's events into the game's: the left mouse button is the finger and Escape the back key.</summary>
internal sealed class WindowInput
{
    private bool fingerDown;

    public void Forward(in SDL_Event e, Letterbox picture)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(picture.ToScreen(e.button.x, e.button.y));
                break;
            // Goes out wherever the pointer is by then, even over a bar, so that a forwarded press
            // gets its release; after a dropped press, fingerDown is false and the release is
            // dropped too.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT && fingerDown:
                fingerDown = false;
                Input.PushRelease(picture.ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.PushMove(picture.ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.PushWheel(e.wheel.y);
                break;
            // Repeats from a held key pass, except for Back, so holding Escape counts once. A key
            // that KeyOf maps to null is ignored.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(e.key.key) is { } key && !(e.key.repeat && key == Key.Back):
                Input.PushKey(key);
                Input.PushKeyState(key, isDown: true);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(e.key.key) is { } key:
                Input.PushKeyState(key, isDown: false);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.PushText(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                World.SetFocus(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
        }
    }

    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Back,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        _ => null,
    };

    // A press on a bar would reach things that wait out of view.
    private void Press(Vector2 point)
    {
        // Clamping changes only a point outside the screen, edges counting as inside: an x of -3
        // becomes 0, the points differ, and the press is dropped.
        fingerDown = point == Vector2.Clamp(point, Vector2.Zero, Screen.Size);
        if (fingerDown)
            Input.PushPress(point);
    }
}
