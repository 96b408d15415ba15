/*
 * Runs the adverts of the local mediation. Show checks IsReady, marks the provider as busy and
 * opens a card on the next frame; the card's callbacks lead to Finish, which frees the provider
 * and reports the closing a frame later. Banners have one cached view for each size, which asks
 * this class whether it may appear and is refreshed when a switch changes.
 */
namespace TAVI;

/// <summary>Shows placeholder cards as full-screen adverts, and the last-page card when there are none.</summary>
public sealed class LocalAdProvider(LocalAdMediation mediation, AdProviderSetup setup) : IAdProvider
{
    private readonly Dictionary<BannerSize, LocalBannerView> _banners = [];
    private readonly Dictionary<AdKind, string> _lastNetworks = [];
    private AdTypeFlags _enabled = setup.EnabledTypes;
    /// <summary>
    /// True from an accepted Show until Finish, and blocks interstitial and rewarded adverts alike.
    /// </summary>
    private bool _isShowing;

    public event Action<AdImpression>? InterstitialOpening;
    public event Action<string>? InterstitialFailed;
    public event Action? InterstitialClosed;
    public event Action<AdImpression>? RewardedOpening;
    public event Action<string>? RewardedFailed;
    public event Action? RewardedCompleted;
    public event Action? RewardedClosed;

    public AdProviderSetup Setup => setup;
    public bool IsTestMode => Device.IsEditor;
    public bool AllowsReturnAds { get; set; }
    public LastPageCard? LastPage { get; set; }

    public IBannerView GetBannerView(BannerSize size) => _banners.GetValueOrDefault(size) ?? (_banners[size] = new(this, size));

    public void SetEnabled(AdKind kind, bool enabled)
    {
        _enabled = enabled ? _enabled | BitOf(kind) : _enabled & ~BitOf(kind);
        // An active strip may have to appear or vanish, since its visibility depends on these
        // switches.
        foreach (var banner in _banners.Values)
            banner.Refresh();
    }

    public bool IsEnabled(AdKind kind) => _enabled.HasFlag(BitOf(kind));

    /// <summary>
    /// The last-page card can replace a missing interstitial but not a rewarded advert, and only
    /// interstitials wait for the interval.
    /// </summary>
    public bool IsReady(AdKind kind) => IsEnabled(kind) && kind switch
    {
        AdKind.Banner => mediation.HasFill,
        AdKind.Interstitial => !_isShowing && mediation.HasIntervalPassed && (mediation.HasFill || LastPage is not null),
        AdKind.Rewarded => !_isShowing && mediation.HasFill,
        _ => false,
    };

    public void Show(AdKind kind)
    {
        if (kind is not (AdKind.Interstitial or AdKind.Rewarded))
            return;
        if (!IsReady(kind) || mediation.Fault == LocalAdFault.CannotShow)
        {
            // Takes the handlers as they are now; one added before the next frame is not called
            // for this failure.
            var failed = kind == AdKind.Rewarded ? RewardedFailed : InterstitialFailed;
            NextFrameCall.Add(() => failed?.Invoke("The advert could not be opened."));
            return;
        }

        // Set now and not on opening, so a second Show in the same frame fails instead of opening
        // two cards.
        _isShowing = true;
        NextFrameCall.Add(kind == AdKind.Rewarded ? OpenRewarded : OpenInterstitial);
    }

    public string GetLastNetwork(AdKind kind) => _lastNetworks.GetValueOrDefault(kind, "");

    internal AdImpression CountPlaceholder(AdKind kind)
    {
        _lastNetworks[kind] = "Placeholder";
        return mediation.Price;
    }

    /// <summary>
    /// Rewarded is 2, so its bit is 1 &lt;&lt; 2 = 4. The cast needs AdTypeFlags to keep the order
    /// of AdKind.
    /// </summary>
    private static AdTypeFlags BitOf(AdKind kind) => (AdTypeFlags)(1 << (int)kind);

    private void OpenInterstitial()
    {
        void Closed()
        {
            // The interval counts from the closing: closed at second 100 with an interval of 30,
            // the next may open from second 130.
            mediation.RestartInterstitialInterval();
            Finish(InterstitialClosed);
        }

        // Fill is read again here, a frame after Show, and may have changed since. The last page
        // reports a price of zero.
        if (!mediation.HasFill && LastPage is { } page)
        {
            _lastNetworks[AdKind.Interstitial] = "LastPage";
            PlaceholderCard.OpenLastPage(page, Closed);
            InterstitialOpening?.Invoke(new(PriceAccuracy.Undisclosed, 0));
            return;
        }

        var impression = CountPlaceholder(AdKind.Interstitial);
        PlaceholderCard.OpenInterstitial(Closed);
        InterstitialOpening?.Invoke(impression);
    }

    private void OpenRewarded()
    {
        var impression = CountPlaceholder(AdKind.Rewarded);
        PlaceholderCard.OpenRewarded(() => RewardedCompleted?.Invoke(), () => Finish(RewardedClosed));
        RewardedOpening?.Invoke(impression);
    }

    private void Finish(Action? closed)
    {
        // Cleared before the closing is reported, so a handler can already ask for the next
        // advert.
        _isShowing = false;
        NextFrameCall.Add(closed);
    }
}
