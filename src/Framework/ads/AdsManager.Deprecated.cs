/*
 * Keeps older calls working by forwarding them to the present banner and fullscreen methods.
 * Several parameters are accepted and ignored, and the interval queries give fixed answers.
 */
namespace TAVI;

// Older names that games built on the framework may still call.
public partial class AdsManager
{
    /// <summary>
    /// A constant, because attribute arguments must be known at compile time.
    /// </summary>
    private const string NoDelay = "The mediation layer keeps the interval between interstitials.";

    [Obsolete("Use the banner commands of AdsManager instead.")]
    public static BaseBannerLifecycle? smallBannerLifecycle => small_banner_lifecycle;

    /// <summary>
    /// A banner request returns true even when no lifecycle exists to carry it out. Other kinds go
    /// straight to ShowInternal, so a refusal is told by the return value alone and raises no
    /// closed event.
    /// </summary>
    [Obsolete("Use ShowSmallBanner(), ShowInterstitial() or ShowRewardedVideoAd() instead.")]
    public static bool Show(AdKind kind)
    {
        if (kind != AdKind.Banner)
            return ShowInternal(kind, current);
        ShowSmallBanner();
        return true;
    }

    [Obsolete("Use IsAdReady(AdKind.Interstitial) instead.")]
    public static bool IsInterstitialReady() => IsAdReady(AdKind.Interstitial);

    [Obsolete("Use IsAdReady(AdKind.Rewarded) instead.")]
    public static bool IsRewardedReady() => IsAdReady(AdKind.Rewarded);

    [Obsolete("Use ShowRewardedAd(success, fail) instead.")]
    public static bool TryShowRewardedVideoAd(Action? successful, Action? fail, bool successOnDisabled, bool not_used) =>
        ShowRewardedAd(successful, fail);

    /// <summary>
    /// No interstitial is tried in place of a rewarded advert, and successOnDisabled has no effect:
    /// with rewarded adverts disabled, ShowRewardedAd grants the reward anyway.
    /// </summary>
    [Obsolete("Use ShowRewardedAd(success, fail) instead.")]
    public static bool ShowRewardedElseInterAd(Action? successful, Action? fail, bool successOnDisabled) =>
        ShowRewardedAd(successful, fail);

    [Obsolete("The size is ignored. Use SetBannerPosition(position) instead.")]
    public static void RefreshSmallBanner(BannerPosition position, BannerSize size) => SetBannerPosition(position);

    /// <summary>
    /// The true here and the zero below tell older callers that they need not wait before asking.
    /// </summary>
    [Obsolete(NoDelay)]
    public static bool IsInterDelayPassed() => true;

    [Obsolete(NoDelay)]
    public static float GetInterDelayLeft() => 0;

    [Obsolete(NoDelay)]
    public static void SetInterDelayDone() { }

    [Obsolete("Use ShowInterstitial() instead.")]
    public static bool ShowInterstitial(bool ignore_delay) => ShowOrRelease(AdKind.Interstitial, CallInterstitialAdClosed);

    [Obsolete("Use ShowRewardedVideoAd() instead.")]
    public static bool ShowRewardedVideoAd(bool ignore_delay) => ShowRewardedVideoAd();
}
