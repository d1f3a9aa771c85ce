/*
 * Drains SDL's event queue, turns what the engine understands into its own input events and posts
 * them in the order they arrived. Quit requests go to the application instead, and everything else
 * is dropped. Once the queue is empty, the screen's size is read again and the cursor is set from
 * what the input system points at.
 */
using SDL;
using static SDL.SDL3;

namespace Wardkeep.Desktop.Window;

/// <summary>Hands the window's mouse, wheel, touch and key events to the engine, in order, so that none is lost in a slow frame.</summary>
public sealed class EventPump(WindowScreen screen, InputSystem input, IApplication application)
{
    private readonly MouseCursor cursor = new();

    public unsafe void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type is SDL_EventType.SDL_EVENT_QUIT)
                application.Quit();
            else if (Translate(next) is { } translated)
                input.Post(translated);
        }

        // Refreshing after the loop means that one batch of events is converted with a single
        // stored resolution.
        screen.Refresh();
        cursor.IsHand = input.PointsAtClickTarget;
    }

    private static PointerButton? ButtonOf(SDL_MouseButtonEvent mouse) => mouse.Button switch
    {
        SDLButton.SDL_BUTTON_LEFT => PointerButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => PointerButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => PointerButton.Middle,
        _ => null,
    };

    /// <summary>
    /// Letters are mapped by their distance from A, so C gives Key.A + 2; this needs the letters of
    /// Key to stand in a row.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        _ => null,
    };

    /// <summary>
    /// Null means that nothing is posted: an unmapped button or key, a held key's repeat, or
    /// another event type. Each finger keeps its own id as pointer, and a cancelled touch counts as
    /// lifted, so that no pointer stays down.
    /// </summary>
    private InputEvent? Translate(in SDL_Event next) => next.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when ButtonOf(next.button) is { } button =>
            new InputEvent.PointerDown(InputEvent.Mouse, PixelAt(next.button.x, next.button.y), button),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(next.button) is { } button =>
            new InputEvent.PointerUp(InputEvent.Mouse, PixelAt(next.button.x, next.button.y), button),
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => new InputEvent.PointerMove(InputEvent.Mouse, PixelAt(next.motion.x, next.motion.y)),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL => new InputEvent.Wheel(PixelAt(next.wheel.mouse_x, next.wheel.mouse_y), next.wheel.y),
        SDL_EventType.SDL_EVENT_FINGER_DOWN => new InputEvent.PointerDown((long)next.tfinger.fingerID, PixelAt(next.tfinger)),
        SDL_EventType.SDL_EVENT_FINGER_MOTION => new InputEvent.PointerMove((long)next.tfinger.fingerID, PixelAt(next.tfinger)),
        SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED =>
            new InputEvent.PointerUp((long)next.tfinger.fingerID, PixelAt(next.tfinger)),
        SDL_EventType.SDL_EVENT_KEY_DOWN when !next.key.repeat && KeyOf(next.key.key) is { } key => new InputEvent.KeyDown(key),
        _ => null,
    };

    /// <summary>
    /// SDL counts down from the top in window units, the engine up from the bottom in pixels. At
    /// density 2 and a height of 1440, y 100 becomes 1240.
    /// </summary>
    private Vector2 PixelAt(float x, float y) => new(x * screen.Density, screen.Resolution.Height - y * screen.Density);

    /// <summary>
    /// Finger positions are fractions of the window, so they scale by the resolution without the
    /// density: y 0.25 of 720 gives 540.
    /// </summary>
    private Vector2 PixelAt(SDL_TouchFingerEvent finger) =>
        new(finger.x * screen.Resolution.Width, (1 - finger.y) * screen.Resolution.Height);
}
