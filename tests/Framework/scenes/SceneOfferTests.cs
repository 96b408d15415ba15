/*
 * Checks how offers step into a scene change: SceneLoaderBase asks them in order of priority, and
 * one may put its own scene in front of the target, skip, or make the change wait for an advert.
 * Two offer types are declared before the first scene, and tests add Scripted offers where they
 * need a fixed reply. GoTo changes the scene without a fade and returns where it ended, so "Other"
 * means that OtherAfterMenu stepped in. The real target then waits until OnComplete is called on
 * that offer.
 */
using TAVI;

namespace SleepyHouse.Tests;

public sealed class SceneOfferTests : IDisposable
{
    /// <summary>
    /// Only types are declared here and the loader makes the instances, which is why the tests
    /// fetch theirs through FindOffer. The declaration has to be in place before the first scene.
    /// </summary>
    private readonly TestRun _run = FrameworkRun.Start(app => app.BeforeFirstScene.Add(
        () => InitializeSceneOfferAttribute.Declare(typeof(OtherAfterMenu), typeof(AwakeInRoom))));

    private static string Scene => SceneDirector.Active.Name;

    private static OtherAfterMenu Offer => SceneLoaderBase.FindOffer<OtherAfterMenu>()!;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void An_offer_shows_its_scene_resumes_the_real_target_and_then_keeps_its_interval()
    {
        Assert.Equal("Other", GoTo("Room"));
        Offer.OnComplete();
        _run.FinishSceneChange();
        // The previous scene is MainMenu and not Other, so the offer's scene does not count as a
        // stop on the way.
        Assert.Equal(("Room", "MainMenu"), (Scene, SceneLoaderBase.GetPreviousSceneName()));

        GoTo("MainMenu");
        // This second try falls within the offer's interval and goes straight to Room; after
        // default_interval has passed, the same path leads to Other again.
        Assert.Equal("Room", GoTo("Room"));
        GoTo("MainMenu");
        _run.Advance(SceneOfferBase.default_interval);
        Assert.Equal("Other", GoTo("Room"));
    }

    [Fact]
    public void Offers_are_asked_from_the_top_past_a_failure_until_one_steps_in()
    {
        List<int> asked = [];
        // The priorities are added out of order on purpose. 70 throws and is logged, 60 skips,
        // then OtherAfterMenu with 50 steps in, so 10 is not asked.
        foreach (var priority in new[] { 10, 70, 60 })
        {
            SceneLoaderBase.AddOffer(new Scripted(priority, () =>
            {
                asked.Add(priority);
                return priority == 70 ? throw new IOException("broken") : OfferReply.Skipped;
            }));
        }

        Assert.Equal("Other", GoTo("Room"));

        Assert.Equal([70, 60], asked);
        Assert.Equal(["SceneLoader ► offer IOException - broken"], _run.Errors);
    }

    [Fact]
    public void An_offer_that_cannot_be_made_is_logged_with_its_cause_and_the_others_still_step_in()
    {
        // Unmakeable has the higher priority, 90, and throws in its constructor. The log must name
        // that IOException itself, and OtherAfterMenu must still be made and step in.
        using var run = FrameworkRun.Start(app => app.BeforeFirstScene.Add(
            () => InitializeSceneOfferAttribute.Declare(typeof(Unmakeable), typeof(OtherAfterMenu))));

        SceneLoaderBase.SwitchToScene("Room", 0);
        run.FinishSceneChange();

        Assert.Equal("Other", Scene);
        Assert.Equal(["SceneLoader ► create offer IOException - broken"], run.Errors);
    }

    [Theory]
    [InlineData(true, "MainMenu")]
    [InlineData(false, "Room")]
    public void A_change_waits_for_an_advert_only_while_it_is_on_screen(bool stillOpen, string sceneMeanwhile)
    {
        // Priority 60 comes before the 50 of OtherAfterMenu, so this reply settles the change and
        // Other does not appear. With stillOpen false the reply speaks of an advert that is not on
        // screen, and the change must go on without waiting.
        SceneLoaderBase.AddOffer(new Scripted(60, () =>
        {
            AdsInterop.isFullscreenAdVisible = stillOpen;
            return OfferReply.ShowWithAds;
        }));

        SceneLoaderBase.SwitchToScene("Room", -1);
        _run.Advance(3);
        Assert.Equal(sceneMeanwhile, Scene);
        AdsInterop.isFullscreenAdVisible = false;
        _run.FinishSceneChange();

        Assert.Equal("Room", Scene);
    }

    [Fact]
    public void Offline_a_scene_offer_skips_and_the_sleep_timeout_follows_the_target()
    {
        _run.Run.Host.Device.Reachability = Reachability.None;

        // Tuple parts are evaluated from left to right, so GoTo has finished before the sleep
        // timeout is read. Landing in Room also shows that OtherAfterMenu skipped while offline.
        Assert.Equal(("Room", Device.NeverSleep), (GoTo("Room"), Device.SleepTimeout));
        Assert.Equal(("MainMenu", 60), (GoTo("MainMenu"), Device.SleepTimeout));
    }

    [Fact]
    public void A_simulated_change_lays_the_offers_scene_over_the_present_one_until_the_offer_is_done()
    {
        var (menu, calls) = (SceneDirector.Active, 0);

        SceneLoaderBase.SimulateTransition("MainMenu", () => calls++, -1);
        _run.Advance(3);
        // Other is active with the menu still loaded beneath it, hence two scenes, and the
        // callback has not run yet.
        Assert.Equal(("Other", 2, 0), (Scene, SceneDirector.Loaded.Count, calls));
        // The change still counts as running although the curtain is up, because it stays open
        // until OnComplete.
        Assert.True(SceneLoaderBase.IsLoadingLevel() && !ServiceFade.Instance!.Owner.IsShown);

        Offer.OnComplete();
        _run.FinishSceneChange();
        Assert.Equal((menu, 1, 1), (SceneDirector.Active, SceneDirector.Loaded.Count, calls));
    }

    /// <summary>
    /// A fade time of 0 is passed, and the returned scene may be an offer's instead of the
    /// requested one.
    /// </summary>
    private string GoTo(string scene)
    {
        SceneLoaderBase.SwitchToScene(scene, 0);
        _run.FinishSceneChange();
        return Scene;
    }

    private sealed class OtherAfterMenu : SceneOfferBase
    {
        public override int priority => 50;

        public override string OfferScene() => "Other";

        /// <summary>
        /// For this offer the listed scene is the one being left, while AwakeInRoom is matched by
        /// the scene being entered.
        /// </summary>
        public override IReadOnlyCollection<string> ScenesList() => ["MainMenu"];
    }

    private sealed class AwakeInRoom : SleeplessSceneBaseOffer
    {
        public override IReadOnlyCollection<string> ScenesList() => ["Room"];
    }

    private sealed class Unmakeable : SceneOfferBase
    {
        public Unmakeable() => throw new IOException("broken");

        public override int priority => 90;

        public override string OfferScene() => "Other";

        public override IReadOnlyCollection<string> ScenesList() => ["MainMenu"];
    }

    /// <summary>
    /// Having neither scenes nor a scene of its own, this offer is tied to no place, and its
    /// delegate alone decides the reply. The delegate may also throw or change state, such as the
    /// advert flag, at the moment of asking.
    /// </summary>
    private sealed record Scripted(int priority, Func<OfferReply> Reply) : ISceneOffer
    {
        public bool IsEmpty() => false;

        public bool IsValid() => true;

        public OfferReply TryShow(string current_scene, string target_scene) => Reply();

        public IReadOnlyCollection<string>? ScenesList() => null;

        public string? OfferScene() => null;
    }
}
