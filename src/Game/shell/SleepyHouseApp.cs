/*
 * Assembles the AppDefinition that describes the game: Define adds the framework's part, then the
 * start-up hooks, art and scenes. The two hooks only run later, one before and one after the first
 * scene. Each entry of the scene table pairs an enum value with the method that builds that scene.
 */
using TAVI;

namespace SleepyHouse.Shell;

/// <summary>The game as the engine runs it: its scenes on top of the framework's services.</summary>
public static class SleepyHouseApp
{
    /// <summary>
    /// The key's name becomes the scene's name, which is what SceneLoader asks for, so a new scene
    /// needs an entry here besides its enum value. None, TAVI_Splash, Push, Sample and HomeADSBox
    /// get no scene from this table.
    /// </summary>
    private static readonly Dictionary<Scenes, Action<Scene>> _scenes = new()
    {
        [Scenes.ZodereRoom] = ZodereScene.Build,
        [Scenes.MobuRoom] = MobuScene.Build,
        [Scenes.MobuAlbom] = AlbumScene.Build,
        [Scenes.ZizeRoom] = ZizeScene.Build,
        [Scenes.papaLeoRoom] = PapaLeoScene.Build,
        [Scenes.papaLeoMiniGame] = SeaPictureScene.Build,
        [Scenes.mamaDgosiRoom] = MamaDgosiScene.Build,
        [Scenes.dedushkaRoom] = DedushkaScene.Build,
        [Scenes.dedushkaSkyGame] = NightSkyScene.Build,
        [Scenes.dedushkaPaintGame] = PaintScene.Build,
        [Scenes.babushkaRoom] = BabushkaScene.Build,
        [Scenes.LouiRoom] = LouiScene.Build,
        [Scenes.LouiMiniGame] = JellyfishScene.Build,
        [Scenes.MeriRoom] = MeriScene.Build,
        [Scenes.UncleRoom] = UncleScene.Build,
        [Scenes.UncleMiniGame] = GearScene.Build,
        [Scenes.MainMenu] = MainMenuScene.Build,
        [Scenes.RateMeScene] = RateMeScene.Build,
    };

    public static AppDefinition Define()
    {
        var app = new AppDefinition { Name = "Sleepy House", Identifier = "org.sleepyhouse.game", Version = "1.0.0" };
        FrameworkSetup.AddTo(app);
        // Offers are found by their InitializeSceneOffer attribute, so a new one in this assembly
        // needs no line here.
        app.BeforeFirstScene.Add(() => InitializeSceneOfferAttribute.DeclareMarkedIn(typeof(SleepyHouseApp).Assembly));
        app.AfterFirstScene.Add(SmallBannerLifecycle.StaticAwake);
        app.SortingLayers.Add("kraken");
        app.FirstArt.AddRange("art/interface", "art/house", "art/family/snore.svg");
        app.Scenes.AddRange(_scenes.Select(scene => new SceneDefinition(scene.Key.ToString(), scene.Value)));
        app.Templates[RateMeModule.TemplatePath] = RateMePanel.Template;
        return app;
    }
}
