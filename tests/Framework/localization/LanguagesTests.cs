/*
 * Covers how the language is chosen at the first start, kept in Preferences, switched during play
 * and used to find sounds and texts. Most tests start a run through LocalizedRun, act through the
 * static Languages and LocalizationManager, and compare the outcome and the logged errors. Because
 * that state is static, a test disposes its run when it ends.
 */
using TAVI;
using static TAVI.Languages.Language;
using Language = TAVI.Languages.Language;

namespace SleepyHouse.Tests;

public class LanguagesTests
{
    /// <summary>
    /// The cases fix the order of choice. The device's language wins if it is offered, then a
    /// substitute for it (Ukrainian gives Russian, Catalan gives Spanish even beside English), then
    /// English, then the first of the list. An empty list gives English.
    /// </summary>
    [Theory]
    [InlineData("Russian", new[] { English, Russian }, Russian)]
    [InlineData("Ukrainian", new[] { English, Russian }, Russian)]
    [InlineData("Ukrainian", new[] { Russian, Ukrainian }, Ukrainian)]
    [InlineData("Catalan", new[] { Russian, English }, English)]
    [InlineData("Catalan", new[] { English, Spanish }, Spanish)]
    [InlineData("ChineseSimplified", new[] { Chinese, English }, English)]
    [InlineData("French", new[] { Russian, German }, Russian)]
    [InlineData("French", new Language[0], English)]
    public void The_first_run_takes_the_nearest_offered_language(string device, Language[] offered, Language chosen)
    {
        using var test = LocalizedRun.Start(
            settings => settings.available_languages = offered, host => host with { Device = new() { Language = device } });

        Assert.Equal(chosen, Languages.GetLanguage());
        // The automatic choice is stored as well, as the number of the enum member.
        Assert.Equal((int)chosen, Preferences.GetInt("CurrentLanguage"));
    }

    [Fact]
    public void The_choice_survives_a_restart_while_it_is_offered()
    {
        Language[] offered = [English, Russian];
        // The lambda captures the variable and not its value, so the assignment further down
        // changes what the next restart offers.
        using var test = LocalizedRun.Start(settings => settings.available_languages = offered);
        Languages.SetLanguage(Russian);
        // The file is read only after a step, so the test does not require SetLanguage itself to
        // write to disk.
        test.Step();
        Assert.Contains("CurrentLanguage", File.ReadAllText(Preferences.FilePath));
        test.Restart();
        Assert.Equal(Russian, Languages.GetLanguage());

        offered = [English];
        test.Restart();
        Assert.Equal(English, Languages.GetLanguage());
        Languages.SetLanguage(Russian);
        Assert.Equal(English, Languages.GetLanguage());
        Assert.Equal(["LocalizationManager: Language are not available for project Russian"], test.Errors);
    }

    /// <summary>
    /// Covers numbers that match no offered language, German, which the default settings do not
    /// offer, and a string where a number is expected. In each case the device's Russian is chosen
    /// and overwrites the stored value.
    /// </summary>
    [Theory]
    [InlineData(12345)]
    [InlineData(999)]
    [InlineData((int)German)]
    [InlineData("German")]
    public void A_stored_value_that_is_no_offered_language_counts_as_no_choice(object stored)
    {
        using var test = LocalizedRun.Start(host: host => host with { Device = new() { Language = "Russian" } });
        if (stored is int number)
            Preferences.SetInt("CurrentLanguage", number);
        else
            Preferences.SetString("CurrentLanguage", (string)stored);
        Preferences.Save();

        test.Restart();
        test.Step();
        Assert.Equal(Russian, Languages.GetLanguage());
        Assert.Equal((int)Russian, Preferences.GetInt("CurrentLanguage"));
        Assert.NotNull(LocalizationManager.GetSound("kv-1"));
        Assert.DoesNotContain(test.Entries, entry => entry.Message.Contains("not found"));
        // The single warning names the rejected number, or the key if the stored value has the
        // wrong type.
        var said = stored is int ? $"{stored} is not offered" : "\"CurrentLanguage\"";
        Assert.Single(test.Entries, entry => entry.Level == LogLevel.Warning && entry.Message.Contains(said));
    }

    [Fact]
    public void A_switch_replaces_voices_and_texts_before_it_is_announced_once()
    {
        using var test = LocalizedRun.Start();
        // "kv-1" belongs to the language and must be another clip after the switch, while
        // "bgraund_fx" is shared and must stay the same object.
        var (voice, music) = (LocalizationManager.GetSound("kv-1"), LocalizationManager.GetSound("bgraund_fx"));
        var announced = new List<(Language, string)>();
        // The handler reads a text while it is being called, which shows that the new table is in
        // place before the announcement.
        Languages.OnLangChange += language => announced.Add((language, LocalizationManager.GetString("play_btn")));

        Languages.SetLanguageByName("russian");
        // The lower-case name is ignored without an error: had it switched to Russian, the next
        // language would now be English.
        Assert.Equal(Russian, Languages.GetNextLanguage());
        Languages.SetLanguageByName("Russian");
        Languages.SetLanguage(Russian);

        Assert.Equal([(Russian, "Играть")], announced);
        Assert.Equal(English, Languages.GetNextLanguage());
        Assert.NotSame(voice, LocalizationManager.GetSound("kv-1"));
        Assert.Same(music, LocalizationManager.GetSound("bgraund_fx"));
        Assert.Empty(test.Errors);
    }

    [Fact]
    public void Clips_are_found_in_any_case_and_the_languages_own_come_first()
    {
        using var test = LocalizedRun.Start();
        var own = new AudioClip("Hello", 1);
        LocalizationManager.AddSound(new AudioClip("hello", 2), multilanguage: false);
        LocalizationManager.AddSound(own, multilanguage: true);
        // This name differs from the clip before it only in case, so it is refused with an error
        // and the earlier clip stays.
        LocalizationManager.AddSound(new AudioClip("HELLO", 3), multilanguage: true);

        Assert.Same(own, LocalizationManager.GetSound("hELLo"));
        Assert.Null(LocalizationManager.GetSound("goodbye"));
        Assert.Collection(
            test.Errors,
            error => Assert.StartsWith("LocalizationManager: Can't add sound [HELLO]", error),
            error => Assert.Equal("LocalizationManager: Sound [goodbye] not found!", error));
    }

    [Fact]
    public void Questions_before_start_up_get_a_default_and_an_error()
    {
        // A plain TestRun does not register InitLocalization.Init, so the questions below are
        // asked with no resources loaded. The language is then simply the device's.
        using var test = new TestRun(configure: host => host with { Device = new() { Language = "German" } });

        Assert.Equal(German, Languages.GetLanguage());
        Assert.Equal("Go", LocalizationManager.GetString("play_btn", "Go"));
        Assert.Null(LocalizationManager.GetSound("kv-1"));
        Assert.Collection(
            test.Errors,
            error => Assert.StartsWith("LocalizationManager: You try to get the string [play_btn] early. Resources", error),
            error => Assert.StartsWith("LocalizationManager: You try to get the AudioClip [kv-1] early. Resources", error));
    }
}
