/*
 * Pins down the addresses and file paths that ConstSettings builds from an app alias, and what the
 * policy link opens. The platform set on the host decides the form of a link, so the tests run the
 * same call under several platforms. Expected links are written out in full because escaping and
 * the order of parameters are part of what is checked.
 */
using SleepyHouse.Shell;
using TAVI;

namespace SleepyHouse.Tests;

public class StoreLinkTests
{
    /// <summary>
    /// On Android the referrer is a single query value, so its inner = and &amp; appear as %3D and
    /// %26. On iOS the same pairs are plain parameters of the link. The editor gets the Android
    /// form without a referrer.
    /// </summary>
    [Theory]
    [InlineData(DevicePlatform.Desktop, "")]
    [InlineData(DevicePlatform.Editor, "market://details?id=org.sleepyhouse.game")]
    [InlineData(
        DevicePlatform.Android,
        "market://details?id=org.sleepyhouse.game&referrer=utm_source%3DOpenSelf%26utm_medium%3Dtavi_referral")]
    [InlineData(
        DevicePlatform.Ios,
        "https://app1000000002.links.sleepyhouse.invalid/?link=https://ios-store.invalid/app/apple-store/id1000000002"
        + "&ibi=1000000002&isi=1000000002&utm_source=OpenSelf&utm_medium=tavi_referral&efr=1")]
    public void The_game_has_its_own_link_in_each_store(DevicePlatform platform, string link)
    {
        using var run = new TestRun(SleepyHouseApp.Define(), host => host.On(platform));

        Assert.Equal(link, ConstSettings.GetApplicationMarketURL());
    }

    [Fact]
    public void There_is_no_ios_link_while_the_record_names_another_app()
    {
        // This run's app is the example one, not the game, so the packaged store record does not
        // match it.
        using var run = FrameworkRun.Launch(configure: host => host.On(DevicePlatform.Ios));

        Assert.Equal("", ConstSettings.GetApplicationMarketURL());
        Assert.Equal(["ConstSettings: GetMarketURL( app_alias ) is empty"], run.Errors);
    }

    [Theory]
    [InlineData(DevicePlatform.Android, "market://details?id=x.test%2F%26y&referrer=utm_source%3Ds%26utm_campaign%3Dc")]
    [InlineData(
        DevicePlatform.Ios,
        "https://appx.test%2F%26y.links.sleepyhouse.invalid/?link=https://ios-store.invalid/app/apple-store/idx.test%2F%26y"
        + "&utm_source=s&utm_campaign=c&efr=1")]
    public void A_referral_link_escapes_the_alias_and_leaves_empty_values_out(DevicePlatform platform, string link)
    {
        using var run = FrameworkRun.Launch(configure: host => host.On(platform));

        // The two empty arguments must leave no key behind, so neither link has a utm_medium. The
        // slash and ampersand of the alias become %2F and %26 wherever it is inserted.
        Assert.Equal(link, ConstSettings.GetUTMLink("x.test/&y", "s", "", "c", ""));
    }

    /// <summary>
    /// The first alias comes down to its two dots, which with .png form an ordinary file name and
    /// not a step to the parent folder. In the others, backslash and colon turn into underscores.
    /// </summary>
    [Theory]
    [InlineData("../../escape", "...png")]
    [InlineData(@"..\..\escape", ".._.._escape.png")]
    [InlineData("C:escape", "C_escape.png")]
    public void An_alias_cannot_lead_the_icon_out_of_its_folder(string alias, string file)
    {
        using var run = new TestRun();

        Assert.Equal(Path.Combine(Folders.Data, "TAVIPromo", file), ConstSettings.GetStorageIconPath(alias));
    }

    [Theory]
    [InlineData(DevicePlatform.Android, false, "https://a.test/policy")]
    [InlineData(DevicePlatform.Android, true, null)]
    [InlineData(DevicePlatform.Ios, true, "https://i.test/terms")]
    public void A_policy_link_opens_its_platforms_page_or_hides(DevicePlatform platform, bool terms, string? opened)
    {
        using var run = FrameworkRun.Start(configure: host => host.On(platform), settings: """
            { "android_policy_url": "https://a.test/policy", "android_terms_url": "", "ios_terms_url": "https://i.test/terms" }
            """);
        var link = SceneDirector.Active.AddCanvas("Links").AddImage("Link").Add(new OpenPolicyURL { openTermsOfUse = terms });

        // The link needs a step to show or hide itself before the tap.
        run.Step();
        run.Tap(Screen.Size / 2);

        Assert.Equal(opened is not null, link.Owner.IsShown);
        // SingleOrDefault gives null when nothing was opened and throws if the tap opened more
        // than one address.
        Assert.Equal(opened, run.Run.Host.Device.OpenedAddresses.SingleOrDefault());
    }
}
