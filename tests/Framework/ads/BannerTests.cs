/*
 * Checks where the small banner is drawn and who decides on it: the default policy, explicit show
 * and hide calls, panels, full-screen adverts and a scene's own banner object. Banner from AdsRun
 * gives the drawn rectangle, or null while nothing is drawn, so most checks compare it before and
 * after an event. The scene changes matter because they end explicit overrides and let the policy
 * decide afresh.
 */
using TAVI;
using static SleepyHouse.Tests.AdsRun;

namespace SleepyHouse.Tests;

public class BannerTests
{
    /// <summary>
    /// Y counts from the bottom edge. The middle is 480 + 320 / 2 = 640, half of a screen 1280
    /// wide; a banner at the top has Y 670, as 670 + 50 = 720.
    /// </summary>
    private static readonly Rect _bottomCenter = new(480, 0, 320, 50);

    [Fact]
    public void A_banner_decided_on_before_the_manager_appears_with_it()
    {
        using var run = Start();
        Assert.True(AdsManager.GetBannerVisible());
        Assert.Null(Banner);

        run.WithManager();

        Assert.Equal(_bottomCenter, Banner);
    }

    [Fact]
    public void The_banner_yields_to_a_panel_and_to_a_full_screen_advert()
    {
        using var run = Start().WithManager();

        WarningPanel.Show("Hello", layer_above_fade: false, isOrderedView: true);
        run.Advance(1);
        Assert.Null(Banner);
        WarningPanel.Hide();
        run.Advance(1);
        Assert.NotNull(Banner);

        AdsManager.ShowInterstitial();
        Assert.Null(Banner);
        run.TapOnCard();
        Assert.NotNull(Banner);
    }

    [Fact]
    public void Overrides_last_until_the_curtain_falls()
    {
        using var run = Start().WithManager();
        AdsManager.HideSmallBanner();
        Assert.Null(Banner);
        run.GoTo("Room");
        Assert.Equal(_bottomCenter, Banner);

        AdsManager.ShowSmallBanner(BannerPosition.TopRight);
        Assert.Equal(new Rect(810, 670, 320, 50), Banner);
        SceneLoaderBase.SwitchToScene("Other", -1);
        // Three frames into the change the override is already dropped and nothing is drawn; the
        // default position returns once the new scene is there.
        run.Step(3);
        Assert.Null(Banner);
        run.FinishSceneChange();
        Assert.Equal(_bottomCenter, Banner);
    }

    [Fact]
    public void A_banner_that_is_switched_off_goes_and_does_not_return()
    {
        using var run = Start().WithManager();

        AdsInterop.enabledAds = AdTypeFlags.Interstitial;
        Assert.Null(Banner);
        run.GoTo("Room");
        // Even an explicit request is refused while the type is off, so neither the scene change
        // nor this call brings the banner back.
        AdsManager.ShowSmallBanner();

        Assert.Null(Banner);
        Assert.False(AdsManager.GetBannerVisible());
    }

    [Fact]
    public void A_replaced_policy_has_no_more_say()
    {
        using var run = Start().WithManager();
        // Constructing a policy is enough to install it, so the instance needs no variable. The
        // banner already on screen stays.
        _ = new AnotherPolicy();
        Assert.NotNull(Banner);

        AdsManager.HideSmallBanner();
        AdsManager.ShowInterstitial();
        // Closing a full-screen advert is a moment at which the default policy shows the banner
        // again. It staying hidden shows that the replaced policy no longer reacts.
        run.TapOnCard();

        Assert.Null(Banner);
    }

    [Fact]
    public void The_policy_leaves_a_scene_s_own_banner_alone()
    {
        using var run = Start();
        new SceneObject("Own").Add(new BannerAdObject { Position = BannerPosition.TopCenter });
        run.WithManager();

        AdsManager.RefreshSmallBannerForCurrentScene();

        Assert.Equal(_bottomCenter with { Y = 670 }, Banner);
    }

    [Fact]
    public void The_collider_follows_the_banner()
    {
        using var run = Start();
        var box = new SceneObject("Panel").Add(new BoxCollider());
        box.Owner.Add(new BannerPannelCollider());

        run.WithManager();
        // At 100 pixels per unit the 320 by 50 banner is 3.2 by 0.5, and the box is 0.1 larger
        // each way. Its centre lies 25 pixels above the lower edge: (25 - 360) / 100 = -3.35.
        Assert.True(Vector2.Distance(new(3.3f, 0.6f), box.Size) < 0.001f);
        Assert.True(Vector2.Distance(new(0, -3.35f), box.Owner.Position + box.Offset) < 0.001f);

        AdsManager.HideSmallBanner();
        run.Step();
        Assert.Equal(Vector2.Zero, box.Size);
    }

    private sealed class AnotherPolicy : SmallBannerAdLifecycle;
}
