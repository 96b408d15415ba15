/*
 * Wraps a Run that is created together with the display, with its seed, size and device taken from
 * the options. Pointer and key calls go straight to the run's input, with no event queue in
 * between, and Step advances the logic without pacing or drawing to a window.
 */
using SkiaSharp;

namespace SleepyHouse.Playtest;

/// <summary>A run without a window, as fast as the logic goes.</summary>
internal sealed class NoDisplay(PlayOptions options, string dataFolder, Action<LogEntry> log) : IDisplay
{
    private readonly Run _run = new(SleepyHouseApp.Define(), new Host
    {
        DataFolder = dataFolder,
        Seed = options.Seed,
        WindowWidth = options.Size.Width,
        WindowHeight = options.Size.Height,
        Device = new DeviceProfile { Platform = options.Platform, Language = options.Language },
        LogSink = log,
    });

    public void Step() => _run.Step();

    public void PointerDown(Vector2 point) => _run.Input.PointerDown(point);

    public void PointerMove(Vector2 point) => _run.Input.PointerMove(point);

    public void PointerUp(Vector2 point) => _run.Input.PointerUp(point);

    public void KeyDown(Key key) => _run.Input.KeyDown(key);

    public SKBitmap Screenshot() => Desktop.Screenshot.Take();

    public void Dispose() => _run.Dispose();
}
