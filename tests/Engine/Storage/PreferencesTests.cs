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
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("""{ "count": { "int": 5 }, "volume": { "re""")]
    [InlineData("""{ "count": { "int": 5 }, "volume": { "real": "loud" } }""")]
    [InlineData("""{ "count": { "int": 99999999999 } }""")]
    public void A_corrupt_file_is_set_aside_and_the_defaults_apply(string content)
    {
        using var run = new TestRun();
        File.WriteAllText(Preferences.FilePath, content);

        Assert.Equal(1, Preferences.GetInt("count", 1));
        Assert.Equal(content, File.ReadAllText(Preferences.FilePath + ".corrupt"));
        Assert.Equal(LogLevel.Warning, Assert.Single(run.Entries).Level);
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
