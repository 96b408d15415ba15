/*
 * Shows interstitial and rewarded adverts, one at a time, guarded by
 * AdsInterop.isFullscreenAdVisible. The public methods go through ShowOrRelease to ShowInternal,
 * which checks the conditions and starts the advert. The outcome arrives later through the
 * callbacks, which clear the flag; a refused request is given a closing report of its own, so that
 * waiting code goes on.
 */
namespace TAVI;

// Interstitial and rewarded adverts.
public partial class AdsManager
{
    /// <summary>
    /// Both kinds share one flag, so this is also true during a rewarded advert.
    /// </summary>
    public static bool IsDisplayedInterstitial() => AdsInterop.isFullscreenAdVisible;

    public static bool IsDisplayedRewardedVideo() => AdsInterop.isFullscreenAdVisible;

    public static void ShowInterstitial() => ShowOrRelease(AdKind.Interstitial, CallInterstitialAdClosed);

    public static bool ShowRewardedVideoAd() => ShowOrRelease(AdKind.Rewarded, CallRewardedAdClosed);

    /// <summary>Exactly one of the two handlers is called, in a later frame.</summary>
    public static bool ShowRewardedAd(Action? success, Action? fail)
    {
        var accepted = true;
        if (AdsInterop.isFullscreenAdVisible)
            LogError("Rewarded video ad already displayed, subscribed to current shown.");
        else
            accepted = ShowRewardedVideoAd();

        // On refusal the closing report is already queued for a later frame and will settle as
        // failed, so the fail handler added below is still in time. The success handler is left
        // out.
        if (accepted)
            _state.Value.rewardedSuccessfulOnceEvent += success;
        _state.Value.rewardedFailOnceEvent += fail;
        return accepted;
    }

    public static void ResetLastInterstitialTime()
    {
        Log("Reset delay for next show Interstitial");
        Mediation.RestartInterstitialInterval();
    }

    /// <summary>True when the advert was asked for, so that its closing or failure will be reported.</summary>
    public static bool ShowInternal(AdKind kind, IAdProvider? manager)
    {
        if (kind is not (AdKind.Interstitial or AdKind.Rewarded))
            return false;

        if (AdsInterop.isFullscreenAdVisible)
        {
            LogWarning($"Show {kind} failed: Fullscreen Ad already visible");
            return false;
        }

        // Checked before the provider, so a player with rewarded adverts disabled gets the reward
        // even when no provider exists. The visible flag stays untouched.
        if (IsFreeReward(kind))
        {
            NextFrameCall.Add(CallRewardedApply);
            return true;
        }

        if (manager is null)
        {
            LogWarning($"Show {kind} failed: Ads Manager bridge not created");
            return false;
        }

        if (!manager.IsReady(kind))
        {
            Log($"Show {kind} failed. Ad not ready.");
            return false;
        }

        // Set before the event and before Show, so that a handler asking for another advert is
        // refused and a failure reported during Show can clear it again.
        AdsInterop.isFullscreenAdVisible = true;
        (kind == AdKind.Rewarded ? _state.Value.rewardedShowEvent : _state.Value.interstitialShowEvent).Invoke();
        Log($"Call Show {kind}");
        manager.Show(kind);
        return true;
    }

    private static bool IsFreeReward(AdKind kind) => kind == AdKind.Rewarded && !IsAdsEnabled(AdTypeFlags.Rewarded);

    /// <summary>An advert that cannot be shown is reported closed, which releases whoever waits for it.</summary>
    private static bool ShowOrRelease(AdKind kind, Action reportClosed)
    {
        // ShowInternal checks this too, but a refusal there would queue a closing report, which
        // would clear the flag and settle the handlers of the advert still on screen.
        if (AdsInterop.isFullscreenAdVisible)
        {
            LogWarning("Show error: Fullscreen Ad already visible");
            return false;
        }

        if (ShowInternal(kind, current))
            return true;
        NextFrameCall.Add(reportClosed);
        return false;
    }
}
