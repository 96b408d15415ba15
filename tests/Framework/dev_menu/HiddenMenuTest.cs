/*
 * Holds one run per test and reads the hidden menu from the labels on shown objects. A test calls
 * Start for its platform and settings, or lets Game make a default run at first use; Dispose ends
 * the run held at that point.
 */
using TAVI;

namespace SleepyHouse.Tests.DevMenu;

/// <summary>The framework in "MainMenu", with the means to read and tap the hidden menu by its captions.</summary>
public abstract class HiddenMenuTest : IDisposable
{
    private TestRun? _game;

    protected TestRun Game => _game ??= FrameworkRun.Start();

    protected static IEnumerable<Label> Labels => SceneDirector.AllObjects()
        .Where(found => found.IsShown)
        .SelectMany(found => found.Components.OfType<Label>());

    public void Dispose()
    {
        _game?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static bool Shows(string caption) => Labels.Any(label => label.Text == caption);

    /// <summary>
    /// Call this before Game is used, as it replaces the run held in _game.
    /// </summary>
    protected void Start(DevicePlatform platform = DevicePlatform.Desktop, string? settings = null) =>
        _game = FrameworkRun.Start(app => app.Scenes.Add(new("RateMeScene", _ => { })), host => host.On(platform), settings);

    protected void OpenMenu()
    {
        HiddenInformation.ShowWindow("Room");
        Game.Step(7);
    }

    protected void Tap(string caption)
    {
        // Single throws unless exactly one shown label has the caption.
        Game.Tap(Labels.Single(label => label.Text == caption).Area.ScreenBounds.Center);
        Game.Step(3);
    }
}
