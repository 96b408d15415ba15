namespace TAVI;

/// <summary>The adverts of one account. Its events never come inside the call that causes them.</summary>
public interface IAdProvider
{
    event Action<AdImpression> InterstitialOpening;
    event Action<string> InterstitialFailed;
    event Action InterstitialClosed;
    event Action<AdImpression> RewardedOpening;
    event Action<string> RewardedFailed;
    event Action RewardedCompleted;
    event Action RewardedClosed;

    bool IsTestMode { get; }

    /// <summary>An advert may be shown when the user comes back to the application.</summary>
    bool AllowsReturnAds { get; set; }

    LastPageCard? LastPage { get; set; }

    IBannerView GetBannerView(BannerSize size);

    void SetEnabled(AdKind kind, bool enabled);

    bool IsEnabled(AdKind kind);

    bool IsReady(AdKind kind);

    void Show(AdKind kind);

    /// <summary>The network that supplied the last advert of that kind; empty before the first.</summary>
    string GetLastNetwork(AdKind kind);
}
