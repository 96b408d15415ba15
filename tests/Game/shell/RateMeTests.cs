/*
 * Checks when the rating panel interrupts a scene change, what it records and in which language it
 * asks. Start builds a small app with the panel's scene, its template and its offer. Leave then
 * goes into a room and on towards "Other", and ends in "RateMeScene" if the panel has stepped in.
 * The answer is read back through Counters from the stored preferences, and once it is given the
 * change goes on to "Other".
 */
using System.Text;
using RateMePlugin;
using SleepyHouse.Shell;
using TAVI;

namespace SleepyHouse.Tests;

public class RateMeTests
{
    private static (int Positive, int Negative, int Closed) Counters => (
        Preferences.GetInt("RateMeModule:positive"),
        Preferences.GetInt("RateMeModule:negative"),
        Preferences.GetInt("RateMeModule:closed"));

    /// <summary>
    /// The last star before an answer decides. Four or five stars are recorded without the button,
    /// three or fewer only with it. So "Star5 Star1 CloseButton" counts as closed, because Star1
    /// took back the good rating before it was recorded, while "Star3 RateButton" is negative
    /// whatever follows. RateButton without a star records nothing.
    /// </summary>
    [Theory]
    [InlineData("Star5", 1, 0, 0)]
    [InlineData("Star4 CloseButton CloseButton", 1, 0, 0)]
    [InlineData("Star5 RateButton RateButton Star5 CloseButton", 1, 0, 0)]
    [InlineData("Star3 RateButton RateButton CloseButton Star5", 0, 1, 0)]
    [InlineData("RateButton CloseButton CloseButton Star5 RateButton", 0, 0, 1)]
    [InlineData("Star5 Star1 CloseButton", 0, 0, 1)]
    public void One_showing_records_one_answer_and_then_the_change_goes_on(string taps, int positive, int negative, int closed)
    {
        using var run = Start();
        Assert.Equal("RateMeScene", Leave(run, "ZizeRoom"));

        // Past the curtain, which would catch a real finger and hide a second answer.
        foreach (var target in taps.Split(' ').Select(name => SceneObject.Find(name)!))
        {
            // The handlers are called directly with no frame between them, so the whole row of
            // taps meets the panel before it can go away.
            target.TryGet<StarScript>()?.OnPointerDown(default);
            foreach (var handler in target.Components.OfType<IClickHandler>())
                handler.OnPointerClick(default);
        }

        run.Advance(4);

        Assert.Equal((positive, negative, closed), Counters);
        // Only a positive answer opens an address, and just one however often the button is
        // pressed.
        Assert.Equal(positive, run.Run.Host.Device.OpenedAddresses.Count);
        Assert.Equal("Other", SceneDirector.Active.Name);
        Assert.Empty(run.Errors);
    }

    [Fact]
    public void A_handler_added_twice_hears_once_and_one_that_throws_silences_no_other()
    {
        using var run = Start();
        Leave(run, "ZizeRoom");
        var heard = new List<string>();
        Action<bool, float> star = (positive, _) => heard.Add($"star {positive}");
        Action rated = () => heard.Add("rate"), closed = () => heard.Add("close");
        // The broken handlers are added first: in a plain event their exception would keep the
        // later ones from being called.
        StarScript.OnStarClicked += (_, _) => throw new InvalidOperationException("broken");
        RateButtonScript.OnRateClicked += () => throw new InvalidOperationException("broken");
        CloseButton.OnClose += () => throw new InvalidOperationException("broken");
        foreach (var _ in new[] { 1, 2 })
        {
            StarScript.OnStarClicked += star;
            RateButtonScript.OnRateClicked += rated;
            CloseButton.OnClose += closed;
        }

        SceneObject.Find("Star1")!.Get<StarScript>().OnPointerDown(default);
        SceneObject.Find("RateButton")!.Get<RateButtonScript>().OnPointerClick(default);
        SceneObject.Find("CloseButton")!.Get<CloseButton>().OnPointerClick(default);

        Assert.Equal(["star False", "rate", "close"], heard);
        Assert.Equal(3, run.Errors.Count(error => error.Contains("broken")));
    }

    [Fact]
    public void A_star_lights_those_to_its_left_and_a_poor_rating_waits_for_the_button()
    {
        using var run = Start();
        Leave(run, "MeriRoom");

        // Star2 comes after Star3 and takes its place, so two stars stay lit and not three.
        Tap(run, "Star3");
        Tap(run, "Star2");
        run.Advance(3);

        var stars = SceneObject.Find("Card")!.FindBelow<StarScript>();
        Assert.Equal([true, true, false, false, false], stars.Select(star => star.Owner.Get<Image>().Alpha == 1));
        Assert.Equal((0, 0, 0), Counters);
        Tap(run, "RateButton");
        Assert.Equal((0, 1, 0), Counters);
    }

    [Fact]
    public void Tapping_from_the_first_frame_on_does_not_strand_the_child_in_the_scene()
    {
        using var run = Start();
        Go(run, "ZizeRoom");
        SceneLoaderBase.SwitchToScene("Other", -1);
        // Stops at the first frame that has the button, without waiting for the curtain as Go
        // does.
        run.StepUntil(() => SceneObject.Find("CloseButton") is not null);

        // The limit of 200 turns a panel that never closes into a failed assertion instead of an
        // endless loop.
        for (var taps = 0; taps < 200 && SceneObject.Find("CloseButton") is not null; taps++)
            Tap(run, "CloseButton");

        Assert.Equal("Other", SceneDirector.Active.Name);
        Assert.Equal((0, 0, 1), Counters);
    }

    /// <summary>
    /// The limit depends on the answer: three showings if the panel is closed each time, two after
    /// poor ratings, one after a good one.
    /// </summary>
    [Theory]
    [InlineData("CloseButton", 3)]
    [InlineData("Star1 RateButton", 2)]
    [InlineData("Star5", 1)]
    public void It_keeps_its_interval_and_stops_for_good_at_the_limit(string taps, int showings)
    {
        using var run = Start();
        for (var i = 0; i < showings; i++)
        {
            Assert.Equal("RateMeScene", Leave(run, "ZizeRoom"));
            foreach (var name in taps.Split(' '))
                Tap(run, name);
            // The interval is 65 seconds. After 55 the same way out must not ask, and the 10
            // seconds at the end of the round carry it past the interval for the next showing.
            run.Advance(55);
            Assert.Equal("Other", Leave(run, "ZizeRoom"));
            run.Advance(10);
        }

        // The last round has waited out its interval too, so it is the limit that holds the panel
        // back, and it must outlast the restart.
        run.Restart();
        run.Advance(3);
        Assert.Equal("Other", Leave(run, "ZizeRoom"));
    }

    /// <summary>
    /// Each row breaks one condition and keeps the other two: a phone or tablet, a network, and a
    /// room that the offer names.
    /// </summary>
    [Theory]
    [InlineData(DevicePlatform.Desktop, Reachability.LocalNetwork, "ZizeRoom")]
    [InlineData(DevicePlatform.Android, Reachability.None, "ZizeRoom")]
    [InlineData(DevicePlatform.Android, Reachability.LocalNetwork, "Room")]
    public void It_does_not_ask_on_a_desktop_or_offline_or_after_other_rooms(
        DevicePlatform platform, Reachability net, string room)
    {
        using var run = Start(host => host with { Device = new() { Platform = platform, Reachability = net } });

        Assert.Equal("Other", Leave(run, room));
    }

    /// <summary>
    /// Row one: a lone carriage return ends a line, the later of two Russian lines wins, and only
    /// the first colon divides. Row two: a numeric key can serve, while lower-case "german", an
    /// empty key and 999 are passed over. Row three: text and clip fall back separately. Row four:
    /// Ukrainian turns to Russian and not on to English, so its text stays empty.
    /// </summary>
    [Theory]
    [InlineData("Russian", "English:Like it?\r\nRussian:old\rRussian:Да: нет", "Да: нет", "rateme_Russian")]
    [InlineData("German", "10:Like it?\ngerman:no\n:no\n999:no", "Like it?", "rateme_English")]
    [InlineData("German", "German:Gut?", "Gut?", "rateme_English")]
    [InlineData("Ukrainian", "English:Like it?", "", "rateme_Russian")]
    public void The_request_falls_back_to_the_nearest_language(string language, string lines, string text, string clip)
    {
        using var run = Start(host => host
            .WithAsset("RateMeModuleRes/RateMeText.txt", lines)
            .WithAsset("ProjectSettings.json", $$"""{ "available_languages": ["{{language}}"] }""")
            with
        { Device = new() { Platform = DevicePlatform.Android, Language = language } });

        Assert.Equal((text, clip), (RateMeModule.GetLocalisedText(), RateMeModule.GetLocalisedAudio()?.Name));
    }

    [Fact]
    public void The_panel_can_be_shown_over_any_scene_once_a_minute()
    {
        using var run = Start();
        Assert.True(RateMeModule.ShowDialogue(true));
        run.Advance(1);
        Tap(run, "CloseButton");

        Assert.Null(SceneObject.Find("Card"));
        // Too soon after the first showing, so nothing appears and nothing is counted: the final
        // two closings belong to the two calls that returned true.
        Assert.False(RateMeModule.ShowDialogue(true));
        run.Advance(61);
        Assert.True(RateMeModule.ShowDialogue(true));
        Tap(run, "CloseButton");
        Assert.Equal((0, 0, 2), Counters);
    }

    [Theory]
    [InlineData(DevicePlatform.Android, "Rate Me after: <b>ZizeRoom MeriRoom </b>scenes. With interval: <b>65</b> sec")]
    [InlineData(DevicePlatform.Desktop, "Rate Me is <b>disabled!</b>")]
    public void The_hidden_menu_is_told_when_it_asks(DevicePlatform platform, string line)
    {
        using var run = Start(host => host.On(platform));
        var text = new StringBuilder();

        RataMeBaseOffer.AddRateMeInfoToHiddenMenu(text);

        Assert.Equal(line + Environment.NewLine, text.ToString());
    }

    /// <summary>
    /// A configure that is passed in replaces the Android default, so it has to choose its own
    /// platform.
    /// </summary>
    private static TestRun Start(Func<Host, Host>? configure = null) => FrameworkRun.Start(
        app =>
        {
            app.Scenes.AddRange([new("ZizeRoom", _ => { }), new("MeriRoom", _ => { }), new("RateMeScene", RateMeScene.Build)]);
            app.Templates[RateMeModule.TemplatePath] = RateMePanel.Template;
            app.BeforeFirstScene.Add(() => InitializeSceneOfferAttribute.Declare(typeof(RateMeOffer)));
        },
        configure ?? (host => host.On(DevicePlatform.Android)));

    /// <summary>Goes from that room towards "Other" and returns where the change ended.</summary>
    private static string Leave(TestRun run, string room)
    {
        Go(run, room);
        Go(run, "Other");
        return SceneDirector.Active.Name;
    }

    private static void Go(TestRun run, string scene)
    {
        SceneLoaderBase.SwitchToScene(scene, -1);
        run.FinishSceneChange();
    }

    /// <summary>
    /// Sends a touch to the middle of the object on screen, unlike a direct call of its handler.
    /// The object must exist at that moment.
    /// </summary>
    private static void Tap(TestRun run, string name) =>
        run.Tap(SceneObject.Find(name)!.Get<AnchoredRect>().ScreenBounds.Center);
}
