/*
 * Prepares the framework for the audio tests and gives them shared helpers for scenes, voices,
 * time and recorded callbacks. The constructor registers two scenes, starts the run and lets
 * Settle wait for the first scene before the clips are added. Tests note callbacks in Calls and
 * compare the list, so the order of calls is checked as well as their number.
 */
using TAVI;

namespace SleepyHouse.Tests;

/// <summary>The framework in its first scene, with silent clips "one", "two" and "four" of that many seconds.</summary>
public abstract class AudioTests : IDisposable
{
    protected const string OtherScene = "Other";

    protected AudioTests(DevicePlatform platform = DevicePlatform.Desktop)
    {
        var app = FrameworkSetup.AddTo(new AppDefinition());
        app.Scenes.Add(new("MainMenu", _ => { }));
        // The property is read when the scene is built, so a test can set it after this
        // constructor has run.
        app.Scenes.Add(new(OtherScene, scene => OnOtherScene?.Invoke(scene)));
        Test = new TestRun(app, host => host with { Device = new() { Platform = platform } });
        Settle();
    }

    protected TestRun Test { get; }
    protected Action<Scene>? OnOtherScene { get; set; }
    protected List<string> Calls { get; } = [];

    public void Dispose() => Test.Dispose();

    /// <summary>
    /// Works while the handle still owns a voice; for a sound that is over the assertion fails.
    /// </summary>
    protected static AudioSource SourceOf(PlayingSound sound)
    {
        Assert.True(sound.TryGetSource(out var source));
        return source;
    }

    protected Action Note(string call) => () => Calls.Add(call);

    protected void Restart()
    {
        Test.Restart();
        Settle();
    }

    protected void ChangeScene(string target)
    {
        SceneLoaderBase.SwitchToScene(target, -1);
        Test.StepUntil(() => !SceneLoaderBase.IsLoadingLevel());
    }

    /// <summary>
    /// Measures unscaled time, so that a paused or accelerated game does not distort the result.
    /// The answer is accurate to about a frame.
    /// </summary>
    protected float SecondsUntil(Func<bool> condition)
    {
        var start = Clock.UnscaledTime;
        Test.StepUntil(condition, seconds: 30);
        return Clock.UnscaledTime - start;
    }

    /// <summary>
    /// Clips added earlier do not outlast a restart, so they are added again each time, after
    /// loading has ended.
    /// </summary>
    private void Settle()
    {
        Test.StepUntil(() => SceneLoaderBase.IsSceneActive("MainMenu") && !SceneLoaderBase.IsLoadingLevel());
        foreach (var (name, length) in new[] { ("one", 1), ("two", 2), ("four", 4) })
            LocalizationManager.AddSound(new AudioClip(name, length), multilanguage: false);
    }
}
