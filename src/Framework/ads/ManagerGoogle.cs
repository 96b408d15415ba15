/*
 * Forwards older call signatures to the static methods inherited from AdsManager, so that callers
 * written for them still compile. Arguments with no counterpart there, such as the network and
 * ignore_delay, are dropped and have no effect on the result.
 */
namespace TAVI;

/// <summary>The facade under its older name.</summary>
[Obsolete("Use AdsManager instead.")]
public class ManagerGoogle : AdsManager
{
    public static bool Show(AdKind kind, string? network) => Show(kind);

    public static bool IsAdmobEnabled() => IsAdsEnabled();

    public static void HideSmallBanner(object? not_used_arg) => HideSmallBanner();

    public static void ShowSmallBanner(object? not_used_arg, BannerPosition position) => ShowSmallBanner(position);

    public static bool ShowInterstitial(object? not_used_arg, bool ignore_delay) => ShowInterstitial(false);

    public static void ShowFullscreenBanner(object? not_used_arg, bool ignore_delay) => ShowInterstitial();

    public static bool ShowRewardedVideoAd(object? not_used_arg, bool ignore_delay) => ShowRewardedVideoAd(false);
}
