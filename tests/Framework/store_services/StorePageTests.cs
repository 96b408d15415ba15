/*
 * Covers how store pages and lookup replies become ApplicationInfo records, and how a developer
 * page yields an app to promote. Android replies are HTML searched for markers, iOS lookups are
 * JSON. StoreRun.Load sets the served reply, runs the loader and returns the record, or null after
 * a failure. Later tests go through AccountInfo and through the cached record of the app itself,
 * where the order of fetch, restart and second request matters.
 */
using System.Net;
using TAVI;

namespace SleepyHouse.Tests;

public class StorePageTests
{
    /// <summary>
    /// One value for every field the loader reads, with traps: an entity in the name, a slash
    /// before the account path and bare quotes inside the description. The cut-off test searches
    /// this text for its markers, so changes here must keep them. It has to stay a const because an
    /// InlineData row uses it.
    /// </summary>
    private const string AndroidPage = """
        <html><img src="https://pictures.test/icon.png">
        <h1 itemprop="name"><span>Otter&#39;s Bath</span></h1>
        <a href="/store/apps/developer?id=Sleepy+House">Maker</a>
        <button data-screenshot-item-index="0"><img srcset="https://pictures.test/first.png 2x"></button>
        <meta itemprop="description" content="Splash "and" scrub">
        <div>Current Version</div><span>12.4.2</span>
        """;

    [Theory]
    [InlineData(0, 0)]
    [InlineData(220_000, 140_000)]
    public void An_android_page_gives_its_record(int before, int after)
    {
        using var store = new StoreRun(DevicePlatform.Android);
        // The filler opens with a picture of its own, which must not be taken for the icon.
        var skipped = before == 0 ? "" : " <img src=\"logo.png\">".PadRight(before);

        // The page says nothing of a bundle id; the preset one must survive the parsing.
        var info = store.Load(skipped + AndroidPage + new string(' ', after), new() { bundleId = "org.bath" })!;

        Assert.Equal(
            ["https://pictures.test/icon.png", "Otters Bath", "store/apps/developer?id=Sleepy+House"],
            [info.iconURL, info.name, info.accountId]);
        Assert.Equal(
            ["https://pictures.test/first.png", "Splash \"and\" scrub", "12.4.2", "org.bath"],
            [info.imageURL, info.description, info.version, info.bundleId]);
        Assert.Contains(store.Server.Requests, request => request.Contains("User-Agent: Mozilla/5.0 (Windows; U;"));
    }

    /// <summary>
    /// 100 characters pass unchanged. 101 come back as 98: 95 of the text and three dots.
    /// </summary>
    [Theory]
    [InlineData(100, 100)]
    [InlineData(101, 98)]
    public void A_long_description_is_cut(int length, int kept)
    {
        using var store = new StoreRun(DevicePlatform.Android);

        var info = store.Load(AndroidPage.Replace("Splash \"and\" scrub", new string('a', length)))!;

        Assert.Equal((kept, length > kept), (info.description.Length, info.description.EndsWith("...")));
    }

    [Fact]
    public void A_page_cut_off_anywhere_gives_whole_fields_or_none()
    {
        using var store = new StoreRun(DevicePlatform.Android);
        var whole = Fields(store.Load(AndroidPage)!);

        // Just inside each value, and just after each marker.
        string[] cuts =
            ["src=\"", "icon", "\"name\">", "<span>", "Otter&#", "/dev", "index=", "first", "content=\"", "Version<", "12."];
        foreach (var cut in cuts)
        {
            // The slice ends right after the marker. Even the shortest, which stops at the first
            // src=", must still give a record, since Fields would throw on null.
            var partial = store.Load(AndroidPage[..(AndroidPage.IndexOf(cut, StringComparison.Ordinal) + cut.Length)])!;
            // A field may be missing but never shortened: cut after "12.", the version has to be
            // empty, not "12.".
            Assert.All(Fields(partial).Zip(whole), field => Assert.Contains(field.First, new[] { "", field.Second }));
        }

        Assert.Empty(store.Run.Errors);

        static string[] Fields(ApplicationInfo info) =>
            [info.iconURL, info.name, info.accountId, info.imageURL, info.description, info.version];
    }

    [Fact]
    public void An_ios_reply_gives_its_first_record_with_numbers_as_text()
    {
        using var store = new StoreRun(DevicePlatform.Ios);

        // The first trackId does not fit an int and must keep all its digits. Nulls become empty
        // text, and the second record is ignored.
        var info = store.Load("""
            { "resultCount": 2, "results": [
              { "trackId": 123456789012, "artistId": 77, "description": null, "ipadScreenshotUrls": null, "price": 0.0 },
              { "trackId": 5 } ] }
            """)!;

        Assert.Equal(["123456789012", "77", "", ""], [info.trackId, info.artistId, info.description, info.imageURL]);
    }

    /// <summary>
    /// The 404 row sends a good page, so the status alone must reject it. The last two rows are
    /// JSON that breaks off and JSON with a list where an id belongs; both count as an empty
    /// lookup.
    /// </summary>
    [Theory]
    [InlineData(DevicePlatform.Android, "<p>Gone</p>", HttpStatusCode.OK, "Parse wrong Applciation page")]
    [InlineData(DevicePlatform.Android, "", HttpStatusCode.OK, "Application info loaded empty data")]
    [InlineData(DevicePlatform.Android, AndroidPage, HttpStatusCode.NotFound, "Load Application Page error:HTTP 404 NotFound")]
    [InlineData(DevicePlatform.Ios, """{ "results": [] }""", HttpStatusCode.OK, "AppiOSLookup is empty")]
    [InlineData(DevicePlatform.Ios, """{ "results": [{ "trackId": """, HttpStatusCode.OK, "AppiOSLookup is empty")]
    [InlineData(DevicePlatform.Ios, """{ "results": [{ "trackId": [1] }] }""", HttpStatusCode.OK, "AppiOSLookup is empty")]
    public void A_bad_reply_gives_no_record_and_says_why(DevicePlatform platform, string body, HttpStatusCode status, string why)
    {
        using var store = new StoreRun(platform);

        Assert.Null(store.Load((LoopbackServer.Reply)body with { Status = status }));
        Assert.Contains(why, store.Messages);
    }

    /// <summary>
    /// The same link is found or missed depending on how much text follows it. Android finds it in
    /// a page of just over 210,000 characters and not in one of just over 209,000; for iOS the two
    /// lengths are 100,100 and 99,100.
    /// </summary>
    [Theory]
    [InlineData(DevicePlatform.Android, 190_000, 20_000, "org.first")]
    [InlineData(DevicePlatform.Android, 190_000, 19_000, null)]
    [InlineData(DevicePlatform.Android, 1000, 0, null)]
    [InlineData(DevicePlatform.Ios, 15_000, 85_000, "42")]
    [InlineData(DevicePlatform.Ios, 15_000, 84_000, null)]
    public void A_developer_page_gives_the_first_app_inside_its_window(
        DevicePlatform platform, int before, int after, string? app)
    {
        // The iOS text has an id on either side of the app address, and only the one after it, 42,
        // is the answer.
        var link = platform == DevicePlatform.Android
            ? " <a href=\"/store/apps/details?id=org.first\">"
            : " &quot;targetId&quot;:&quot;1&quot; https://ios.test/us/app/bath &quot;targetId&quot;:&quot;42&quot;";
        // The same link under another id, put at the very start and padded to the given length. It
        // lies before the window and must not be returned.
        var heading = link.Replace("org.first", "org.advert").Replace("42", "9").PadRight(before);
        using var store = new StoreRun(platform, heading + link + new string(' ', after));

        Assert.Equal(app, store.Await<string>(done => new AccountInfo(platform, done).LoadMostImportantApp("7")));
    }

    /// <summary>
    /// The path before the id and an escape already present, %26, stay as they are. Further slashes
    /// and the characters ?, &amp;, = and # inside the id are escaped, so they cannot add a path
    /// step, a parameter or a fragment.
    /// </summary>
    [Theory]
    [InlineData(DevicePlatform.Android, "store/apps/developer?id=A+B%26C", "/store/apps/developer?id=A+B%26C&hl=en")]
    [InlineData(DevicePlatform.Android, "store/apps/dev/../x?id=1&a=b#", "/store/apps/dev%2F..%2Fx?id=1%26a%3Db%23&hl=en")]
    [InlineData(DevicePlatform.Ios, "7/../x?a", "/us/developer/id7%2F..%2Fx%3Fa")]
    public void An_account_id_cannot_change_what_is_asked_for(DevicePlatform platform, string account, string asked)
    {
        using var store = new StoreRun(platform, "page");

        // The page holds no app, so the result is ignored; only the request matters.
        store.Await<string>(done => new AccountInfo(platform, done).LoadMostImportantApp(account));

        // The closing space ends the address in an HTTP request line, so the match covers the
        // whole of it.
        Assert.Contains(store.Server.Requests, request => request.StartsWith($"GET {asked} "));
    }

    [Fact]
    public void The_own_record_is_fetched_once_for_all_callers_and_then_comes_from_the_cache()
    {
        using var store = new StoreRun(DevicePlatform.Ios, """{ "results": [{ "trackName": "Fresh", "trackId": 8 }] }""");
        Assert.Equal("Sleepy House", ApplicationInfo.GetCurrent()!.name);
        var told = new List<string>();

        var download = ApplicationInfo.UpdateCurrent(info => told.Add("first " + info!.name));
        // Even a forced update joins the download under way, and both callbacks are told when it
        // ends.
        Assert.Same(download, ApplicationInfo.UpdateCurrent(info => told.Add("second " + info!.name), force: true));
        store.Run.WaitUntil(() => download!.IsDone);
        store.Run.Restart();

        // Null means no download was started; the callback has already been told from the cache by
        // the time the call returns.
        Assert.Null(ApplicationInfo.UpdateCurrent(info => told.Add("later " + info!.name)));
        Assert.Equal(["first Fresh", "second Fresh", "later Fresh"], told);
        Assert.StartsWith("GET /us/lookup?bundleId=org.example.application ", Assert.Single(store.Server.Requests));
    }

    [Theory]
    [InlineData(DevicePlatform.Android, "Sleepy House")]
    [InlineData(DevicePlatform.Desktop, null)]
    public void A_damaged_cache_gives_way_to_the_packaged_record(DevicePlatform platform, string? name)
    {
        using var store = new StoreRun(platform);
        // JSON that breaks off before its value. It costs one error on either platform, and only
        // Android has a packaged record to fall back on.
        File.WriteAllText(Path.Combine(Folders.Cache, "AppStoreInfo.json"), "{ \"trackName\": ");

        Assert.Equal(name, ApplicationInfo.GetCurrent()?.name);
        Assert.StartsWith("Read AppStore Info from Cache", Assert.Single(store.Run.Errors));
    }
}
