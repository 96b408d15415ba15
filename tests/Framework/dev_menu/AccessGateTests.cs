/*
 * Checks the way into the hidden menu: quick taps on an object marked with HiddenInformation, then
 * the access code, and the ways back out. A case starts its own run, taps or types, and where a
 * scene change is due steps seven frames so that it can finish before the captions are read.
 */
using TAVI;

namespace SleepyHouse.Tests.DevMenu;

public sealed class AccessGateTests : HiddenMenuTest
{
    /// <summary>
    /// The centre of the 1280 by 720 screen, where the marked logo lies.
    /// </summary>
    private static readonly Vector2 Middle = new(640, 360);

    [Theory]
    [InlineData(DevicePlatform.Desktop, false, 6, "Enter")]
    [InlineData(DevicePlatform.Android, true, 6, "Enter")]
    [InlineData(DevicePlatform.Editor, false, 4, "Close")]
    public void Quick_taps_on_the_marked_object_leave_the_scene(DevicePlatform platform, bool onCanvas, int taps, string caption)
    {
        Start(platform);
        var marked = onCanvas
            ? SceneDirector.Active.AddCanvas("canvas").AddImage("logo").Owner
            : new SceneObject("logo").Circle(1);
        marked.Add(new HiddenInformation());

        // One tap short of the number leaves the scene in place, so the count is exact.
        TapMiddle(taps - 1);
        Assert.Equal("MainMenu", SceneDirector.Active.Name);
        TapMiddle(1);
        Game.Step(7);

        Assert.Equal("HiddenMenu", Assert.Single(SceneDirector.Loaded).Name);
        Assert.True(Shows(caption));
        Assert.Empty(Game.Errors);
    }

    /// <summary>
    /// With time running, the five taps have lapsed after 8 seconds and the sixth counts alone;
    /// with the time scale at 0 they still count. An inactive mark ignores all six.
    /// </summary>
    [Theory]
    [InlineData(true, 1, "MainMenu")]
    [InlineData(true, 0, "HiddenMenu")]
    [InlineData(false, 0, "MainMenu")]
    public void Taps_count_for_eight_seconds_of_game_time_while_active(bool active, float timeScale, string scene)
    {
        Start();
        new SceneObject("logo").Circle(1).Add(new HiddenInformation { active = active });
        Clock.TimeScale = timeScale;

        TapMiddle(5);
        Game.Advance(8);
        TapMiddle(1);

        Assert.Equal(scene, SceneDirector.Active.Name);
    }

    /// <summary>
    /// The code is compared as text, so leaving out its leading zeros fails, and with empty
    /// settings neither row opens the menu, not even with empty input.
    /// </summary>
    [Theory]
    [InlineData(null, "2751", true)]
    [InlineData(null, "2750", false)]
    [InlineData("""{ "hidden_menu_access_code": "0042" }""", "0042", true)]
    [InlineData("""{ "hidden_menu_access_code": "0042" }""", "42", false)]
    [InlineData("{}", "2751", false)]
    [InlineData("{}", "", false)]
    public void Only_the_set_code_opens_the_menu_and_it_is_never_shown_or_logged(string? settings, string typed, bool opens)
    {
        Start(settings: settings);
        HiddenInformation.ShowAccessWindow();
        Game.Run.Input.Type(typed);
        Game.Step();
        Assert.True(Shows(new string('•', typed.Length)));

        Game.PressKey(Key.Enter);
        Game.Step(7);

        Assert.Equal((opens, !opens), (Shows("Close"), Shows("Cancel")));
        Assert.DoesNotContain(Game.Entries, entry => entry.Message.Contains("2751") || entry.Message.Contains("0042"));
    }

    [Theory]
    [InlineData("", "Cancel")]
    [InlineData("2751", "Enter,Close")]
    public void Both_ways_out_return_to_the_scene_that_was_left(string typed, string buttons)
    {
        Start();
        HiddenInformation.ShowAccessWindow();
        Game.Run.Input.Type(typed);
        foreach (var button in buttons.Split(','))
        {
            // Seven steps before each tap let the window opened by the last one appear.
            Game.Step(7);
            Tap(button);
        }

        Assert.Equal("MainMenu", Assert.Single(SceneDirector.Loaded).Name);
        Assert.Empty(Labels);
    }

    private void TapMiddle(int times)
    {
        for (var i = 0; i < times; i++)
            Game.Tap(Middle);
    }
}
