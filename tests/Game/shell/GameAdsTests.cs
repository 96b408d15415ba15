/*
 * Checks how adverts fit into scene changes: where the banner stands in each scene, and when an
 * interstitial holds a change back. Most tests run the game's start-up routines over scenes that
 * hold only a camera, built by StartGame, while the pause test visits a real room. WithManager
 * adds the ad manager, and leaving it out is itself a case. A change held by an advert goes on
 * only after TapOnCard, and FinishSceneChange then sees it through.
 */
using TAVI;
using static SleepyHouse.Tests.AdsRun;

namespace SleepyHouse.Tests;

public class GameAdsTests
{
    [Fact]
    public void The_banner_follows_the_scene_table()
    {
        using var run = StartGame().WithManager();
        // The long interval keeps interstitials out of this run, whose scene changes never tap one
        // away.
        Mediation.InterstitialInterval = 1000;
        (Scenes Scene, float? Left)[] table =
        [
            (Scenes.ZodereRoom, 0), (Scenes.babushkaRoom, 960), (Scenes.MobuAlbom, null),
            (Scenes.UncleRoom, 480), (Scenes.MainMenu, null),
        ];

        foreach (var (scene, left) in table)
        {
            run.GoTo(scene.ToString());
            Assert.Equal(left, Banner?.X);
        }

        // Null takes the banner away here, while true shows it even in MainMenu, whose own entry
        // has none.
        SceneLoader.OverrideBannerSettings(null, BannerPosition.TopLeft);
        Assert.Null(Banner);
        SceneLoader.OverrideBannerSettings(true, BannerPosition.TopLeft);
        Assert.Equal(new Rect(150, 670, 320, 50), Banner);
    }

    [Fact]
    public void The_banner_gives_way_to_the_pause_panel()
    {
        using var visit = new Visit(Scenes.ZodereRoom, new PlayOptions { Platform = DevicePlatform.Android });
        // The banner may take a moment to load, so it is waited for; otherwise its absence during
        // the pause would prove nothing.
        Assert.True(visit.Child.WaitUntil(() => Banner is not null, 5));

        visit.Child.Tap("pauseButton");
        visit.Child.Wait(0.5f);
        Assert.Null(Banner);
        visit.Child.Tap("resumeButton");
        Assert.True(visit.Child.WaitUntil(() => Banner is not null, 2));
    }

    [Fact]
    public void An_interstitial_holds_the_way_out_of_a_room_but_not_the_way_in()
    {
        using var run = StartGame().WithManager();
        run.GoTo(nameof(Scenes.ZodereRoom));

        SceneLoader.SwitchToScene(Scenes.MainMenu, -1);
        // Twenty seconds pass without a tap, which shows that the advert holds the change and does
        // not time out.
        run.Advance(20);
        Assert.Equal(Scenes.ZodereRoom, SceneLoader.GetCurrentScene());
        run.TapOnCard();
        run.FinishSceneChange();

        Assert.Equal(Scenes.MainMenu, SceneLoader.GetCurrentScene());
        Assert.Empty(run.Errors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_change_goes_on_when_there_is_no_manager_yet_or_the_advert_fails(bool hasManager)
    {
        using var run = StartGame();
        Mediation.Fault = LocalAdFault.CannotShow;
        run.GoTo(nameof(Scenes.ZodereRoom));
        // The manager joins after the first change, so the way out is the only change it handles.
        if (hasManager)
            run.WithManager();

        run.GoTo(nameof(Scenes.MainMenu));

        Assert.Equal(Scenes.MainMenu, SceneLoader.GetCurrentScene());
        var warning = hasManager ? "Interstitial Ad Failed to Show" : "bridge not created";
        // Arriving is not enough: the log must also show which of the two obstacles was met.
        Assert.Contains(run.Entries, entry => entry.Message.Contains(warning));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_simulated_change_waits_for_an_advert_only_when_asked_to(bool withAdvert)
    {
        using var run = StartGame().WithManager();
        var obscured = 0;

        SceneLoader.SimulateTransition(() => obscured++, withAdvert, -1);
        run.Advance(5);
        // After five seconds the plain change is already over, while the one with an advert is
        // still loading.
        Assert.Equal(withAdvert, SceneLoaderBase.IsLoadingLevel());
        if (withAdvert)
            run.TapOnCard();
        run.FinishSceneChange();

        // The callback runs once in both cases, so waiting for the advert neither skips nor
        // repeats it.
        Assert.Equal(1, obscured);
    }

    /// <summary>The game's own start-up routines, over empty scenes.</summary>
    private static TestRun StartGame() => Start(app =>
    {
        var game = SleepyHouseApp.Define();
        // Except leaves out routines the app already has, so they are not registered twice. ToList
        // completes that comparison before the list being compared is added to.
        app.BeforeFirstScene.AddRange(game.BeforeFirstScene.Except(app.BeforeFirstScene).ToList());
        app.AfterFirstScene.AddRange(game.AfterFirstScene.Except(app.AfterFirstScene).ToList());
        // MainMenu is left out of the scenes added here.
        app.Scenes.AddRange(Enum.GetNames<Scenes>().Where(name => name != nameof(Scenes.MainMenu))
            .Select(name => new SceneDefinition(name, scene => scene.Add("Main Camera").Add(new Camera()))));
    });
}
