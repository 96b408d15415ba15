/*
 * Passes banner commands to the lifecycle, which holds the policy, and reads size and position
 * from the view. Until these two exist, commands do nothing and queries answer with defaults: not
 * visible, zero size, bottom centre.
 */
namespace TAVI;

// The small banner. A command overrides the banner policy until the next scene change.
public partial class AdsManager
{
    internal static IBannerView? bannerView => _state.Value.bannerView;

    internal static BaseBannerLifecycle? small_banner_lifecycle
    {
        get => _state.Value.small_banner_lifecycle;
        set => _state.Value.small_banner_lifecycle = value;
    }

    public static bool GetBannerVisible() => small_banner_lifecycle?.IsVisible() == true;

    public static Vector2 GetBannerSizeInPX() => bannerView?.ScreenBounds.Size ?? Vector2.Zero;

    public static BannerPosition GetAdPos() => bannerView?.Position ?? BannerPosition.BottomCenter;

    public static BannerSize GetAdSize() => bannerView?.Size ?? BannerSize.Banner;

    public static void HideSmallBanner() => small_banner_lifecycle?.Hide();

    public static void ShowSmallBanner() => small_banner_lifecycle?.Show();

    public static void ShowSmallBanner(BannerPosition position)
    {
        // The position goes first, so that the banner does not appear in its old place and then
        // jump.
        SetBannerPosition(position);
        ShowSmallBanner();
    }

    public static void SetBannerPosition(BannerPosition position)
    {
        // The lifecycle is told as well as the view, so that the policy knows of the override for
        // this scene.
        small_banner_lifecycle?.OverridePositionForCurrentScene(position);
        bannerView?.Position = position;
    }

    /// <summary>Drops the overrides and lets the policy decide again.</summary>
    public static void RefreshSmallBannerForCurrentScene() => small_banner_lifecycle?.RefreshForCurrentScene();
}
