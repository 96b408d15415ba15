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
        Preferences.DeleteKey("gone");

        run.Restart();
        Assert.Equal((-3, 1f), (Preferences.GetInt("count"), Preferences.GetFloat("volume")));
        Assert.Equal((float.PositiveInfinity, "\"Соня\"\n"), (Preferences.GetFloat("endless"), Preferences.GetString("имя")));
        Assert.Equal(7, Preferences.GetInt("volume", 7));
        Assert.False(Preferences.HasKey("gone"));

        Preferences.DeleteAll();
        run.Restart();
        Assert.False(Preferences.HasKey("count"));
    }

    [Theory]
    [InlineData("\"odd\": \"bare\"")]
    [InlineData("\"odd\": 7")]
    [InlineData("\"odd\": { \"real\": 7 }")]
    [InlineData("\"odd\": { \"real\": \"loud\" }")]
    [InlineData("\"odd\": { \"int\": 99999999999 }")]
    [InlineData("\"odd\": { \"bool\": true }")]
    [InlineData("\"odd\": { \"int\": 1, \"text\": \"one\" }")]
    public void An_entry_that_cannot_be_read_is_dropped_by_name_and_the_others_are_kept(string odd)
    {
        using var run = new TestRun();
        File.WriteAllText(Preferences.FilePath, $$"""{ "count": { "int": 30 }, {{odd}}, "name": { "text": "Соня" } }""");

        Assert.Equal((30, "Соня"), (Preferences.GetInt("count"), Preferences.GetString("name")));
        Assert.False(Preferences.HasKey("odd"));
        var warning = Assert.Single(run.Entries);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Contains("\"odd\"", warning.Message);
        Assert.False(File.Exists(Preferences.FilePath + ".corrupt"));

        run.Restart();
        Assert.Equal(30, Preferences.GetInt("count"));
        Assert.Empty(run.Entries.Skip(1));
    }

    [Theory]
    [InlineData("", null)]
    [InlineData("[1]", null)]
    [InlineData("count = 5", null)]
    [InlineData("""{ "count": { "int": 5 }, "volume": { "re""", 5)]
    [InlineData("""{ "count": { "int": 5 } } { "count": { "int": 6 } }""", 5)]
    public void A_file_that_cannot_be_read_to_its_end_is_set_aside_beside_earlier_copies(string content, int? kept)
    {
        using var run = new TestRun();
        File.WriteAllText(Preferences.FilePath + ".corrupt", "last week's");
        File.WriteAllText(Preferences.FilePath, content);

        Assert.Equal(kept ?? -1, Preferences.GetInt("count", -1));
        var copies = Directory.GetFiles(Path.GetDirectoryName(Preferences.FilePath)!, "preferences.json.*");
        string[] expected = ["last week's", content];
        Assert.Equal(expected.Order(StringComparer.Ordinal), copies.Select(File.ReadAllText).Order(StringComparer.Ordinal));
        Assert.Equal(LogLevel.Warning, Assert.Single(run.Entries).Level);

        // What could be read is written back, since the file itself has been moved away.
        run.Restart();
        Assert.Equal(kept ?? -1, Preferences.GetInt("count", -1));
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
        Assert.StartsWith("Cannot save the preferences", Assert.Single(run.Errors));
        Assert.Equal(old, File.ReadAllText(Preferences.FilePath));

        obstacle.Delete();
        run.Restart();
        Assert.Equal(2, Preferences.GetInt("count"));
    }
}
