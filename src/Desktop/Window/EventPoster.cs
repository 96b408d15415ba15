namespace SleepyHouse.Desktop;

/// <summary>Puts events into the window's real queue, as the system would. Positions are the window's pixels, y down.</summary>
public sealed unsafe class EventPoster
{
    private readonly SdlWindow _window;

    internal EventPoster(SdlWindow window) => _window = window;

    public void PointerDown(Vector2 position) => PostButton(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, position);

    public void PointerUp(Vector2 position) => PostButton(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP, position);

    public void PointerMove(Vector2 position)
    {
        var point = position / _window.PixelDensity;
        Post(new() { motion = new() { type = SDL_EventType.SDL_EVENT_MOUSE_MOTION, x = point.X, y = point.Y } });
    }

    public void KeyDown(Key key)
    {
        var code = InputReader.Keys.First(entry => entry.Value == key).Key;
        Post(new() { key = new() { type = SDL_EventType.SDL_EVENT_KEY_DOWN, key = code, down = true } });
    }

    public void Minimized(bool minimized)
    {
        var type = minimized ? SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED : SDL_EventType.SDL_EVENT_WINDOW_RESTORED;
        Post(new() { window = new() { type = type, windowID = _window.Id } });
    }

    /// <summary>Sets the window's size as a user's drag would, in the desktop's units.</summary>
    public void Resize(int width, int height) => _window.Resize(width, height);

    private static void Post(SDL_Event e) => SDL_PushEvent(&e);

    private void PostButton(SDL_EventType type, Vector2 position)
    {
        var point = position / _window.PixelDensity;
        Post(new() { button = new() { type = type, button = SDL_BUTTON_LEFT, x = point.X, y = point.Y } });
    }
}
