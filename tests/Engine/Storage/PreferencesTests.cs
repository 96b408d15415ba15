/*
 * Checks how preferences are kept in a file: values and their kinds, damaged or endless files,
 * links, and saves that fail. Most tests put a file at Preferences.FilePath after the run has
 * begun and before the first read, because that read is what loads it. What was loaded is then
 * compared with the log, the copies beside the file and, after Restart, the state a new run finds.
 * Ending or restarting a run saves pending changes, so some checks come only after it.
 */
using System.Text;

namespace SleepyHouse.Tests.Storage;

public sealed class PreferencesTests
{
    [Fact]
    public void Values_keep_their_kind_across_a_quit_and_deleted_ones_stay_gone()
    {
        using var run = new TestRun();
        Preferences.SetInt("count", -3);
        Preferences.SetFloat("volume", 1);
        Preferences.SetFloat("endless", float.PositiveInfinity);
        Preferences.SetString("имя", "\"Соня\"\n");
        Preferences.SetInt("gone", 1);
        Preferences.Save();
        // The key is already in the saved file and no Save follows, so only the save at the quit
        // can remove it.
        Preferences.DeleteKey("gone");

        run.Restart();
        Assert.Equal((-3, 1f), (Preferences.GetInt("count"), Preferences.GetFloat("volume")));
        Assert.Equal((float.PositiveInfinity, "\"Соня\"\n"), (Preferences.GetFloat("endless"), Preferences.GetString("имя")));
        // The whole number 1 was stored as a float and stays one: read as an int it gives the
        // fallback.
        Assert.Equal(7, Preferences.GetInt("volume", 7));
        Assert.False(Preferences.HasKey("gone"));

        Preferences.DeleteAll();
        run.Restart();
        Assert.False(Preferences.HasKey("count"));
    }

    /// <summary>
    /// A readable entry is an object with one known kind and a fitting value. The cases break this
    /// by shape, by kind, by range (99999999999 is past the largest int, 2147483647) and by text
    /// that is not valid Unicode: a lone surrogate or a stray byte, in a value, a name or a kind.
    /// </summary>
    [Theory]
    [InlineData("\"odd\": \"bare\"")]
    [InlineData("\"odd\": 7")]
    [InlineData("\"odd\": { \"real\": 7 }")]
    [InlineData("\"odd\": { \"real\": \"loud\" }")]
    [InlineData("\"odd\": { \"int\": 99999999999 }")]
    [InlineData("\"odd\": { \"bool\": true }")]
    [InlineData("\"odd\": { \"int\": 1, \"text\": \"one\" }")]
    [InlineData("\"odd\": { \"text\": \"\\udc00\" }")]
    [InlineData("\"odd\": { \"real\": \"1\\udc00\" }")]
    [InlineData("\"odd\": { \"text\": \"<FF>\" }")]
    [InlineData("\"odd\\udc00\": { \"int\": 1 }")]
    [InlineData("\"odd<FF>\": { \"int\": 1 }")]
    [InlineData("\"odd\": { \"\\udc00\": 1 }")]
    [InlineData("\"odd\": { \"<FF>\": 1 }")]
    public void An_entry_that_cannot_be_read_is_left_out_by_name_and_the_others_are_kept_with_a_copy(string odd)
    {
        using var run = new TestRun();
        // The odd entry stands between two good ones, so the last is kept only if reading goes on
        // past it.
        var content = Bytes($$"""{ "count": { "int": 30 }, {{odd}}, "name": { "text": "Соня" } }""");
        File.WriteAllBytes(Preferences.FilePath, content);

        Assert.Equal((30, "Соня"), (Preferences.GetInt("count"), Preferences.GetString("name")));
        Assert.False(Preferences.HasKey("odd"));
        var warning = Assert.Single(run.Entries);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Contains("\"odd", warning.Message);
        Assert.Contains("preferences.json.corrupt", warning.Message);
        // Compared as bytes, because decoding would hide a changed stray byte.
        Assert.Equal(content, File.ReadAllBytes(Preferences.FilePath + ".corrupt"));

        run.Restart();
        Assert.Equal((30, "Соня"), (Preferences.GetInt("count"), Preferences.GetString("name")));
        // The log outlives the restart, so its first entry is the warning from before. Nothing new
        // may follow, which shows that the file was rewritten without the odd entry.
        Assert.Empty(run.Entries.Skip(1));
    }

    [Fact]
    public void A_byte_order_mark_is_no_part_of_the_file()
    {
        using var run = new TestRun();
        File.WriteAllBytes(Preferences.FilePath, [0xEF, 0xBB, 0xBF, .. Bytes("""{ "count": { "int": 30 } }""")]);

        Assert.Equal(30, Preferences.GetInt("count"));
        Assert.Empty(run.Entries);
        // The file is alone in its folder: a byte order mark is no damage and must not lead to a
        // copy.
        Assert.Single(Directory.GetFileSystemEntries(Path.GetDirectoryName(Preferences.FilePath)!));
    }

    /// <summary>
    /// The count in the message takes in entries that were read to their end but not kept: "name":
    /// 7 is complete though useless, so the cut comes past the first 2. In the last case the second
    /// object is ignored, and count stays 5 instead of becoming 6.
    /// </summary>
    [Theory]
    [InlineData("", null, "nothing of it can be read")]
    [InlineData("[1]", null, "nothing of it can be read")]
    [InlineData("count = 5", null, "nothing of it can be read")]
    [InlineData("""{ "count": { "int": 5 }, "volume": { "re""", 5, "past its first entry")]
    [InlineData("""{ "count": { "int": 5 }, "name": 7, "volume": { "re""", 5, "past its first 2 entries")]
    [InlineData("""{ "count": { "int": 5 } } { "count": { "int": 6 } }""", 5, "what follows the end of its entries")]
    public void A_file_that_cannot_be_read_to_its_end_is_copied_beside_what_holds_a_name_and_replaced_at_once(
        string content, int? kept, string says)
    {
        using var run = new TestRun();
        // A file, a folder and a link that leads nowhere take the first three names for a copy, so
        // the fourth must be used and none of them touched.
        File.WriteAllText(Preferences.FilePath + ".corrupt", "last week's");
        Directory.CreateDirectory(Preferences.FilePath + ".corrupt.2");
        File.CreateSymbolicLink(Preferences.FilePath + ".corrupt.3", "nowhere");
        File.WriteAllText(Preferences.FilePath, content);

        // The fallback of -1 tells a lost entry from a kept one.
        Assert.Equal(kept ?? -1, Preferences.GetInt("count", -1));
        Assert.Equal("last week's", File.ReadAllText(Preferences.FilePath + ".corrupt"));
        Assert.Equal(content, File.ReadAllText(Preferences.FilePath + ".corrupt.4"));
        var warning = run.Entries.Last().Message;
        Assert.Contains(".corrupt.4", warning);
        Assert.Contains(says, warning);
        Assert.Contains(kept is null ? "so nothing of it is kept" : "the one entry that can be read is kept", warning);

        // Before any save: a crash from here on finds what was kept.
        Assert.Equal(kept is null ? null : $$"""{"int":{{kept}}}""", StoredFile.Entry("count"));
        // The damaged file is replaced even when nothing could be kept, so that the next run does
        // not report it again.
        Assert.True(File.Exists(Preferences.FilePath));
        run.Restart();
        Assert.Equal(kept ?? -1, Preferences.GetInt("count", -1));
        Assert.All(run.Entries, entry => Assert.Equal(LogLevel.Warning, entry.Level));
        // The useless "name" entry gets a warning of its own besides the one for the cut file. The
        // restart adds none.
        Assert.Equal(content.Contains("\"name\": 7") ? 2 : 1, run.Entries.Count);
    }

    [Theory]
    [InlineData("/dev/zero")]
    [InlineData(null)]
    public void A_file_longer_than_any_preferences_file_is_read_only_so_far_and_moved_aside_whole(string? link)
    {
        using var run = new TestRun();
        // The text alone is 2 << 20, about two million letters, inside otherwise valid JSON, so
        // its length is the only thing wrong with it. The linked device never ends at all.
        if (link is null)
            File.WriteAllText(Preferences.FilePath, $$"""{ "count": { "text": "{{new string('z', 2 << 20)}}" } }""");
        else
            File.CreateSymbolicLink(Preferences.FilePath, link);
        // Taken after the long text was built, so the bound of 8 MiB covers what loading allocates
        // on this thread and not the test's own string.
        var allocated = GC.GetAllocatedBytesForCurrentThread();

        Assert.False(Preferences.HasKey("count"));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 8 << 20);
        var warning = Assert.Single(run.Entries).Message;
        Assert.Contains("preferences.json.corrupt", warning);
        // The warning should read as a message, without the lines of a stack trace.
        Assert.DoesNotContain("   at ", warning);
        var copy = new FileInfo(Preferences.FilePath + ".corrupt");
        Assert.True(copy.Exists);
        // The link itself is moved and still points to the device; a plain file has no target, so
        // null matches null.
        Assert.Equal(link, copy.LinkTarget);
        Assert.False(Path.Exists(Preferences.FilePath));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_file_that_cannot_be_set_aside_is_never_written_over(bool endless)
    {
        // The file's and its draft's names fit the system's longest path here, and a copy's longer one does not.
        var root = Directory.CreateTempSubdirectory("sleepy-house-");
        var folder = root.FullName;
        // Folders are nested until the path has 4074 letters, each name being at most 200 long and
        // one letter going to the separator. The file's path then has 4091, its draft's with .tmp
        // 4095 and a copy's with .corrupt 4099, while Linux takes no more than 4095.
        while (folder.Length < 4074)
            folder = Path.Combine(folder, new string('d', Math.Min(200, 4074 - folder.Length - 1)));
        Directory.CreateDirectory(folder);
        try
        {
            string file, held;
            // The endless file is compared by its link target, since reading it would not return.
            string Held() => endless ? new FileInfo(file).LinkTarget! : File.ReadAllText(file);
            using (var run = new TestRun(configure: host => host with { DataFolder = folder }))
            {
                file = Preferences.FilePath;
                if (endless)
                    File.CreateSymbolicLink(file, "/dev/zero");
                else
                    File.WriteAllText(file, """{ "count": { "int": 5 }, "vol""");
                held = Held();

                // The entry before the cut is still usable in memory, although the file is closed
                // to saving.
                Assert.Equal(endless ? 0 : 5, Preferences.GetInt("count"));
                Preferences.SetInt("count", 6);
                Preferences.Save();
                // The single entry covers both the load and the explicit Save, so the refused save
                // adds no message of its own.
                Assert.Contains("nothing is saved over it", Assert.Single(run.Entries).Message);
            }

            // The quit's save is past too.
            Assert.Equal(held, Held());
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_save_that_fails_is_logged_leaves_the_old_file_whole_and_is_made_up_for()
    {
        using var run = new TestRun();
        Preferences.SetInt("count", 1);
        Preferences.Save();
        var old = File.ReadAllText(Preferences.FilePath);

        // A folder in the draft's place stops even a user who may write anywhere.
        var obstacle = Directory.CreateDirectory(Preferences.FilePath + ".tmp");
        Preferences.SetInt("count", 2);
        Preferences.Save();
        Preferences.SetInt("count", 3);
        Preferences.Save();
        // Two saves failed, but the trouble is reported once and not at each attempt.
        Assert.StartsWith("Cannot save the preferences", Assert.Single(run.Errors));
        Assert.Equal(old, File.ReadAllText(Preferences.FilePath));

        obstacle.Delete();
        // No Save is called after the obstacle is gone. The quit has to write the value that is
        // still pending, and the new run reads it from the file.
        run.Restart();
        Assert.Equal(3, Preferences.GetInt("count"));
    }

    [Theory]
    [InlineData("absolute")]
    [InlineData("relative")]
    [InlineData("through a second link")]
    public void A_link_stays_and_what_it_leads_to_is_replaced_beside_itself(string link)
    {
        using var run = new TestRun();
        var data = Path.GetDirectoryName(Preferences.FilePath)!;
        var synced = Directory.CreateDirectory(Path.Combine(data, "synced")).FullName;
        var settings = Path.Combine(synced, "settings.json");
        File.WriteAllText(settings, """{ "count": { "int": 5 } }""");
        // The relative target counts from the folder of the link and not from the working
        // directory. In the last case the file leads to a second link, and only that one leads to
        // the settings.
        var leadsTo = link switch
        {
            "absolute" => settings,
            "relative" => Path.Combine("synced", "settings.json"),
            _ => File.CreateSymbolicLink(Path.Combine(data, "hop"), settings).FullName,
        };
        File.CreateSymbolicLink(Preferences.FilePath, leadsTo);

        Assert.Equal(5, Preferences.GetInt("count"));
        Preferences.SetInt("count", 6);
        Preferences.Save();

        // Replacing the file at the link's own path would have turned the link into a plain file,
        // cutting the player off from the synced one.
        Assert.Equal(leadsTo, new FileInfo(Preferences.FilePath).LinkTarget);
        Assert.Equal("""{"int":6}""", StoredFile.Entry("count"));
        // The folder of the target holds the settings alone, so no draft stays behind there.
        Assert.Equal([settings], Directory.GetFileSystemEntries(synced));
        Assert.Empty(run.Entries);
    }

    [Fact]
    public void A_link_to_what_cannot_be_written_stays_and_its_saves_fail_once()
    {
        using var run = new TestRun();
        var data = Path.GetDirectoryName(Preferences.FilePath)!;
        var folder = Directory.CreateDirectory(Path.Combine(data, "synced")).FullName;
        // The link leads to a folder, which no file can replace, so each save has to fail.
        File.CreateSymbolicLink(Preferences.FilePath, folder);

        Preferences.SetInt("count", 1);
        Preferences.Save();
        Preferences.SetInt("count", 2);
        Preferences.Save();

        Assert.StartsWith("Cannot save the preferences", Assert.Single(run.Errors));
        Assert.Equal(folder, new FileInfo(Preferences.FilePath).LinkTarget);
        Assert.Empty(Directory.GetFileSystemEntries(folder));
        // Neither a draft nor a copy may be left beside the link. Both sides are sorted because
        // the file system promises no order.
        Assert.Equal(new[] { folder, Preferences.FilePath }.Order(), Directory.GetFileSystemEntries(data).Order());
    }

    [Fact]
    public void A_value_of_another_kind_reads_as_the_fallback_and_is_reported_once()
    {
        using var run = new TestRun();
        Preferences.SetString("level", "2");

        // Text that looks like a number is not converted. Reading twice shows that the warning
        // comes once per key and not per read.
        Assert.Equal((7, 7), (Preferences.GetInt("level", 7), Preferences.GetInt("level", 7)));
        // The failed reads leave the stored text as it was.
        Assert.Equal("2", Preferences.GetString("level"));
        Assert.Contains("\"level\"", Assert.Single(run.Entries, entry => entry.Level == LogLevel.Warning).Message);
    }

    // A placeholder stands for a byte that no UTF-8 text holds.
    private static byte[] Bytes(string text) =>
        text.Split("<FF>").Select(Encoding.UTF8.GetBytes).Aggregate((left, right) => [.. left, 0xFF, .. right]);
}
