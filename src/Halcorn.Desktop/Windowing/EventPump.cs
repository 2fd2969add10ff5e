/*
 * Drains SDL's event queue into the engine's input queue, translating each event on the way and
 * dropping those that have no counterpart. Mouse and touch positions arrive in different units and
 * both leave scaled to the picture. Fingers are remembered between calls to Pump, so that a touch
 * keeps one pointer number from press to release.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Halcorn.Desktop;

/// <summary>Hands every event of the desktop to the engine, in order, so that no click is too quick to be seen.</summary>
internal sealed unsafe class EventPump(GameWindow window)
{
    private readonly Dictionary<(SDL_TouchID Device, SDL_FingerID Finger), long> fingers = [];
    /// <summary>
    /// Counts up from the mouse's own number, so a finger never shares it, and a finger that comes
    /// down again gets a new one.
    /// </summary>
    private long lastPointer = InputEvent.Mouse;

    public bool IsCloseRequested { get; private set; }

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            // Once set, this stays set, and the events queued behind the quit are still handed on.
            IsCloseRequested |= next.Type == SDL_EVENT_QUIT;
            if (Translate(next) is { } input) Input.Enqueue(input);
        }
    }

    private InputEvent? Translate(SDL_Event e) => e.Type switch
    {
        SDL_EVENT_MOUSE_MOTION => new InputEvent.PointerMoved(ToPixel(e.motion.x, e.motion.y)),
        SDL_EVENT_MOUSE_BUTTON_DOWN when IsLeft(e.button) => new InputEvent.PointerPressed(ToPixel(e.button.x, e.button.y)),
        SDL_EVENT_MOUSE_BUTTON_UP when IsLeft(e.button) => new InputEvent.PointerReleased(ToPixel(e.button.x, e.button.y)),
        SDL_EVENT_MOUSE_WHEEL when e.wheel.y != 0 => new InputEvent.WheelTurned(e.wheel.y),
        SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED => Touch(e.tfinger),
        SDL_EVENT_KEY_DOWN when KeyMap.ToKey(e.key.key) is { } key => new InputEvent.KeyPressed(key, e.key.repeat),
        SDL_EVENT_KEY_UP when KeyMap.ToKey(e.key.key) is { } key => new InputEvent.KeyReleased(key),
        SDL_EVENT_TEXT_INPUT => new InputEvent.TextTyped(e.text.GetText() ?? ""),
        SDL_EVENT_WINDOW_MOUSE_LEAVE => new InputEvent.PointerLeft(),
        SDL_EVENT_WINDOW_FOCUS_LOST => new InputEvent.FocusLost(),
        _ => null,
    };

    private static bool IsLeft(SDL_MouseButtonEvent click) => click.Button == SDLButton.SDL_BUTTON_LEFT;

    /// <summary>
    /// Mouse events count in window coordinates: at a density of 2, (100, 50) becomes (200, 100).
    /// </summary>
    private Vector2 ToPixel(float x, float y) => new Vector2(x, y) * window.PixelDensity;

    /// <summary>
    /// SDL gives finger positions as shares of the window, so (0.5, 0.5) is the middle of
    /// Display.Size. Only a press on a direct device adds a finger; motion or release of one that
    /// was never added yields null, which is how a touchpad's fingers stay out altogether.
    /// </summary>
    private InputEvent? Touch(SDL_TouchFingerEvent touch)
    {
        var finger = (touch.touchID, touch.fingerID);
        var pixel = new Vector2(touch.x, touch.y) * Display.Size;
        return touch.type switch
        {
            // A touchpad reports fingers too, but they are not on the picture.
            SDL_EVENT_FINGER_DOWN when SDL_GetTouchDeviceType(touch.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT =>
                new InputEvent.PointerPressed(pixel, fingers[finger] = ++lastPointer),
            SDL_EVENT_FINGER_MOTION when fingers.TryGetValue(finger, out var pointer) => new InputEvent.PointerMoved(pixel, pointer),
            SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED when fingers.Remove(finger, out var pointer) =>
                new InputEvent.PointerReleased(pixel, pointer),
            _ => null,
        };
    }
}
