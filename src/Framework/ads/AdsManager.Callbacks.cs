/*
 * Turns reports from the mediation layer and changes of the advert state into the facade's events,
 * revenue totals and reward outcomes. A fullscreen advert that closes or fails ends here: its
 * waiting reward handlers are settled, the closed event is raised and the visible flag is cleared,
 * which lets the next advert be shown.
 */
namespace TAVI;

// What the mediation layer and the advert state report.
public partial class AdsManager
{
    // Not a thousand, on purpose: the totals have always been counted this way.
    private const double RevenueDivisor = 900;

    private static void CallEnabledAdsChanged(AdTypeFlags flags)
    {
        Log($"Call Enabled Ads Changed to {flags}");
        current?.SetEnabled(AdKind.Banner, flags.HasFlag(AdTypeFlags.Small));
        current?.SetEnabled(AdKind.Interstitial, flags.HasFlag(AdTypeFlags.Interstitial));
        current?.SetEnabled(AdKind.Rewarded, flags.HasFlag(AdTypeFlags.Rewarded));
        // AllowAdditionalAd reads the stored set, not the flags passed in; this works because
        // AdsInterop stores the set before it announces it.
        _state.Value.adsEnabledEvent.Invoke(AdsInterop.AllowAdditionalAd);
    }

    private static void CallMuteSoundsChanged(bool mute)
    {
        Log($"Call Mute Sounds Changed to {mute}");
        Mediation.Settings.IsMuted = mute;
    }

    private static void CallBannerAdShown(IBannerView view, AdImpression metadata)
    {
        _state.Value.totalBannerRevenue += RevenueOf(metadata);
        ReportBanner(view, "Call Banner Ad Shown", _state.Value.bannerShownEvent);
    }

    private static void CallBannerAdFailedToShow(IBannerView view, BannerError error) =>
        ReportBanner(view, $"Call Banner Ad Failed to Show with error: {error}", _state.Value.bannerHiddenEvent);

    private static void CallBannerAdHidden(IBannerView view) =>
        ReportBanner(view, "Call Banner Ad Hidden", _state.Value.bannerHiddenEvent);

    private static void CallInterstitialAdOpenned(AdImpression metadata) =>
        _state.Value.totalInterRevenue += RevenueOf(metadata);

    private static void CallRewardedAdOpenned(AdImpression metadata) => _state.Value.totalRewardRevenue += RevenueOf(metadata);

    private static void CallInterstitialAdClosed()
    {
        Log("Call Interstitial Ad Closed");
        // ShowRewardedAd may have attached handlers while an interstitial was on screen; its
        // closing counts as success for them.
        SettleReward(earned: true);
        _state.Value.interstitialClosedEvent.Invoke();
        // Cleared last, so handlers of the closed event still find the advert marked visible;
        // after a failure the flag is cleared first.
        AdsInterop.isFullscreenAdVisible = false;
    }

    private static void CallInterstitialAdFailedToShow(string error) =>
        ReportFailure("Interstitial Ad Failed to Show: " + error, _state.Value.interstitialClosedEvent);

    private static void CallRewardedAdCompleted()
    {
        Log("Call Rewarded Ad Completed");
        SettleReward(earned: true);
        _state.Value.rewardedCompletedEvent.Invoke();
    }

    private static void CallRewardedAdFailedToShow(string error) =>
        ReportFailure("Rewarded Ad Failed to Show: " + error, _state.Value.rewardedClosedEvent);

    private static void CallRewardedAdClosed()
    {
        Log("Call Rewarded Ad Closed");
        Mediation.RestartInterstitialInterval();
        // After a completed advert both handler lists are already empty and this does nothing.
        // Closed without completion, it calls the fail handlers.
        SettleReward(earned: false);
        _state.Value.rewardedClosedEvent.Invoke();
        AdsInterop.isFullscreenAdVisible = false;
    }

    /// <summary>
    /// Completion must come before closing, or the closing would settle the reward as failed.
    /// </summary>
    private static void CallRewardedApply()
    {
        CallRewardedAdCompleted();
        CallRewardedAdClosed();
    }

    /// <summary>
    /// An undisclosed price counts as 0; a cpm of 1.8 adds 1.8 / 900 = 0.002.
    /// </summary>
    private static double RevenueOf(AdImpression metadata) =>
        metadata.Accuracy == PriceAccuracy.Undisclosed ? 0 : metadata.cpm / RevenueDivisor;

    private static void ReportBanner(IBannerView view, string message, SafeEvent<Action> announcement)
    {
        Log(message);
        // A report from a view other than the current one is logged but not announced.
        if (view == bannerView)
            announcement.Invoke();
    }

    private static void ReportFailure(string warning, SafeEvent<Action> closed)
    {
        LogWarning(warning);
        AdsInterop.isFullscreenAdVisible = false;
        SettleReward(earned: false);
        closed.Invoke();
    }

    /// <summary>
    /// Calls one list of one-time handlers and empties both, so a second settlement for the same
    /// advert finds nobody left to call.
    /// </summary>
    private static void SettleReward(bool earned)
    {
        var (success, fail) = (_state.Value.rewardedSuccessfulOnceEvent, _state.Value.rewardedFailOnceEvent);
        // Dropped first, since a handler may ask for another advert.
        (earned ? fail : success).Clear();
        (earned ? success : fail).InvokeAndClear();
    }
}
