namespace TAVI;

// What the facade announces.
public partial class AdsManager
{
    /// <summary>The enabled types have changed; it tells whether interstitials are allowed now.</summary>
    public static event Action<bool> OnAdsEnabled
    {
        add => _state.Value.adsEnabledEvent += value;
        remove => _state.Value.adsEnabledEvent -= value;
    }

    public static event Action<AdTypeFlags> OnEnabledAdsChanged
    {
        add => AdsInterop.OnEnabledAdsChanged += value;
        remove => AdsInterop.OnEnabledAdsChanged -= value;
    }

    public static event Action OnBannerShown
    {
        add => _state.Value.bannerShownEvent += value;
        remove => _state.Value.bannerShownEvent -= value;
    }

    public static event Action OnBannerHidden
    {
        add => _state.Value.bannerHiddenEvent += value;
        remove => _state.Value.bannerHiddenEvent -= value;
    }

    public static event Action OnInterstitialShown
    {
        add => _state.Value.interstitialShowEvent += value;
        remove => _state.Value.interstitialShowEvent -= value;
    }

    /// <summary>Also raised when it failed or was refused, so that nobody waits for ever.</summary>
    public static event Action OnInterstitialClosed
    {
        add => _state.Value.interstitialClosedEvent += value;
        remove => _state.Value.interstitialClosedEvent -= value;
    }

    public static event Action OnRewardedShown
    {
        add => _state.Value.rewardedShowEvent += value;
        remove => _state.Value.rewardedShowEvent -= value;
    }

    public static event Action OnRewardedComplete
    {
        add => _state.Value.rewardedCompletedEvent += value;
        remove => _state.Value.rewardedCompletedEvent -= value;
    }

    /// <summary>Also raised when it failed or was refused.</summary>
    public static event Action OnRewardedClosed
    {
        add => _state.Value.rewardedClosedEvent += value;
        remove => _state.Value.rewardedClosedEvent -= value;
    }
}
