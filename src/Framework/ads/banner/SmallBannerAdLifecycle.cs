namespace TAVI;

/// <summary>The default policy: at the bottom centre of every scene but the start-up scene.</summary>
public class SmallBannerAdLifecycle(BaseBannerLifecycle? previous) : BaseBannerLifecycle(previous)
{
    /// <summary>Takes over from the active policy.</summary>
    public SmallBannerAdLifecycle() : this(AdsManager.small_banner_lifecycle) { }
}
