namespace TAVI;

/// <summary>A component that follows the banner's size and place on screen.</summary>
public abstract class BannerListener : Component
{
    /// <summary>The point of the screen from which the banner grows, in fractions from the lower left corner.</summary>
    public static Vector2 GetAnchor(BannerPosition position) => position switch
    {
        BannerPosition.TopCenter => new(0.5f, 1),
        BannerPosition.TopLeft => new(0, 1),
        BannerPosition.TopRight => new(1, 1),
        BannerPosition.BottomCenter => new(0.5f, 0),
        BannerPosition.BottomRight => new(1, 0),
        _ => Vector2.Zero,
    };

    public void UpdateBannerPanel()
    {
        if (AdsManager.GetBannerVisible())
            BannerUpdated(AdsManager.GetBannerSizeInPX(), GetAnchor(AdsManager.GetAdPos()));
        else
            BannerUpdated(Vector2.Zero, GetAnchor(BannerPosition.BottomCenter));
    }

    /// <summary>The size is in pixels, and zero while the banner is hidden.</summary>
    protected virtual void BannerUpdated(Vector2 size, Vector2 anchor) { }

    protected override void OnEnabled()
    {
        UpdateBannerPanel();
        AdsManager.OnAdsEnabled += OnAdsEnabled;
        AdsManager.OnBannerHidden += UpdateBannerPanel;
        AdsManager.OnBannerShown += UpdateBannerPanel;
    }

    protected override void OnDisabled()
    {
        AdsManager.OnAdsEnabled -= OnAdsEnabled;
        AdsManager.OnBannerHidden -= UpdateBannerPanel;
        AdsManager.OnBannerShown -= UpdateBannerPanel;
    }

    private void OnAdsEnabled(bool enabled) => UpdateBannerPanel();
}
