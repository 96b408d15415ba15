/*
 * Checks dialogue panels, the pause panel, the quality menu, click handlers and built toggles. The
 * tests build their controls on the canvas of PanelTest, work them with taps, keys, the advert
 * flag or the pause, and let 0.3 s pass so that a panel can finish opening or closing. A panel is
 * judged from two sides, by its own isVisible and by whether its scene objects are really shown,
 * since the two differ while it closes.
 */
using TAVI;

namespace SleepyHouse.Tests;

public class DialogueTests : PanelTest
{
    [Fact]
    public void The_blocker_closes_a_panel_but_not_while_it_opens_and_its_body_never_does()
    {
        var panel = Add((body, blocker) => new DialoguePanel { pannel = body, blocker = blocker });
        var heard = new List<bool>();
        panel.OnVisibleChanged += heard.Add;
        panel.TogglePannel();
        // This tap lands on the blocker before any time has passed, so the panel is still opening
        // and must ignore it.
        Game.Tap(Outside);
        Game.Advance(0.3f);
        Tap(panel.pannel.Owner);
        Assert.True(panel.isVisible);
        // The scale must have reached 1, which shows that the opening animation ran to its end.
        Assert.Equal(1, panel.pannel.Owner.LocalScale.X, 0.001f);

        Game.Tap(Outside);
        // Right after the tap the panel already counts as closed, but the blocker stays until the
        // closing is over. Only then may presses at that point fall through to nothing.
        Assert.Equal((false, true), (panel.isVisible, panel.blocker.IsShown));
        Game.Advance(0.3f);
        Assert.Equal([true, false], heard);
        Assert.Null(Canvas.TopmostAt(Outside));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_advert_closes_a_panel_with_links_or_hides_it_for_that_while(bool closes)
    {
        var panel = Add((body, blocker) => new DialoguePanel
        {
            pannel = body,
            blocker = blocker,
            contains_external_links = true,
            disable_on_overlap_view = closes,
        });
        panel.ShowPannel(true, false);
        AdsInterop.isFullscreenAdVisible = true;
        Game.Advance(0.3f);
        Assert.False(panel.pannel.Owner.IsShown);

        AdsInterop.isFullscreenAdVisible = false;
        // Both values are read without a step in between, so the panel answers the moment the flag
        // is cleared. With disable_on_overlap_view it stays closed and has left the ordered views;
        // without it, it returns by itself.
        Assert.Equal((!closes, !closes), (panel.isVisible, panel.pannel.Owner.IsShown));
        Assert.Equal(!closes, OrderedViewsManager.IsVisibilityAny());
    }

    [Fact]
    public void A_panel_opened_below_a_higher_view_stays_closed()
    {
        // Order -1 places the panel beneath the OrderedSceneObject added next, so opening it must
        // leave neither the panel nor its blocker behind.
        var panel = Add((body, blocker) =>
            new DialoguePanel { pannel = body, blocker = blocker, contains_external_links = true, order_of_view = -1 });
        new SceneObject("higher").Add(new OrderedSceneObject());
        panel.TogglePannel();
        Game.Advance(0.3f);

        Assert.Equal((false, false), (panel.isVisible, panel.blocker.IsShown));
    }

    [Fact]
    public void The_pause_panel_is_open_exactly_while_the_game_is_paused()
    {
        // The pause is set before the panel exists, so the panel has to pick up the present state
        // when it is added and not only later changes.
        PauseManager.SetPause(true);
        var panel = Add((body, blocker) => new PausePanel { pannel = body, blocker = blocker });
        AssertPaused(true);
        Game.PressKey(Key.Escape);
        AssertPaused(false);
        Game.PressKey(Key.Escape);
        AssertPaused(true);
        Game.Tap(Outside);
        AssertPaused(false);

        PauseManager.SetPause(true);
        // Hiding the panel's whole object has to end the pause too, or the game would stand still
        // with no panel left to resume it.
        panel.Owner.Hide();
        AssertPaused(false);

        void AssertPaused(bool paused)
        {
            Game.Advance(0.3f);
            Assert.Equal((paused, paused), (PauseManager.IsPaused(), panel.pannel.Owner.IsShown));
        }
    }

    [Fact]
    public void The_pause_panel_does_not_open_under_an_advert()
    {
        var panel = Add((body, blocker) => new PausePanel { pannel = body, blocker = blocker });
        // The advert has to be up before the pause begins, because the case is a panel that would
        // open beneath it.
        AdsInterop.isFullscreenAdVisible = true;
        PauseManager.SetPause(true);
        Game.Advance(0.3f);

        Assert.False(panel.pannel.Owner.IsShown);
    }

    [Theory]
    [InlineData(99, "more", 5)]
    [InlineData(99, "less", 4)]
    [InlineData(-7, "less", 0)]
    [InlineData(2, "more", 3)]
    public void The_quality_level_stays_in_range_and_survives_a_restart(int stored, string button, int expected)
    {
        // The value is stored before the menu is made. A value outside 0 to 5 is first brought to
        // the nearer end: 99 becomes 5, so "more" leaves 5 and "less" gives 4, while -7 becomes 0
        // and stays there.
        Preferences.SetInt("QualitySettingsLevel", stored);
        var menu = Canvas.AddRect("menu").Add(new QualitySettingsMenu
        {
            levelName = Canvas.AddCaption("name", ""),
            fillProgress = Canvas.AddRect("fill"),
            increaseLevel = Canvas.AddRoundButton("more", "plus").Place(Anchor.MiddleRight, 0, 0).Add(new PointerClickHandler()),
            decreaseLevel = Canvas.AddRoundButton("less", "minus").Add(new PointerClickHandler()),
        });
        Tap(button);
        // Six levels, 0 to 5, spread over the bar: level 3 fills 3 / 5 = 0.6 of it.
        Assert.Equal((Quality.Names[expected], expected / 5f), (menu.levelName.Text, menu.fillProgress.AnchorMax.X));
        Game.Step();
        // With two dollar signs only doubled braces insert a value, so level 3 yields {"int":3}.
        // The entry is compared after a frame has passed.
        Assert.Equal($$"""{"int":{{expected}}}""", StoredFile.Entry("QualitySettingsLevel"));
        menu.Owner.Hide();
        Assert.Equal(expected, Quality.Level);
        Assert.Empty(Game.Errors);

        // A new start must find the level from what was stored, without the menu being opened.
        Game.Restart();
        Assert.Equal(expected, Quality.Level);
    }

    [Fact]
    public void A_quality_level_of_another_kind_is_ignored_and_reported_once()
    {
        // A float now sits under the key that the menu keeps as an int. Applying it twice must
        // leave the highest level in force and produce a single warning.
        Preferences.SetFloat("QualitySettingsLevel", 2);
        QualitySettingsMenu.ApplyStoredLevel();
        QualitySettingsMenu.ApplyStoredLevel();

        Assert.Equal(Quality.Names.Count - 1, Quality.Level);
        Assert.Single(Game.Entries, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("QualitySettingsLevel"));
    }

    [Fact]
    public void A_click_handler_ignores_a_control_that_cannot_be_used()
    {
        var clicks = 0;
        var button = Canvas.AddRoundButton("button", "yes");
        button.Add(new PointerClickHandler()).OnClick(_ => clicks++);
        Tap("button");
        button.Interactable = false;
        Tap("button");

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_built_toggle_reports_changes_but_not_its_initial_state()
    {
        // Each entry pairs the new state with the left anchor of the handle, 0.5 when off and 0
        // when on. The initial true is not in the list, so building the row raises no event.
        var heard = new List<(bool, float)>();
        var row = CanvasConstructor.AddHorizontal(new CanvasConstructor("window").baseTran, 80, 100);
        CanvasConstructor.AddToggle(row, "label", true, (handle, on) => heard.Add((on, handle.background.Area.AnchorMin.X)));
        Game.Step();
        Tap("Toggle");
        Tap("Toggle");

        Assert.Equal([(false, 0.5f), (true, 0)], heard);
    }

    /// <summary>
    /// The frame after building lets the new panel start before a test acts on it.
    /// </summary>
    private T Add<T>(Func<AnchoredRect, SceneObject, T> make)
        where T : DialoguePanel
    {
        var panel = Canvas.AddDialogue("dialogue", 400, 300, make);
        Game.Step();
        return panel;
    }
}
