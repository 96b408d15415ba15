namespace SleepyHouse.Shell;

// What the loader does together with the adverts.
public partial class SceneLoader
{
    /// <summary>Lowers and lifts the curtain without a load, with an interstitial behind it if one is asked for.</summary>
    public static TransitionHandler? SimulateTransition(Action? on_screen_obscured, bool show_ads, float override_duration) =>
        SimulateTransition(on_screen_obscured, show_ads ? AdsManager.ShowInterstitial : null, override_duration);

    /// <summary>Overrides the banner policy until the next scene change; null leaves the visibility as it is.</summary>
    public static void OverrideBannerSettings(bool? visible, BannerPosition pos)
    {
        AdsManager.SetBannerPosition(pos);
        if (visible == true)
            AdsManager.ShowSmallBanner();
        else if (visible == false)
            AdsManager.HideSmallBanner();
    }
}
