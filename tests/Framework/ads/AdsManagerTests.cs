/*
 * Drives AdsManager through LocalAdMediation, a local provider whose faults, prices and intervals
 * the tests set, and follows requests from the show call to the events that answer them. Start
 * gives a run without a manager, and WithManager steps on until one exists and an interstitial has
 * had time to load. Adverts appear as cards in the scene, so a test closes one by tapping its
 * button and then reads the static state of AdsManager and AdsInterop. Settings that influence
 * loading have to be made before WithManager.
 */
using TAVI;
using static SleepyHouse.Tests.AdsRun;

namespace SleepyHouse.Tests;

public class AdsManagerTests
{
    [Fact]
    public void The_manager_starts_after_five_seconds_without_consent_and_with_an_earlier_mute()
    {
        using var run = Start();
        AdsInterop.muteSounds = true;

        run.StepUntil(() => AdsManager.current is not null);

        // The mute was set before any manager existed, so finding it in the settings shows that
        // the manager reads the current value at its start and does not rely on the change event
        // alone.
        Assert.Equal(5, Clock.Time, 0.1);
        Assert.True(Mediation.Settings is { IsMuted: true, Consent: AdConsent.Denied, OptedOutOfSale: true });
        Assert.False(AdsManager.IsAdReady(AdKind.Interstitial));
        AdsInterop.muteSounds = false;
        Assert.False(Mediation.Settings.IsMuted);
    }

    [Theory]
    [InlineData(DevicePlatform.Desktop, LocalAdFault.None, 0)]
    [InlineData(DevicePlatform.Android, LocalAdFault.CannotStart, 1)]
    public void Without_a_manager_nothing_is_shown_and_a_waiter_is_released(
        DevicePlatform platform, LocalAdFault fault, int errors)
    {
        using var run = Start(platform: platform);
        Mediation.Fault = fault;
        // Six seconds is past the five after which a manager would have started, so its absence is
        // final here and not a matter of timing.
        run.Advance(6);
        var closed = 0;
        AdsManager.OnInterstitialClosed += () => closed++;

        AdsManager.ShowInterstitial();
        // The closing is reported one frame after the request, not inside the call, so a caller
        // may still subscribe or store state after asking.
        Assert.Equal(0, closed);
        run.Step();

        Assert.Equal(1, closed);
        Assert.Null(Banner);
        Assert.Equal(errors, run.Errors.Count());
        Assert.Contains(run.Entries, entry => entry.Message == "[Ads] Show Interstitial failed: Ads Manager bridge not created");
    }

    /// <summary>
    /// Shown is missing where no card appears. With the type switched off the reward is granted
    /// without an advert, while a missing fill counts as a failure; closed ends every row, so a
    /// waiter is released in each case.
    /// </summary>
    [Theory]
    [InlineData("watched", "shown success complete closed")]
    [InlineData("skipped", "shown fail closed")]
    [InlineData("broken", "shown fail closed")]
    [InlineData("not ready", "fail closed")]
    [InlineData("switched off", "success complete closed")]
    public void A_rewarded_request_is_answered_exactly_once(string outcome, string expected)
    {
        using var run = Start().WithManager();
        var heard = new List<string>();
        AdsManager.OnRewardedShown += () => heard.Add("shown");
        AdsManager.OnRewardedComplete += () => heard.Add("complete");
        AdsManager.OnRewardedClosed += () => heard.Add("closed");
        Mediation.Fault = outcome switch
        {
            "broken" => LocalAdFault.CannotShow,
            "not ready" => LocalAdFault.NoFill,
            _ => LocalAdFault.None,
        };
        if (outcome == "switched off")
            AdsInterop.enabledAds = AdTypeFlags.Interstitial;

        // The return value is false just for the missing fill. A broken advert is accepted first
        // and fails later, through the fail handler.
        Assert.Equal(outcome != "not ready", AdsManager.ShowRewardedAd(() => heard.Add("success"), () => heard.Add("fail")));
        // The reward is earned by waiting out RewardSeconds; closing the card after one second
        // counts as skipped.
        run.Advance(outcome == "watched" ? PlaceholderCard.RewardSeconds + 1 : 1);
        if (outcome is "watched" or "skipped")
            run.TapOnCard();
        Assert.False(AdsInterop.isFullscreenAdVisible);

        // The end of an interstitial would pay out a handler that was left behind.
        Mediation.Fault = LocalAdFault.None;
        AdsManager.ShowInterstitial();
        run.TapOnCard();
        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void Interstitials_come_one_at_a_time_and_an_interval_apart()
    {
        using var run = Start().WithManager();
        Assert.True(AdsManager.ShowInternal(AdKind.Interstitial, AdsManager.current));
        Assert.False(AdsManager.ShowInternal(AdKind.Rewarded, AdsManager.current));
        // This second request arrives while a card is open. It must neither replace that card nor
        // queue another, which the single tap below would leave on screen.
        AdsManager.ShowInterstitial();
        run.Advance(10);
        Assert.True(AdsManager.IsDisplayedInterstitial());

        // The interval is changed while the card is open and counts from its closing: not ready
        // straight after the tap, ready three seconds later.
        Mediation.InterstitialInterval = 3;
        run.TapOnCard();

        Assert.False(AdsManager.IsDisplayedInterstitial());
        Assert.False(AdsManager.IsAdReady(AdKind.Interstitial));
        run.Advance(3);
        Assert.True(AdsManager.IsAdReady(AdKind.Interstitial));
    }

    [Theory]
    [InlineData(PriceAccuracy.Bid, 0.01)]
    [InlineData(PriceAccuracy.Undisclosed, 0)]
    public void Disclosed_prices_are_summed_by_type(PriceAccuracy accuracy, double each)
    {
        using var run = Start();
        // The price is set before the manager exists, so that the first adverts loaded already
        // carry it.
        Mediation.Price = new(accuracy, 9);
        run.WithManager();

        AdsManager.ShowInterstitial();
        run.Step(2);

        // One banner and one interstitial have been shown. The first mask catches the banner
        // alone, as no rewarded advert ran, and Everything catches both, hence twice the amount.
        Assert.Equal(each, AdsManager.GetTotalRevenue(AdTypeFlags.Small | AdTypeFlags.Rewarded), 9);
        Assert.Equal(2 * each, AdsManager.GetTotalRevenue(AdTypeFlags.Everything), 9);
    }

    [Fact]
    public void With_every_type_off_only_the_premium_offer_shows_an_advert()
    {
        using var run = Start();
        Mediation.ProjectSetup = new() { AllowedTypes = AdTypeFlags.None, IdentifierCount = 2 };
        SceneLoaderBase.AddOffer(new AfterRoomOffer());
        run.WithManager().GoTo("Room");
        Assert.Null(AdsManager.current!.LastPage);
        Assert.Null(Banner);

        // Leaving "Room" triggers the offer, and the scene change waits for its card. The tap
        // therefore has to come before FinishSceneChange.
        SceneLoaderBase.SwitchToScene("Other", -1);
        run.TapOnCard();
        run.FinishSceneChange();

        Assert.Equal("Other", SceneLoaderBase.GetCurrentSceneName());
    }

    private sealed class AfterRoomOffer : PremiumInterAdBaseOffer
    {
        public override IReadOnlyCollection<string> ScenesList() => ["Room"];
    }
}
