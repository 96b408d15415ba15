using TAVI;

namespace SleepyHouse.Tests;

/// <summary>Runs of the framework on a phone, and what a test of adverts does in them.</summary>
public static class AdsRun
{
    public static LocalAdMediation Mediation => (LocalAdMediation)AdsManager.Mediation;

    /// <summary>What the banner covers on screen; null while it is not drawn.</summary>
    public static Rect? Banner => SceneObject.Find("AdBanner")?.Get<AnchoredRect>().ScreenBounds;

    /// <summary>A run in "MainMenu" whose manager is not made yet.</summary>
    public static TestRun Start(Action<AppDefinition>? extend = null, DevicePlatform platform = DevicePlatform.Android) =>
        FrameworkRun.Start(extend, host => host.On(platform));

    /// <summary>Steps until the manager exists and has an interstitial ready.</summary>
    public static TestRun WithManager(this TestRun run)
    {
        Mediation.InterstitialInterval = 0;
        run.StepUntil(() => AdsManager.current is not null);
        run.Step(2);
        return run;
    }

    public static void GoTo(this TestRun run, string scene)
    {
        SceneLoaderBase.SwitchToScene(scene, -1);
        run.FinishSceneChange();
    }

    public static void TapOnCard(this TestRun run, string button = PlaceholderCard.CloseButtonName)
    {
        run.StepUntil(() => SceneObject.Find(button) is not null);
        run.Tap(SceneObject.Find(button)!.Get<AnchoredRect>().ScreenBounds.Center);
        run.Step(2);
    }
}
