/*
 * Checks the toasts of ServiceMessage, the panels of WarningPanel and the quit question of
 * QuitMenu. All are opened through calls that return the shown object, and the tests then move
 * time past the animations, tap parts by name and look at what is left. WarningPanel.Instance and
 * IsShown speak of the current panel, which changes when one covers another or is closed. Waits of
 * 0.5 to 0.6 s let a panel finish appearing or vanishing before the next tap or check.
 */
using TAVI;

namespace SleepyHouse.Tests;

public class MessageTests : PanelTest
{
    [Fact]
    public void A_new_toast_cancels_the_timed_hiding_of_the_one_before()
    {
        ServiceMessage.Show("first", 1);
        // A time of 0 sets no hiding of its own. If the 1 s of the first toast still counted, this
        // one would be gone after the 2 s.
        var toast = ServiceMessage.Show("second", 0);
        Game.Advance(2);
        Assert.Equal((true, "second"), (toast.Owner.IsShown, toast.message!.Text));

        // The argument is a delay: the toast is still there after 0.9 s and gone after 1.1 s.
        ServiceMessage.Hide(1);
        Game.Advance(0.9f);
        Assert.True(toast.Owner.IsShown);
        Game.Advance(0.2f);
        Assert.False(toast.Owner.IsShown);
    }

    [Fact]
    public void A_covered_panel_comes_back_and_is_current_again_once_the_upper_one_is_gone()
    {
        var lower = WarningPanel.ShowPleaseWait(false, true);
        var upper = WarningPanel.Show("upper", false, true).HideMessage(1);
        // With the game paused, the timed hiding of the upper panel has to run on regardless.
        PauseManager.SetPause(true);
        // This request reuses the upper panel instead of stacking a third one.
        Assert.Same(upper, WarningPanel.ShowWarningTryLater(false, true));
        Game.Advance(1.3f);
        // At 1.3 s the upper panel is already gone from view and the lower one is not back yet, so
        // nothing is shown. By 2.1 s the upper one is destroyed and the lower one is current.
        Assert.Equal((false, false), (lower.Owner.IsShown, WarningPanel.IsShown));

        Game.Advance(0.8f);
        Assert.False(upper.Exists);
        Assert.Same(lower, WarningPanel.Instance);
        Assert.Equal(1, lower.Owner.Get<CanvasGroup>().Alpha);
        var fill = lower.process_indicator!.FillAmount;
        Game.Step(3);
        // The indicator moves by itself from frame to frame until SetProgress fixes it at the
        // given value.
        Assert.NotEqual(fill, lower.process_indicator.FillAmount);

        lower.SetProgress(0.3f);
        Game.Step(3);
        Assert.Equal(0.3f, lower.process_indicator.FillAmount);
        // PanelTest clears the log before the test, so an entry of any level written here fails
        // it.
        Assert.Empty(Game.Entries);
    }

    [Fact]
    public void A_picture_blinks_on_after_an_advert_has_hidden_its_panel()
    {
        var picture = WarningPanel.ShowNoConnection(false, true).image!;
        Game.Advance(1);
        AdsInterop.isFullscreenAdVisible = true;
        Game.Advance(0.5f);
        AdsInterop.isFullscreenAdVisible = false;
        // A picture whose blinking had ended with the hidden panel would not climb back to full
        // opacity; 0.95 s after the advert it must be near 1.
        Game.Advance(0.95f);

        Assert.Equal(1, picture.Alpha, 0.1f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_panel_lies_above_the_curtain_or_is_an_ordered_view_below_it(bool above)
    {
        // A duration of 0 puts the curtain down at once, so the tap point is covered before the
        // panel is opened.
        ServiceFade.FadeScreen(1, 0, null);
        var panel = WarningPanel.ShowNoConnection(above, true);
        Game.Advance(1);

        Assert.Same(above ? panel.Owner : ServiceFade.Instance!.Owner, Canvas.TopmostAt(Outside));
        Assert.Equal(!above, OrderedViewsManager.IsVisibilityAny());
        Assert.Equal("Nointernet", panel.image!.Sprite!.Name);
        Assert.Equal(0.25f, panel.image.Alpha, 0.05f);
    }

    [Fact]
    public void Each_part_of_a_panel_runs_its_own_actions()
    {
        var heard = new List<string>();
        // The second SetToggle replaces the first along with its listener, so "old listener" is
        // not heard. OnFadeClick adds up instead: both actions run, in the order given.
        var panel = WarningPanel.Show("text", false, false)
            .SetToggle("old", _ => heard.Add("old listener"), false)
            .SetToggle("box", on => heard.Add($"box {on}"), true)
            .SetImage(Sprite.Disc, false)
            .OnAccept(() => heard.Add("accept"), false)
            .OnFadeClick(() => heard.Add("a"), true)
            .OnFadeClick(() => heard.Add($"b {WarningPanel.IsShown}"), true);
        Game.Advance(0.5f);

        // The message has no action, the box turns from true to False, and the picture and the
        // button both run the accept action. That action was set with false, so the panel stays
        // open for the tap outside, which closes it.
        foreach (var part in new[] { "message", "box", "picture", "acceptButton" })
            Tap(part);
        Game.Tap(Outside);
        Game.Advance(0.6f);

        Assert.Equal(["box False", "accept", "accept", "a", "b True"], heard);
        Assert.False(panel.Exists);
    }

    [Theory]
    [InlineData(DevicePlatform.Android, "Russian", "Вышло важное обновление!", 1)]
    [InlineData(DevicePlatform.Desktop, "English", "Update is available!", 0)]
    public void Accepting_an_update_opens_the_store_on_Android_and_closes_the_panel_elsewhere(
        DevicePlatform platform, string language, string title, int pages)
    {
        var device = new DeviceProfile { Platform = platform, Language = language };
        using var run = FrameworkRun.Start(configure: host => host with { Device = device });
        var panel = WarningPanel.ShowUpdateApplication();
        run.Advance(0.5f);
        run.Tap(panel.accept_button!.Area.ScreenBounds.Center);

        // The number of opened pages also gives the expected visibility: with 1 page the panel
        // stays, with 0 it closes.
        Assert.Equal((title, pages, pages > 0), (panel.tigle_text!.Text, device.OpenedAddresses.Count, WarningPanel.IsShown));
    }

    [Fact]
    public void The_back_key_asks_about_quitting_and_takes_the_question_back()
    {
        new SceneObject("menu").Add(new QuitMenu());
        PressBack();
        // The second press takes the question back, so the third one has to ask anew.
        PressBack();
        Assert.Null(SceneObject.Find("acceptButton"));

        PressBack();
        Tap("cancelButton");
        Game.Advance(0.6f);
        Assert.False(Device.IsQuitRequested);

        // The language changes between two questions, so the text must be chosen when the question
        // is opened.
        SwitchTo(Languages.Language.Russian);
        PressBack();
        Assert.Equal("Хотите выйти?", WarningPanel.Instance!.warning_text!.Text);
        Tap("acceptButton");
        Assert.True(Device.IsQuitRequested);
    }

    [Fact]
    public void The_quit_question_does_not_outlive_its_scene()
    {
        new SceneObject("menu").Add(new QuitMenu()).ShowQuitDialogue();
        SceneLoaderBase.SwitchToScene("Room", -1);
        Game.FinishSceneChange();

        Assert.Null(SceneObject.Find("acceptButton"));
    }

    /// <summary>
    /// The 0.6 s let the question finish appearing or vanishing, so that the next press or tap
    /// meets a settled state.
    /// </summary>
    private void PressBack()
    {
        Game.PressKey(Key.Escape);
        Game.Advance(0.6f);
    }
}
