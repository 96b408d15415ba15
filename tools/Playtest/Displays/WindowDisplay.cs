namespace SleepyHouse.Playtest;

/// <summary>A run in the game's real window: input goes through the event queue, and every step is drawn.</summary>
internal sealed class WindowDisplay(PlayOptions options, string dataFolder, Action<LogEntry> log) : IDisplay
{
    public GameWindow Window { get; } = new(
        SleepyHouseApp.Define(),
        new WindowOptions { Size = options.Size, Platform = options.Platform, DataFolder = dataFolder },
        host =>
        {
            host.Device.Language = options.Language;
            return host with { Seed = options.Seed, LogSink = log };
        });

    public void Step()
    {
        Window.StepFrame(paced: false);
        if (!Window.IsOpen)
            throw new PlayFailure("the window was closed");
    }

    public void PointerDown(Vector2 point) => Window.Post.PointerDown(point);

    public void PointerMove(Vector2 point) => Window.Post.PointerMove(point);

    public void PointerUp(Vector2 point) => Window.Post.PointerUp(point);

    public void KeyDown(Key key) => Window.Post.KeyDown(key);

    public void Dispose() => Window.Dispose();
}
