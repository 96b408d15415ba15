/*
 * Checks the promotional card shown when no paid advert is available: how it is looked up in a
 * store, cached, refreshed and replaced by a default. A LoopbackServer plays both stores and
 * replies through Answer, while the settings in Hosts point the lookup at test host names.
 * StartWithCard runs until the looked-up card has replaced the default one, which also fills the
 * cache. RestartAfter then moves the device's launch time and restarts the run, so that the cache
 * has an age. Setting _brokenPath beforehand makes one store page fail.
 */
using System.Net;
using TAVI;
using static SleepyHouse.Tests.AdsRun;

namespace SleepyHouse.Tests;

public sealed class LastPageAdTests : IDisposable
{
    private const string DefaultText = "Educational and entertaining games for Kids";
    private const string Hosts = """
        {"store_hosts": {"android_store": "android.test", "ios_store": "ios.test", "ios_lookup": "lookup.test"}}
        """;

    /// <summary>
    /// Long enough to be shortened: the card keeps the first 95 of the 101 characters and adds
    /// three dots, 98 in all.
    /// </summary>
    private static readonly string _description = new('d', 101);

    private readonly LoopbackServer _store;
    /// <summary>
    /// Path, without its query, that the server answers with an error. Null matches no address, so
    /// by default every page works.
    /// </summary>
    private string? _brokenPath;

    public LastPageAdTests() => _store = new(Answer);

    private static LastPageCard? Card => AdsManager.current?.LastPage;

    public void Dispose() => _store.Dispose();

    /// <summary>
    /// The app id contains an ampersand, which must reach the link as %26; unescaped it would end
    /// the id parameter and start another.
    /// </summary>
    [Theory]
    [InlineData(DevicePlatform.Android, "https://android.test/store/apps/details?id=org.example.boats%26x"
        + "&referrer=utm_source%3DTAVITargetAd%26utm_medium%3Dtavi_lastpage%26utm_campaign%3Dorg.example.application")]
    [InlineData(DevicePlatform.Ios, "https://app77.links.sleepyhouse.invalid/?link=https://ios.test/us/app/id77"
        + "&ibi=org.example.boats&isi=77&utm_source=TAVITargetAd&utm_medium=tavi_lastpage&utm_campaign=1000000002&efr=1")]
    public void The_maker_s_first_app_is_promoted_when_there_is_no_paid_advert(DevicePlatform platform, string link)
    {
        using var run = StartWithCard(platform);
        Assert.Equal(new("Boats", _description[..95] + "...", link, "shot.png", "icon.png"), Card);

        // With no fill the interstitial request falls back on the card. The first tap opens the
        // store link and leaves the card up, so a second is needed to close it.
        Mediation.Fault = LocalAdFault.NoFill;
        AdsManager.ShowInterstitial();
        run.TapOnCard("AdLink");
        run.TapOnCard();

        Assert.Equal([link], run.Run.Host.Device.OpenedAddresses);
        Assert.False(AdsInterop.isFullscreenAdVisible);
        Assert.Empty(run.Errors);
    }

    /// <summary>
    /// After one day the cache is fresh, and after three it is stale but still used when there is
    /// no network. Stale and online, the default card shows until the new lookup is done.
    /// </summary>
    [Theory]
    [InlineData(1, Reachability.Carrier, true)]
    [InlineData(3, Reachability.None, true)]
    [InlineData(3, Reachability.Carrier, false)]
    public void The_cached_card_serves_for_two_days_and_offline(int days, Reachability network, bool cached)
    {
        using var run = StartWithCard();
        var card = Card;
        run.Run.Host.Device.Reachability = network;

        RestartAfter(run, days);

        Assert.Equal(cached ? card!.adText : DefaultText, Card!.adText);
        // Whatever was shown first, the run ends with a card equal to the first one, from the
        // cache or from a new lookup.
        run.WaitUntil(() => Card == card);
    }

    /// <summary>
    /// The first row breaks the developer's page, where the app id is found, and the second the
    /// app's own page, which supplies the texts and pictures.
    /// </summary>
    [Theory]
    [InlineData("/store/apps/dev", "Target Application ID not found")]
    [InlineData("/store/apps/details", "Target Application Info not loaded")]
    public void A_failed_lookup_falls_back_on_the_stale_card(string path, string reason)
    {
        using var run = StartWithCard();
        var card = Card;
        _brokenPath = path;

        // Three days make the cache stale, so that the lookup runs at all and can fail.
        RestartAfter(run, 3);
        run.WaitUntil(() => run.Entries.Any(entry => entry.Message == "[Ads] Last Page Ad init failed: " + reason));

        Assert.Equal(card, Card);
        Assert.Empty(run.Errors);
    }

    /// <summary>
    /// Text cut off in the middle is not valid JSON and is logged as an error. Valid JSON without a
    /// link is passed over without one.
    /// </summary>
    [Theory]
    [InlineData("{\"headline\": \"Cut o", 1)]
    [InlineData("{\"headline\": \"No link\"}", 0)]
    public void A_useless_cache_leaves_the_default_card(string content, int errors)
    {
        using var run = Start();
        // Offline, no lookup can replace the default card before it is checked.
        run.Run.Host.Device.Reachability = Reachability.None;
        File.WriteAllText(Path.Combine(Folders.Cache, "LastPageAdTargetInfo.json"), content);

        run.StepUntil(() => Card is not null);

        Assert.Equal(DefaultText, Card!.adText);
        Assert.Equal(errors, run.Errors.Count());
    }

    private static void RestartAfter(TestRun run, int days)
    {
        // The launch time has to move before the restart, as the new run judges the age of the
        // cache by it.
        run.Run.Host.Device.LaunchTime += TimeSpan.FromDays(days);
        run.Restart();
        run.StepUntil(() => Card is not null);
    }

    /// <summary>
    /// Surrounds the text with blanks, so that it lies deep inside a large page, as in a real
    /// store; a search of just the first characters would miss it.
    /// </summary>
    private static string Padded(int before, string text, int after) => new string(' ', before) + text + new string(' ', after);

    private TestRun StartWithCard(DevicePlatform platform = DevicePlatform.Android)
    {
        var run = FrameworkRun.Start(configure: host => _store.Serve(host.On(platform)), settings: Hosts).WithManager();
        run.WaitUntil(() => Card!.adText != DefaultText, seconds: 10);
        return run;
    }

    /// <summary>
    /// Plain strings convert to successful replies. The broken path is compared first, so it wins
    /// over the regular answer for the same page. The query strings are matched whole, which also
    /// checks the language and the escaped id that the lookup sends.
    /// </summary>
    private LoopbackServer.Reply Answer(string address) => address switch
    {
        _ when address.Split('?')[0] == _brokenPath => new LoopbackServer.Reply([], HttpStatusCode.InternalServerError),
        "/store/apps/dev?id=1000000001&hl=en" =>
            Padded(190_010, """<a href="/store/apps/details?id=org.example.boats&x">""", 20_010),
        "/store/apps/details?id=org.example.boats%26x&hl=en" => $"""
            <html><img src="icon.png"><h1 itemprop="name"><span>Boats</span></h1>
            <b data-screenshot-item-index="0"><img srcset="shot.png 2x"><meta itemprop="description" content="{_description}">
            """,
        "/us/developer/id1000000001" =>
            Padded(15_010, "https://ios.test/us/app/boats &quot;targetId&quot;:&quot;77&quot;", 85_010),
        "/us/lookup?id=77" => $$"""
            {"results": [{"trackName": "Boats", "trackId": 77, "bundleId": "org.example.boats",
              "description": "{{_description}}",
              "artworkUrl100": "icon.png", "ipadScreenshotUrls": ["shot.png", "other.png"]}]}
            """,
        _ => new LoopbackServer.Reply([], HttpStatusCode.NotFound),
    };
}
