/*
 * Works the settings panel of the launched game by touch. It checks what survives a restart, that
 * an open panel shields the play button, and that the panel's height follows its content. Errors
 * logged on the way fail each test through the inherited Dispose.
 */
using TAVI;

namespace SleepyHouse.Tests;

public class SettingsViewTests : MenuTest
{
    private static string Title => SceneObject.Find("title")!.Get<WorldText>().Text;

    [Fact]
    public void Sound_language_and_quality_outlast_the_run_and_progress_does_not()
    {
        Launch();
        Tap("settingsButton", thenWait: 0.5f);
        Tap("soundToggle");
        Tap("qualityDown");
        // The language rows must be out of reach until their list is opened.
        Assert.Null(Sight.Reach("Russian").Point);
        Tap("languageButton", thenWait: 0.6f);
        Tap("Russian", thenWait: 0.5f);
        Assert.Equal("Сонный\nдомик", Title);
        Assert.StartsWith("Качество", SceneObject.Find("levelName")!.Get<Label>().Text);
        Tap("closeSettings", thenWait: 0.5f);
        StillToPlay[0] = false;

        Game.Restart();
        AwaitTitle();
        // One tap on qualityDown has led to level 4, and the restarted game must come up with it.
        Assert.Equal((true, 4, "Сонный\nдомик"), (AudioControllerBase.IsMuted(), Quality.Level, Title));
        Assert.DoesNotContain(false, StillToPlay);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_settings_and_the_quit_question_keep_taps_from_the_play_button(bool settings)
    {
        Launch();
        if (settings)
            Tap("settingsButton");
        else
            Game.PressKey(Key.Escape);
        Game.Advance(1);
        // Taps the bare point, because the inherited Tap would fail on a button that is covered,
        // which is just what is wanted here.
        Game.Tap(Sight.CenterOf("btn"));
        Assert.False(Status_Start_Scene.Inst.status_Level);
    }

    [Theory]
    [InlineData("", "quality")]
    [InlineData("https://policy.test/privacy", "policyLink")]
    public void The_panel_ends_a_margin_below_what_it_shows_whether_or_not_the_policy_links_are_set(
        string policy, string lowest)
    {
        // The empty entry is replaced as text, so it must stand in the packaged file exactly like
        // this, blank included.
        var settings = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets", "ProjectSettings.json"))
            .Replace("\"android_policy_url\": \"\"", $"\"android_policy_url\": \"{policy}\"");
        Launch(configure: host => host.WithAsset("ProjectSettings.json", settings));
        Tap("settingsButton", thenWait: 1);

        float Bottom(string name) => Sight.Find(name)!.Get<AnchoredRect>().ScreenBounds.Min.Y;
        // Y grows upwards: if the lowest item ends at 130, the panel must end between 80 and 110.
        Assert.InRange(Bottom(lowest) - Bottom("settingsPanel/panel"), 20, 50);
        Assert.Equal(policy != "", Sight.Shows("policyLink"));
    }
}
