/*
 * Exercises the daily look at the store page for a newer version, and the warning panel and update
 * button that follow from it. StoreRun serves the page from a local server, and its app has
 * version 1.0.0. State passes from one launch to the next through Preferences: the pending
 * version, the date it was first required and the date of the last check. Tests move the launch
 * time and restart to let days go by, then wait for a check to end before they look at the panel.
 */
using System.Net;
using TAVI;

namespace SleepyHouse.Tests;

public class CheckVersionTests
{
    /// <summary>
    /// Empty when no update is pending, otherwise the version text as the page gave it.
    /// </summary>
    private static string Pending => Preferences.GetString("requereVersionUpdateStr");

    [Fact]
    public void A_newer_version_shows_the_warning_and_the_update_button()
    {
        using var store = new StoreRun(DevicePlatform.Android, PageWith("10.3.0"));
        var button = SceneDirector.Active.AddCanvas("Menu").AddImage("Update").Add(new UpdateAppButton()).Owner;
        // The canvas has to outlive the scene changes of the launch, or the button would be gone
        // by the last tap.
        button.Parent!.KeepAcrossScenes();
        Assert.False(button.IsShown);

        AwaitCheck(store);
        Assert.Equal("10.3.0", Pending);
        Assert.StartsWith("GET /store/apps/details?id=org.example.application&hl=en ", Assert.Single(store.Server.Requests));

        Tap(store, WarningPanel.Instance!.accept_button!);
        Assert.True(WarningPanel.IsShown);
        Tap(store, WarningPanel.Instance.cancel_button!);
        Assert.False(WarningPanel.IsShown);
        // With the warning closed, the tap reaches the button in the middle of the screen. It
        // accounts for the second opened address; the first came from accept.
        store.Run.Tap(Screen.Size / 2);
        Assert.Equal(Enumerable.Repeat(ConstSettings.GetApplicationMarketURL(), 2), store.Device.OpenedAddresses);
    }

    [Fact]
    public void The_store_is_asked_once_a_day_and_after_two_weeks_the_warning_cannot_be_dismissed()
    {
        using var store = new StoreRun(DevicePlatform.Android, PageWith("1.3.0"));
        AwaitCheck(store);

        Relaunch(store, days: 0.9);
        // No check is due after 0.9 days, so AwaitCheck would wait for a new date that never
        // comes. The warning shown here comes from the stored version.
        Settle(store);
        Assert.Single(store.Server.Requests);
        Assert.True(WarningPanel.IsShown);
        TapBackground(store);
        Assert.False(WarningPanel.IsShown);

        Relaunch(store, days: 12);
        AwaitCheck(store);
        TapBackground(store);
        Assert.False(WarningPanel.IsShown);

        // This makes 14.9 days since the first check. At 12.9 a tap beside the panel still closed
        // it; now the panel stays and its cancel button asks to quit.
        Relaunch(store, days: 2);
        AwaitCheck(store);
        TapBackground(store);
        Assert.False(Device.IsQuitRequested);
        Tap(store, WarningPanel.Instance!.cancel_button!);
        Assert.True(Device.IsQuitRequested);
    }

    /// <summary>
    /// A row gives the page, the status, the pending version left afterwards and whether the check
    /// date is written. The test stores 1.3.0 first. Most rows wipe it, but the page that breaks
    /// off after 2.0 and the one with 10.20.300 leave it in place. The 500 reply wipes it and
    /// writes no date, so AwaitCheck ends on the log message there.
    /// </summary>
    [Theory]
    [InlineData("<p>Current Version</p><b>1.0.0</b>", HttpStatusCode.OK, "", true)]
    [InlineData("<p>Current Version</p><b>1.2 b</b>", HttpStatusCode.OK, "", true)]
    [InlineData("<p>Current Version</p><b>v2.0</b>", HttpStatusCode.OK, "", true)]
    [InlineData("<p>Current Version</p><b>1.+3</b>", HttpStatusCode.OK, "", true)]
    [InlineData("<p>Current Version</p><b>1. 3</b>", HttpStatusCode.OK, "", true)]
    [InlineData("<p>Current Version</p><b>1.-0.5</b>", HttpStatusCode.OK, "", true)]
    [InlineData("<p>Current Version</p><b>1.3.0 </b>", HttpStatusCode.OK, "", true)]
    [InlineData("<p>Another layout</p>", HttpStatusCode.OK, "", true)]
    [InlineData("<p>Current Version</p><b>", HttpStatusCode.OK, "", true)]
    [InlineData("<p>Current Version</p><b>2.0", HttpStatusCode.OK, "1.3.0", true)]
    [InlineData("<p>Current Version</p><b>10.20.300</b>", HttpStatusCode.OK, "1.3.0", true)]
    [InlineData("", HttpStatusCode.InternalServerError, "", false)]
    public void A_check_that_finds_no_update_shows_no_warning(string page, HttpStatusCode status, string pending, bool stamped)
    {
        using var store = new StoreRun(DevicePlatform.Android, (LoopbackServer.Reply)page with { Status = status });
        CheckVersionModule.CompareVersion("1.3.0");

        AwaitCheck(store);

        Assert.False(WarningPanel.IsShown);
        // The date of the first requirement exists exactly when a pending version does.
        Assert.Equal((pending, pending != ""), (Pending, Preferences.HasKey("dateFirstRequereUpdate")));
        Assert.Equal(stamped, Preferences.HasKey("dateVersLastCheck"));
        Assert.Empty(store.Run.Errors);
    }

    [Theory]
    [InlineData(DevicePlatform.Android, true)]
    [InlineData(DevicePlatform.Ios, false)]
    [InlineData(DevicePlatform.Desktop, false)]
    public void Only_android_warns_of_a_pending_update_and_does_so_offline_too(DevicePlatform platform, bool warned)
    {
        using var store = new StoreRun(platform, PageWith("1.3.0"));
        // Android is cut off, so its warning can only come from the stored version. The others
        // have a network, so the lack of requests is down to the platform.
        store.Device.Reachability = warned ? Reachability.None : Reachability.LocalNetwork;
        CheckVersionModule.CompareVersion("1.3.0");

        Settle(store);

        Assert.Equal(warned, WarningPanel.IsShown);
        Assert.Equal(warned, new SceneObject("Update").Add(new UpdateAppButton()).Owner.IsShown);
        Assert.Empty(store.Server.Requests);
    }

    private static string PageWith(string version) => $"<div>Current Version</div><span><div>{version}</div></span>";

    private static void Relaunch(StoreRun store, double days)
    {
        // The clock has to move before the restart, since the new launch compares it with the
        // stored dates.
        store.Device.LaunchTime += TimeSpan.FromDays(days);
        store.Run.Restart();
    }

    private static void AwaitCheck(StoreRun store)
    {
        // Both values are taken before waiting, so an earlier check or an old failure message does
        // not count. Call this before the run advances, or the new date is taken for the old one
        // and the wait finds no change.
        var (stamp, logged) = (Preferences.GetString("dateVersLastCheck"), store.Run.Entries.Count);
        store.Run.WaitUntil(() => Preferences.GetString("dateVersLastCheck") != stamp
            || store.Messages.Skip(logged).Any(message => message.StartsWith("Check version on market failed!")));
        Settle(store);
    }

    private static void Settle(StoreRun store) => store.Run.Advance(3);

    private static void Tap(StoreRun store, Widget widget)
    {
        store.Run.Tap(widget.Area.ScreenBounds.Center);
        Settle(store);
    }

    private static void TapBackground(StoreRun store)
    {
        // A point near the corner of the screen, clear of the panel and its buttons.
        store.Run.Tap(new(10, 10));
        Settle(store);
    }
}
