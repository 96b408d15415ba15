/*
 * Checks how SceneLoaderBase carries out a scene change together with the curtain of ServiceFade:
 * when the screen fades, when the scene is swapped, and when a change is refused, held or stopped.
 * Each test begins with a run that has already reached MainMenu, asks for a change, and then moves
 * time by hand with Step, Advance or FinishSceneChange. Results are read from static state, namely
 * the active scene, the curtain's alpha and the loader's flags. Where order matters, event
 * handlers write into a list that is compared as a whole.
 */
using TAVI;

namespace SleepyHouse.Tests;

public sealed class SceneChangeTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each one gets its own run and
    /// Dispose ends it.
    /// </summary>
    private readonly TestRun _run = FrameworkRun.Start();

    private static string Scene => SceneDirector.Active.Name;

    /// <summary>
    /// A hidden curtain counts as 0 whatever alpha its CanvasGroup still holds, so expecting 0
    /// accepts both a hidden and a fully transparent curtain. ServiceFade.Instance must exist by
    /// then.
    /// </summary>
    private static float Curtain =>
        ServiceFade.Instance!.Owner is { IsShown: true } curtain ? curtain.Get<CanvasGroup>().Alpha : 0;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Start_up_ends_in_the_first_scene_with_the_curtain_up()
    {
        // InitScene as the previous scene shows that start-up itself goes through a scene change.
        Assert.Equal(("MainMenu", "InitScene", 0f), (Scene, SceneLoaderBase.GetPreviousSceneName(), Curtain));
        Assert.Empty(_run.Errors);
    }

    [Fact]
    public void The_first_scene_appears_at_once_and_only_later_changes_fade()
    {
        // Launch hands over the run before the first scene is there, whereas Start has already
        // reached it; that lets the loop look at each frame on the way.
        using var launch = FrameworkRun.Launch();
        List<string> frames = [];
        for (var frame = 0; frame < 10 && Scene != "MainMenu"; frame++)
        {
            launch.Step();
            var curtain = ServiceFade.Instance?.Owner;
            // An opaque black curtain is accepted, and a shown one that is partly transparent or
            // of another colour is recorded as a visible fade.
            if (curtain is { IsShown: true } && (Curtain < 1 || curtain.Get<Graphic>().Color != Color.Black))
                frames.Add($"frame {frame}: curtain {Curtain} over {Scene}");
        }

        // Nothing is on the screen yet, so a curtain would only delay the first scene.
        Assert.Empty(frames);
        Assert.Equal(("MainMenu", 0f, false), (Scene, Curtain, SceneLoaderBase.IsLoadingLevel()));

        SceneLoaderBase.SwitchToScene("Room", -1);
        // With -1 the fade takes its default length: about half the opacity after 0.25 s means
        // roughly half a second for the whole.
        launch.Advance(0.25f);
        Assert.InRange(Curtain, 0.4f, 0.6f);
    }

    [Fact]
    public void The_scene_is_replaced_under_a_full_curtain_even_while_paused()
    {
        List<string> journal = [];
        SceneLoaderBase.OnScreenObscured += () => journal.Add($"obscured {Scene} {Curtain}");
        SceneLoaderBase.OnLoadProgressChange += progress => journal.Add($"{MathF.Round(progress * 100)}%");
        SceneDirector.ActiveChanged += (_, _) => journal.Add($"loaded {Scene} {Curtain}");
        // Pausing before the request means that both the fade and the loading have to advance
        // while the game stands still.
        PauseManager.SetPause(true);

        // The lower-case name still finds the scene, and the journal then shows it under its own
        // spelling, "Room".
        SceneLoaderBase.SwitchToScene("room", -1);
        _run.Advance(0.25f);
        Assert.InRange(Curtain, 0.4f, 0.6f);
        _run.FinishSceneChange();

        // Both scene entries carry curtain 1, so the swap lies wholly under the cover, and 100% is
        // reported only after Room has become active.
        Assert.Equal(["obscured MainMenu 1", "1%", "5%", "95%", "loaded Room 1", "100%"], journal);
        Assert.Equal(0, Curtain);
    }

    [Fact]
    public void A_request_without_a_target_or_during_another_change_is_refused()
    {
        Assert.Null(SceneLoaderBase.SwitchToScene("None", 0));
        var running = SceneLoaderBase.SwitchToScene("Room", 0);
        // A refused second request returns the handler of the running change, not null, and its
        // target is dropped instead of queued: the run ends in Room.
        Assert.Same(running, SceneLoaderBase.SwitchToScene("Other", 0));
        _run.FinishSceneChange();

        Assert.Equal("Room", Scene);
        Assert.Equal(
            [
                "SceneLoader ► Switch to Null scene is impossible!",
                "SceneLoader ► There is still a transition to the scene, so the next transition is impossible!",
            ],
            _run.Errors);
    }

    [Fact]
    public void An_unknown_target_gives_way_to_the_first_scene_and_without_that_a_warning_shows()
    {
        SceneLoaderBase.SwitchToScene("Atlantis", 0);
        _run.FinishSceneChange();
        Assert.Equal("MainMenu", Scene);
        Assert.Empty(_run.Errors);

        // Here the fallback scene is itself unknown, so nothing is left to load: one error is
        // logged and the warning panel appears.
        using var lost = FrameworkRun.Launch(settings: """{ "first_scene_name": "Atlantis" }""");
        lost.Advance(2);
        Assert.Equal(["SceneLoader ► First scene Atlantis are not found."], lost.Errors);
        Assert.True(WarningPanel.IsShown);
    }

    [Fact]
    public void The_change_holds_for_its_least_time_and_while_activation_is_forbidden()
    {
        // Two separate holds are set. Activation is forbidden, so MainMenu stays after 1 s; once
        // allowed, Room is active at 1.5 s but still covered, because the 2 s are not over; at 2.1
        // s the curtain is gone.
        var change = SceneLoaderBase.SwitchToScene("Room", 0)!.AllowSceneActivation(false).AnimationDuration(2);
        _run.Advance(1);
        Assert.Equal("MainMenu", Scene);

        change.AllowSceneActivation();
        _run.Advance(0.5f);
        Assert.Equal(("Room", 1f), (Scene, Curtain));
        _run.Advance(0.6f);
        Assert.Equal(0, Curtain);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    public void A_change_stopped_before_the_screen_is_covered_loads_nothing(int frames)
    {
        // With 0 frames the change is stopped before it has run at all, with 10 after its fade has
        // begun. The 2 s afterwards would let any leftover loading or fading show itself.
        SceneLoaderBase.SwitchToScene("Room", -1);
        _run.Step(frames);

        TransitionHandler.Stop();
        Assert.False(SceneLoaderBase.IsLoadingLevel());
        _run.Advance(2);

        Assert.Equal(("MainMenu", 0f), (Scene, Curtain));
    }

    [Fact]
    public void A_change_via_the_empty_scene_leaves_the_old_one_before_it_loads()
    {
        List<string> scenes = [];
        List<float> progress = [];
        // The names of all loaded scenes are joined, so an old scene that lingered would appear as
        // an entry such as "MainMenu+None".
        SceneDirector.ActiveChanged += (_, _) => scenes.Add(string.Join('+', SceneDirector.Loaded.Select(scene => scene.Name)));
        SceneLoaderBase.OnLoadProgressChange += value => progress.Add(MathF.Round(value * 100));

        SceneLoaderBase.SwitchViaEmpty("Room");
        _run.FinishSceneChange();

        Assert.Equal(["None", "Room"], scenes);
        // Distinct keeps the first occurrence of each value, so repeated reports do not matter.
        // The step from 1 back to 0 is part of the expected sequence.
        Assert.Equal([1, 0, 45, 60, 100], progress.Distinct());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_simulated_change_keeps_the_scene_and_waits_only_for_an_advert_that_opened(bool opens)
    {
        var (scene, calls) = (SceneDirector.Active, 0);

        // The second callback plays the advert's part. If it opens one, the change is still
        // running after 2 s and ends once the flag is cleared; otherwise it is over by then. The
        // first callback must run exactly once either way.
        SceneLoaderBase.SimulateTransition(() => calls++, () => AdsInterop.isFullscreenAdVisible = opens, -1);
        _run.Advance(2);
        Assert.Equal(opens, SceneLoaderBase.IsLoadingLevel());
        AdsInterop.isFullscreenAdVisible = false;
        _run.FinishSceneChange();

        Assert.Equal((scene, 1, 0f), (SceneDirector.Active, calls, Curtain));
    }
}
