/*
 * Drains the queue of window events and posts those that the engine understands to Input. Poll
 * sends each event through Translate, which gives null for what is to be dropped, and pointer
 * positions pass through ToScreen on the way. FrameLoop goes on only while Poll returns true.
 */
using SDL;
using Standfast.Engine.Inputs;
using static SDL.SDL3;

namespace Standfast.Desktop.Windowing;

/// <summary>Turns the window's events into the engine's. The first finger on a touch screen arrives as the mouse.</summary>
internal sealed unsafe class WindowInput(GameWindow window)
{
    public bool Poll()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type == SDL_EventType.SDL_EVENT_QUIT)
            {
                // Events queued behind the quit stay unread.
                return false;
            }

            if (Translate(next) is { } inputEvent)
            {
                Input.Post(inputEvent);
            }
        }

        return true;
    }

    /// <summary>
    /// Scancodes name places on the keyboard, not letters: the key marked Z on a French layout
    /// gives Key.W. Unlisted keys are still posted, as Key.Other.
    /// </summary>
    private static Key ToKey(SDL_Scancode code) => code switch
    {
        SDL_Scancode.SDL_SCANCODE_W => Key.W,
        SDL_Scancode.SDL_SCANCODE_A => Key.A,
        SDL_Scancode.SDL_SCANCODE_S => Key.S,
        SDL_Scancode.SDL_SCANCODE_D => Key.D,
        SDL_Scancode.SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER => Key.Enter,
        _ => Key.Other,
    };

    private InputEvent? Translate(SDL_Event e) => e.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => InputEvent.Move(ToScreen(e.motion.x, e.motion.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL_BUTTON_LEFT => InputEvent.Press(ToScreen(e.button.x, e.button.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT => InputEvent.Release(ToScreen(e.button.x, e.button.y)),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL => InputEvent.Scroll(new Vector2(e.wheel.x, e.wheel.y)),
        SDL_EventType.SDL_EVENT_KEY_DOWN when !e.key.repeat => InputEvent.Press(ToKey(e.key.scancode)),
        SDL_EventType.SDL_EVENT_KEY_UP => InputEvent.Release(ToKey(e.key.scancode)),
        SDL_EventType.SDL_EVENT_TEXT_INPUT => InputEvent.Type(e.text.GetText() ?? ""),
        _ => null,
    };

    /// <summary>
    /// SDL's window units become pixels before the viewport takes its offset away: at density 2, x
    /// = 100 is pixel 200. A point on the black bars lands outside the logical screen.
    /// </summary>
    private Vector2 ToScreen(float x, float y) => window.Viewport.ToScreen(new Vector2(x, y) * window.PixelDensity);
}
