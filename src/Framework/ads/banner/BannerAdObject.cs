namespace TAVI;

/// <summary>Shows the banner in a scene by itself. While there is one, the banner policy keeps out.</summary>
public sealed class BannerAdObject : Component
{
    private static readonly PerRun<BannerAdObject?> _instance = new();

    public static BannerAdObject? Instance => _instance.Value;

    public BannerPosition Position { get; set; } = BannerPosition.BottomCenter;

    protected override void OnEnabled() => _instance.Value = this;

    // The view may come into being after the scene has started.
    protected override void OnUpdate()
    {
        AdsManager.bannerView?.Position = Position;
        AdsManager.bannerView?.SetActive(true);
    }

    protected override void OnDisabled()
    {
        if (Instance != this)
            return;
        _instance.Value = null;
        AdsManager.bannerView?.SetActive(false);
    }
}
