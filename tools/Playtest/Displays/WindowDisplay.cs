using SkiaSharp;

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

    /// <summary>Above 1, only every so many steps are drawn, to get through a long play quickly.</summary>
    public int DrawsEvery { get; set; } = 1;

    public void Step()
    {
        Window.StepFrame(paced: false, drawn: (Clock.Frame + 1) % DrawsEvery == 0);
        if (!Window.IsOpen)
            throw new PlayFailure("the window was closed");
    }

    public void PointerDown(Vector2 point) => Window.Post.PointerDown(point);

    public void PointerMove(Vector2 point) => Window.Post.PointerMove(point);

    public void PointerUp(Vector2 point) => Window.Post.PointerUp(point);

    public void KeyDown(Key key) => Window.Post.KeyDown(key);

    public SKBitmap Screenshot() => Window.Screenshot();

    public void Dispose() => Window.Dispose();
}
