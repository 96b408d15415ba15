using TAVI;

namespace SleepyHouse.Tests;

/// <summary>Base of the tests of the service interface: a framework run in its first scene, with a canvas to build on.</summary>
public abstract class PanelTest : IDisposable
{
    /// <summary>A point of the screen that no panel and no corner button covers.</summary>
    protected static readonly Vector2 Outside = new(20, 20);

    protected PanelTest()
    {
        Game = FrameworkRun.Start();
        Canvas = SceneDirector.Active.AddScreenCanvas("canvas");
        Game.Entries.Clear();
    }

    protected TestRun Game { get; }
    protected Canvas Canvas { get; }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Tap(SceneObject target) => Game.Tap(target.Get<AnchoredRect>().ScreenBounds.Center);

    protected void Tap(string name) =>
        Tap(SceneObject.Find(name) ?? throw new InvalidOperationException($"\"{name}\" is not shown."));

    protected int Logged(string text) => Game.Entries.Count(entry => entry.Message.Contains(text));

    protected void SwitchTo(Languages.Language language)
    {
        Languages.SetLanguage(language);
        Game.WaitUntil(() => LocalizationManager.loaded_text_lang == language);
        Game.Step(2);
    }
}
