/*
 * Checks where text tables come from (a download, a cache file for each language and version, or
 * the package) and what happens when a source fails. Each test has its own temporary folder and
 * local server, whose replies `_answer` decides. StartOnline points the settings at that server,
 * and the Await helpers step the run until the network has delivered.
 */
using System.Net;
using TAVI;
using static TAVI.Languages.Language;

namespace SleepyHouse.Tests;

public sealed class LoadableLangTextTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("sleepy-house-texts-");
    private readonly LoopbackServer _server;
    /// <summary>
    /// By default the reply holds the requested path as the text of "source", so a test can see
    /// which address was asked for.
    /// </summary>
    private Func<string, LoopbackServer.Reply?> _answer = path => Table(path);

    /// <summary>
    /// The lambda reads the field at each request, so a test can replace `_answer` after the server
    /// has started.
    /// </summary>
    public LoadableLangTextTests() => _server = new LoopbackServer(path => _answer(path));

    private string CacheFolder => Path.Combine(_folder.FullName, "cache", "CachedText");

    [Fact]
    public void A_table_is_downloaded_once_for_each_version_of_the_application()
    {
        // The three runs share one folder and one server. The second finds the cache file of 1.4.0
        // and asks for nothing, while 1.5.0 has another file name and raises the count to 2.
        foreach (var (version, requests) in new[] { ("1.4.0", 1), ("1.4.0", 1), ("1.5.0", 2) })
        {
            using var test = StartOnline(version);
            AwaitTable(test, English);

            Assert.Equal("/texts/LanguageText/Textenglish.json", LocalizationManager.GetString("source"));
            Assert.Equal(requests, _server.Requests.Count);
            Assert.True(File.Exists(Path.Combine(CacheFolder, $"Textenglish{version}.t")));
            Assert.Empty(test.Errors);
        }
    }

    [Fact]
    public void A_corrupt_cache_file_is_reported_and_replaced()
    {
        // The name has to contain the default version of StartOnline, 1.0.0, or the loader would
        // not meet the broken file.
        var file = Path.Combine(Directory.CreateDirectory(CacheFolder).FullName, "Textenglish1.0.0.t");
        File.WriteAllText(file, """{"data":[{"ke""");

        using var test = StartOnline();
        // The broken file is already gone after the start, before its replacement is awaited.
        Assert.False(File.Exists(file));
        AwaitTable(test, English);

        Assert.StartsWith("LoadableLangText: Read cache error:", Assert.Single(test.Errors));
        Assert.Equal(Table("/texts/LanguageText/Textenglish.json"), File.ReadAllText(file));
    }

    [Theory]
    [InlineData(HttpStatusCode.NotFound, """{"data":[]}""")]
    [InlineData(HttpStatusCode.OK, "")]
    [InlineData(HttpStatusCode.OK, "<html>Please sign in</html>")]
    public void A_failed_download_is_not_cached_and_the_main_language_steps_in(HttpStatusCode status, string body)
    {
        _answer = _ => (LoopbackServer.Reply)body with { Status = status };
        // Only English is packaged, so Russian must be downloaded. The server fails for any path,
        // so the "Play" below can only come from the package.
        using var test = StartOnline(device: "Russian", packaged: [English]);
        AwaitTable(test, English);

        Assert.Equal("Play", LocalizationManager.GetString("play_btn"));
        Assert.Contains(new(LogLevel.Warning, "LocalizationManager: Text file for Russian not found !"), test.Entries);
        // GetFiles throws if the folder is missing, so this also needs the folder to have been
        // made although nothing was stored.
        Assert.Empty(Directory.GetFiles(CacheFolder));
    }

    [Fact]
    public void A_download_that_ends_after_the_next_switch_does_not_replace_the_texts()
    {
        using var test = StartOnline(packaged: [English]);
        Languages.SetLanguage(Russian);
        Languages.SetLanguage(English);
        // The English texts give no sign that the Russian download has ended, so the test waits
        // for its cache file. The late table is still cached, only not put to use.
        AwaitNetwork(test, () => Directory.GetFiles(CacheFolder).Length > 0);

        Assert.Equal("Play", LocalizationManager.GetString("play_btn"));
    }

    [Fact]
    public void A_cache_folder_that_cannot_be_made_does_not_stop_the_download()
    {
        // A plain file takes the folder's name, so creating the folder fails with an IOException.
        File.WriteAllText(Path.Combine(_folder.CreateSubdirectory("cache").FullName, "CachedText"), "in the way");
        using var test = StartOnline();
        AwaitTable(test, English);

        Assert.StartsWith("LoadableLangText IOException", Assert.Single(test.Errors));
    }

    [Theory]
    [InlineData("https://texts.invalid/a/..\\..\\english", "1.0")]
    [InlineData("https://texts.invalid/..", "/../../1.0")]
    [InlineData("https://texts.invalid/C:english?x=\0", "1.0")]
    public void The_cache_file_lies_inside_its_folder(string url, string version)
    {
        var app = new AppDefinition { Version = version };
        using var test = new TestRun(app, host => host with { DataFolder = _folder.FullName });
        // GetFullPath resolves any ".." before the folders are compared, and it throws on a null
        // character, so neither may remain in a way that matters.
        var file = Path.GetFullPath(LoadableLangText.GetCachePath(url)!);

        Assert.Equal(CacheFolder, Path.GetDirectoryName(file));
        // Some systems allow these characters in file names, where the check of the folder would
        // not notice them.
        Assert.Equal(-1, Path.GetFileName(file).IndexOfAny(['\\', ':', '?']));
    }

    [Fact]
    public void A_malformed_or_missing_packaged_table_is_reported_and_play_goes_on()
    {
        File.WriteAllText(Path.Combine(_folder.CreateSubdirectory("LanguageText").FullName, "Textrussian.json"), "{ broken");
        // The test's folder is the only asset folder, so the Russian table is found but broken and
        // the English one is missing. Both give a warning, but only the broken one gives an error.
        using var test = LocalizedRun.Start(
            settings => settings.locale_text_format = TextFormat.JsonSingleRoot,
            host => host with { AssetFolders = [_folder.FullName], Device = new() { Language = "Russian" } });
        test.Step(5);

        Assert.Equal(Russian, Languages.GetLanguage());
        Assert.StartsWith("LoadableLangText: could not read resources LanguageText/Textrussian\n", Assert.Single(test.Errors));
        Assert.Equal(
            ["LocalizationManager: Text file for English not found !", "LocalizationManager: Text file for Russian not found !"],
            test.Entries.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message));
    }

    [Fact]
    public void The_loader_refuses_sheets()
    {
        using var test = LocalizedRun.Start(settings => settings.locale_text_format = TextFormat.Obsolete);
        test.Step(5);

        Assert.Equal(None, LocalizationManager.loaded_text_lang);
        Assert.Equal("LoadableLangText: are not supported text format Obsolete", Assert.Single(test.Entries).Message);
    }

    public void Dispose()
    {
        // The server stops first, and then the folder goes with the cache files that the runs left
        // in it.
        _server.Dispose();
        _folder.Delete(recursive: true);
    }

    private static string Table(string source) => $$"""{"data":[{"key":"source","text":"{{source}}"}]}""";

    private static void AwaitTable(TestRun test, Languages.Language language)
    {
        AwaitNetwork(test, () => LocalizationManager.loaded_text_lang == language);
        test.Step(2);
    }

    // The server answers by the wall clock, which a run without a window leaves far behind.
    private static void AwaitNetwork(TestRun test, Func<bool> condition) =>
        Assert.True(SpinWait.SpinUntil(() => { test.Step(); return condition(); }, TimeSpan.FromSeconds(30)));

    /// <summary>
    /// Languages in `packaged` are read from the package and the others are downloaded. The path is
    /// a prefix: ".../Text" becomes ".../Textenglish.json".
    /// </summary>
    private TestRun StartOnline(string version = "1.0.0", string device = "English", Languages.Language[]? packaged = null) =>
        LocalizedRun.Start(
            settings =>
            {
                settings.localized_text_path = new PathInfo(_server.Url + "/texts/LanguageText/Text", "");
                settings.localized_local_storage = packaged ?? [];
            },
            host => _server.Serve(host with { DataFolder = _folder.FullName, Device = new() { Language = device } }),
            version);
}
