/*
 * Brings the mediation layer up: settings first, then the enabled types, then the provider, and
 * last the listeners and the banner. If the provider cannot be made, the start ends there and
 * current is left unset, which the other methods allow for. A second provider for interstitials is
 * made when no advert type is enabled and the setup has a second identifier.
 */
namespace TAVI;

// Starting the mediation layer.
public partial class AdsManager
{
    private static void CreateManager()
    {
        var state = _state.Value;
        ApplySettings();
        // A size already in the state wins, then the project's, then the standard banner.
        if (state.bannerSize == BannerSize.NotChosen)
            state.bannerSize = Mediation.ProjectSetup.BannerSize;
        if (state.bannerSize == BannerSize.NotChosen)
            state.bannerSize = BannerSize.Banner;

        // With a size in the setup the layer would make a banner of its own.
        var setup = Mediation.ProjectSetup with { BannerSize = BannerSize.NotChosen };
        // This may announce a change before CallEnabledAdsChanged is attached below; the provider
        // gets the set through EnabledTypes instead.
        var enabled = AdsInterop.InitAndGetAd(setup.AllowedTypes, AdTypeFlags.None);
        var main = setup with { EnabledTypes = enabled & setup.AllowedTypes, Extras = PartnerExtras() };
        if (TryInitialize(main) is not { } manager)
            return;

        state.current = manager;
        AdsInterop.OnEnabledAdsChanged += CallEnabledAdsChanged;
        AdsInterop.OnMuteSoundsChanged += CallMuteSoundsChanged;
        // The audio service may have muted the game long before this.
        Mediation.Settings.IsMuted = AdsInterop.muteSounds;

        // Listeners are attached before the banner is refreshed, so that its first reports are not
        // missed.
        Listen(state.bannerView = manager.GetBannerView(state.bannerSize));
        Listen(manager);
        manager.AllowsReturnAds = true;
        if (enabled != AdTypeFlags.None && !manager.IsTestMode)
            LastPageAd.Init();
        RefreshSmallBannerForCurrentScene();

        // The second provider uses IdentifierIndex 1, hence at least two identifiers.
        if (setup.IdentifierCount >= 2 && enabled == AdTypeFlags.None)
            CreatePromoManager(setup);
    }

    /// <summary>
    /// Has to run before PartnerExtras, which reads the consent set here, and before the provider
    /// is made.
    /// </summary>
    private static void ApplySettings()
    {
        Mediation.RestartInterstitialInterval();
        var settings = Mediation.Settings;
        settings.CallsBackOnMainThread = true;
        settings.CollectsAnalytics = true;
        settings.AllowsInterstitialsForCheapVideo = true;
        settings.Consent = AdConsent.Denied;
        settings.OptedOutOfSale = true;
    }

    private static (string Key, string Value)[] PartnerExtras() =>
    [
        ("partner_data_processing", "LDU_1_1000"),
        ("partner_advertiser_tracking", Mediation.Settings.Consent == AdConsent.Accepted ? "1" : "0"),
    ];

    /// <summary>
    /// Turns a failed start into null. An unsupported platform or setup is an ordinary log line;
    /// any other exception is logged as an error.
    /// </summary>
    private static IAdProvider? TryInitialize(AdProviderSetup setup)
    {
        try
        {
            return Mediation.Initialize(setup);
        }
        catch (NotSupportedException failure)
        {
            Log(failure.Message);
        }
        catch (Exception failure)
        {
            LogError(failure.Message);
        }

        return null;
    }

    /// <summary>
    /// Asks for interstitials although the player's set is empty, and with no extras. Failure and
    /// closing share the main provider's handlers, so they release waiting code in the same way;
    /// its openings are not counted as revenue.
    /// </summary>
    private static void CreatePromoManager(AdProviderSetup setup)
    {
        _state.Value.promo =
            TryInitialize(setup with { EnabledTypes = AdTypeFlags.Interstitial, IdentifierIndex = 1, Extras = [] });
        // If the start failed, promo is null and nothing is attached.
        promo?.InterstitialFailed += CallInterstitialAdFailedToShow;
        promo?.InterstitialClosed += CallInterstitialAdClosed;
    }

    private static void Listen(IBannerView view)
    {
        view.Presented += CallBannerAdShown;
        view.Failed += CallBannerAdFailedToShow;
        view.Hidden += CallBannerAdHidden;
    }

    private static void Listen(IAdProvider manager)
    {
        manager.InterstitialOpening += CallInterstitialAdOpenned;
        manager.InterstitialFailed += CallInterstitialAdFailedToShow;
        manager.InterstitialClosed += CallInterstitialAdClosed;
        manager.RewardedOpening += CallRewardedAdOpenned;
        manager.RewardedFailed += CallRewardedAdFailedToShow;
        manager.RewardedCompleted += CallRewardedAdCompleted;
        manager.RewardedClosed += CallRewardedAdClosed;
    }
}
