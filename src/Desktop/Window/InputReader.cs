namespace SleepyHouse.Desktop;

/// <summary>Turns SDL's mouse, touch and key events into the engine's input.</summary>
internal sealed class InputReader(SdlWindow window, InputQueue input)
{
    private const long MouseFinger = -1;
    private const ulong EchoNanoseconds = 25_000_000;

    // The mouse is one finger, down for as long as any of its buttons is.
    private uint _heldButtons;
    private ulong _lastRelease;

    public static IReadOnlyDictionary<SDL_Keycode, Key> Keys { get; } = new Dictionary<SDL_Keycode, Key>
    {
        [SDL_Keycode.SDLK_ESCAPE] = Key.Escape,
        [SDL_Keycode.SDLK_AC_BACK] = Key.Escape,
        [SDL_Keycode.SDLK_BACKSPACE] = Key.Backspace,
        [SDL_Keycode.SDLK_RETURN] = Key.Enter,
        [SDL_Keycode.SDLK_KP_ENTER] = Key.Enter,
        [SDL_Keycode.SDLK_F12] = Key.F12,
    };

    public void Read(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when !IsEcho(e.button):
                _heldButtons |= 1u << e.button.button;
                input.PointerDown(MousePoint(e.button.x, e.button.y), MouseFinger);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(MousePoint(e.motion.x, e.motion.y), MouseFinger);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                _heldButtons &= ~(1u << e.button.button);
                _lastRelease = e.button.timestamp;
                if (_heldButtons == 0)
                    input.PointerUp(MousePoint(e.button.x, e.button.y), MouseFinger);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Scroll(e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN when IsOnScreen(e.tfinger):
                input.PointerDown(TouchPoint(e.tfinger), (long)e.tfinger.fingerID);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION when IsOnScreen(e.tfinger):
                input.PointerMove(TouchPoint(e.tfinger), (long)e.tfinger.fingerID);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                input.PointerUp(TouchPoint(e.tfinger), (long)e.tfinger.fingerID);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when Keys.TryGetValue(e.key.key, out var key):
                // A held back key must not go back through scene after scene.
                if (!e.key.repeat || key == Key.Backspace)
                    input.KeyDown(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(e.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>Lifts the finger when its release may never be reported.</summary>
    public void LetGo()
    {
        _heldButtons = 0;
        input.ReleasePointer();
    }

    // Fingers on a touchpad move the mouse; their own positions mean nothing in the window.
    private static bool IsOnScreen(SDL_TouchFingerEvent finger) => SDL_GetTouchDeviceType(finger.touchID)
        is not (SDL_TouchDeviceType.SDL_TOUCH_DEVICE_INDIRECT_ABSOLUTE
            or SDL_TouchDeviceType.SDL_TOUCH_DEVICE_INDIRECT_RELATIVE);

    private static Vector2 TouchPoint(SDL_TouchFingerEvent finger) => new Vector2(finger.x, finger.y) * Screen.WindowSize;

    // Under a window manager that takes clicks first and replays them, SDL reports a very quick one twice.
    private bool IsEcho(SDL_MouseButtonEvent press) => press.clicks > 1 && press.timestamp - _lastRelease < EchoNanoseconds;

    private Vector2 MousePoint(float x, float y) => new Vector2(x, y) * window.PixelDensity;
}
