namespace SleepyHouse.Tests.Interface;

/// <summary>A run with an event system and a canvas whose units are the screen's pixels.</summary>
public abstract class InterfaceTest : IDisposable
{
    protected InterfaceTest()
    {
        Events = new SceneObject("events").Add(new EventSystem());
        Root = SceneDirector.Active.AddCanvas("canvas");
    }

    protected static Vector2 Middle => new(640, 360);

    protected TestRun Game { get; } = new();
    protected EventSystem Events { get; }
    protected Canvas Root { get; }
    protected List<string> Journal { get; } = [];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void AssertBounds(Rect expected, Widget widget)
    {
        var actual = widget.Area.ScreenBounds;
        var error = (actual.Min - expected.Min).Length() + (actual.Max - expected.Max).Length();
        Assert.True(error < 0.01f, $"{actual} != {expected}");
    }

    /// <summary>A button 100 across, which writes its name into the journal.</summary>
    protected Button AddButton(Widget parent, string name) => parent.AddButton(name, Sprite.Square, () => Journal.Add(name));

    protected void Tap(Widget widget) => Game.Tap(widget.Area.ScreenBounds.Center);
}
