/*
 * Feeds a GameWindow with SDL events or direct posts and checks what reaches the pointer, the
 * keyboard, the clock and the saved preferences. Open builds a small scene whose ball carries a
 * Probe that writes to the journal. Post then queues events, and Step clears the journal, runs
 * unpaced frames and returns what those frames wrote. The saved data goes to a temporary folder
 * that Dispose deletes.
 */
using SDL;
using SleepyHouse.Desktop;
using static SDL.SDL_EventType;

namespace SleepyHouse.Tests.Desktop;

/// <summary>The window on SDL's dummy display. Closing it shuts SDL down, so nothing else may run meanwhile.</summary>
[CollectionDefinition(nameof(GameWindowTests), DisableParallelization = true)]
[Collection(nameof(GameWindowTests))]
public sealed class GameWindowTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("sleepy-house-");
    private readonly List<string> _journal = [];

    [Fact]
    public void Any_mouse_button_is_the_finger_and_an_echoed_click_counts_once()
    {
        using var window = Open();

        Post(Button(SDL_EVENT_MOUSE_BUTTON_DOWN, 3), Button(SDL_EVENT_MOUSE_BUTTON_DOWN, 1));
        // Button 1 is still down, so lifting button 3 must not yet give a release.
        Post(Button(SDL_EVENT_MOUSE_BUTTON_UP, 3));
        Assert.Equal(["press", "drag"], Step(window, 2));

        Post(Button(SDL_EVENT_MOUSE_BUTTON_UP, 1));
        // This second click, marked with clicks: 2, must leave no press in the journal; the one
        // release expected below belongs to button 1 going up before it.
        Post(Button(SDL_EVENT_MOUSE_BUTTON_DOWN, 1, clicks: 2), Button(SDL_EVENT_MOUSE_BUTTON_UP, 1));
        Assert.Equal(["release"], Step(window, 4));

        static SDL_Event Button(SDL_EventType type, byte button, byte clicks = 1) =>
            new() { button = new() { type = type, timestamp = 1, button = button, clicks = clicks, x = 200, y = 150 } };
    }

    [Fact]
    public void The_first_finger_owns_the_pointer_until_it_lifts_or_the_focus_goes()
    {
        using var window = Open();

        Post(Finger(SDL_EVENT_FINGER_DOWN, 7, 0.5f), Finger(SDL_EVENT_FINGER_MOTION, 7, 0.75f));
        Post(Finger(SDL_EVENT_FINGER_DOWN, 8, 0.1f), Finger(SDL_EVENT_FINGER_UP, 8, 0.1f));
        Assert.Equal(["press", "drag"], Step(window, 2));
        // Finger positions are fractions of the window: 0.75 of 400 and 0.5 of 300 give (300,
        // 150). Finger 8 at 0.1 has not moved the pointer.
        Assert.Equal(new Vector2(300, 150), Pointer.Raw.Position);

        Post(new SDL_Event { type = (uint)SDL_EVENT_WINDOW_FOCUS_LOST });
        Assert.Equal(["release"], Step(window, 2));

        static SDL_Event Finger(SDL_EventType type, ulong finger, float x) =>
            new() { tfinger = new() { type = type, fingerID = (SDL_FingerID)finger, x = x, y = 0.5f } };
    }

    [Fact]
    public void A_minimised_window_lets_go_saves_and_stands_still()
    {
        using var window = Open();
        window.Post.PointerDown(new(200, 150));
        Step(window, 1);
        Preferences.SetInt("count", 1);
        var frame = Clock.Frame;

        window.Post.Minimized(true);
        Step(window, 5);
        Assert.Equal(frame, Clock.Frame);
        Assert.True(File.Exists(Preferences.FilePath));

        window.Post.Minimized(false);
        window.Post.KeyDown(Key.Escape);
        // No game frame ran while minimised, so the release shows only in this first frame after
        // the restore, together with the key.
        Assert.Equal(["release"], Step(window, 1));
        Assert.True(Keyboard.Pressed(Key.Escape));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Closing_the_window_or_asking_to_quit_ends_play_and_saves(bool byUser)
    {
        // Play must end by itself. The token only stops a hanging test, and the assertion after
        // the block tells the two endings apart.
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(20));
        using (var window = Open())
        {
            Preferences.SetInt("count", 1);
            if (byUser)
                Post(new SDL_Event { type = (uint)SDL_EVENT_QUIT });
            else
                new SceneObject("exit").Add(new Probe([]) { Updated = Device.Quit });
            window.Play(patience.Token);
        }

        Assert.False(patience.IsCancellationRequested);
        Assert.Contains("count", File.ReadAllText(Path.Combine(_folder.FullName, "preferences.json")));
    }

    public void Dispose() => _folder.Delete(recursive: true);

    private static unsafe void Post(params SDL_Event[] events)
    {
        // SDL copies the event into its queue, so the address has to stay valid only during the
        // call.
        foreach (var posted in events)
            SDL3.SDL_PushEvent(&posted);
    }

    private GameWindow Open()
    {
        // The override priority beats a driver named in the environment. Both hints must be set
        // before the window starts SDL.
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_VIDEO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_AUDIO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
        var window = new GameWindow(new AppDefinition(), new WindowOptions { Size = (400, 300), DataFolder = _folder.FullName });
        new SceneObject("camera").Add(new Camera());
        new SceneObject("ball").Circle(0.5f).Add(new Probe(_journal));
        // What the probe writes during this opening frame is cleared by the first Step, so tests
        // see only the effects of their own events.
        window.StepFrame(paced: false);
        return window;
    }

    private List<string> Step(GameWindow window, int frames)
    {
        _journal.Clear();
        for (var i = 0; i < frames; i++)
            window.StepFrame(paced: false);
        // The result is a copy, since the next Step clears the journal.
        return [.. _journal.Select(entry => entry.Replace("ball:", ""))];
    }
}
