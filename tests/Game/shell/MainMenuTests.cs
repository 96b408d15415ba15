/*
 * Plays the main menu: the title, the house with its ten windows, and the timers that light them,
 * open one unasked, show a hand or bring the fog. Tests launch the menu, use ComeBack to return to
 * it with the given windows finished, and then advance the time in measured steps. Windows are
 * addressed by index, and the same indexes appear in LitSlots. Many checks stand just before and
 * just after a time limit, so changing one wait usually means recounting the others.
 */
using TAVI;

namespace SleepyHouse.Tests;

public class MainMenuTests : MenuTest
{
    private static readonly int[] Everybody = [.. Enumerable.Range(0, 10)];

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2520, 1080)]
    public void Play_leads_to_the_house_where_each_window_opens_its_own_room(int width, int height)
    {
        Launch(width, height);
        // After 2.1 seconds the camera has reached the house, and the title's controls must be out
        // of sight.
        Tap("btn", thenWait: 2.1f);
        Assert.Equal(-9.65f, Camera.Main!.Owner.Position.X, 0.001f);
        Assert.DoesNotContain(["btn", "title", "settingsButton", "SettingsOverflowHolder"], Sight.Shows);

        foreach (var (name, room) in Windows)
        {
            Tap(name);
            Game.FinishSceneChange();
            Assert.Equal(room, Sight.Scene);
            ComeBack();
            // The house needs this time after a return before the next window is tapped.
            Game.Advance(2.3f);
        }
    }

    [Fact]
    public void Windows_light_in_turn_and_a_finished_one_stays_dark_and_deaf()
    {
        Launch();
        ComeBack(1);
        var lit = new List<int>();
        for (var frame = 0; frame < 130; frame++)
        {
            Game.Step();
            // Only slots not seen before are added, so the list records the order of first
            // lighting.
            lit.AddRange([.. LitSlots.Except(lit)]);
            // Whole-number division allows no window through frame 9, one from frame 10 and two
            // from frame 20, so they cannot all light at once.
            Assert.InRange(lit.Count, 0, frame / 10);
        }

        // Nine slots light; slot 1 is missing because its room is finished.
        Assert.Equal([2, 3, 0, 4, 6, 5, 9, 8, 7], lit);
        Assert.True(SceneObject.Find(Windows[1].Name)!.Child("mobuWindow1_2").Renderer.Enabled);
        Game.Tap(Sight.CenterOf(Windows[1].Name));
        Assert.False(Sight.IsChangingScene);
    }

    [Fact]
    public void The_glowing_window_opens_by_itself_after_eleven_seconds_whatever_else_is_tapped()
    {
        Launch();
        ComeBack(0, 1, 3);
        // With 0, 1 and 3 finished, the glow belongs on window 2, the first one left.
        Assert.Equal(SceneObject.Find(Windows[2].Name)!.Position, SceneObject.Find("glow")!.Position);
        Game.Advance(6);
        // A tap at six seconds must not restart the count: 6 + 4.8 = 10.8 is still quiet, and the
        // window opens by 11.2.
        Game.Tap(new(1100, 600));
        Game.Advance(4.8f);
        Assert.False(Sight.IsChangingScene);

        Game.StepUntil(() => Sight.IsChangingScene, 0.4f);
        Game.FinishSceneChange();
        Assert.Equal(Scenes.ZizeRoom, Sight.Scene);
    }

    [Fact]
    public void A_tap_in_the_last_second_wins_over_the_window_that_was_about_to_open()
    {
        Launch();
        // The tap on window 8 comes a tenth of a second before the automatic opening, and its room
        // has to win.
        Tap("btn", thenWait: 10.9f);
        Tap(Windows[8].Name, thenWait: 4);
        Assert.Equal(Scenes.MeriRoom, Sight.Scene);
    }

    [Theory]
    [InlineData(9.5f, false)]
    [InlineData(10.5f, false)]
    [InlineData(10.5f, true)]
    public void A_question_or_the_settings_hold_the_glowing_window_back_until_eleven_seconds_after_they_close(
        float after, bool settings)
    {
        Launch();
        ComeBack();
        var settingsPanel = SceneObject.Find("settingsPanel")!.Get<DialoguePanel>();
        // The same action opens and closes the panel, so the test calls it once for each.
        void Toggle()
        {
            if (settings)
                settingsPanel.TogglePannel();
            else
                Game.PressKey(Key.Escape);
        }

        Game.Advance(after);
        Toggle();
        // From 9.5 or 10.5 seconds, five more pass the limit of eleven while the panel is open,
        // and nothing may open.
        Game.Advance(5);
        Assert.Equal((Scenes.MainMenu, false), (Sight.Scene, Sight.IsChangingScene));

        Toggle();
        // The count starts again in full on closing. If it merely resumed, a window would open
        // after 0.5 or 1.5 seconds.
        Game.Advance(10.9f);
        Assert.False(Sight.IsChangingScene);
        Game.StepUntil(() => Sight.IsChangingScene, 0.2f);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(10.8f)]
    public void The_back_button_starts_a_new_cycle_and_nothing_opens_from_the_title(float after)
    {
        Launch();
        ComeBack(0, 5);
        // Progress is set by hand in several rooms' status objects, so that the back button has
        // something to clear.
        var gears = Status_ADDED_Gears.Inst;
        (gears.status_Level, gears.status_Parrot, gears.mas_added[4]) = (true, true, 1);
        MobuRoom_status_scene.Inst.status_Level = LouiRoom_Status_Scene.Inst.status_Level = true;
        (Status_Scene_Papa_Leo.Inst.status_Level, DedushkaRoom_StatusScene.Inst.status_Level) = (true, 2);
        Game.Advance(after);
        // Fifteen seconds exceeds the eleven-second limit, so a timer left running from the house
        // would show here, even with only 0.2 seconds to go.
        Tap("backButton", thenWait: 15);

        Assert.NotNull(Sight.Reach("btn").Point);
        Assert.Equal(Everybody, LitSlots);
        Assert.DoesNotContain(false, StillToPlay);
        Assert.DoesNotContain(true, (bool[])
        [
            Status_Start_Scene.Inst.status_Level, gears.status_Level, gears.status_Parrot,
            MobuRoom_status_scene.Inst.status_Level, LouiRoom_Status_Scene.Inst.status_Level,
            Status_Scene_Papa_Leo.Inst.status_Level,
        ]);
        Assert.Equal((0, 0), (gears.mas_added.Sum(), DedushkaRoom_StatusScene.Inst.status_Level));
    }

    [Fact]
    public void When_all_sleep_the_fog_leads_back_to_the_title_and_then_nothing_opens_by_itself()
    {
        Launch();
        ComeBack(Everybody);
        // The fog is still up at 9.8 seconds and gone by 12.3, when the title is back.
        Game.Advance(9.8f);
        Assert.True(Sight.Shows("Tuman_Particle") && Sight.Shows("backButton"));
        Assert.Empty(LitSlots);

        Game.Advance(2.5f);
        Assert.False(Sight.Shows("Tuman_Particle"));
        // Fifteen seconds in the house pass without a window opening, although all are lit again.
        Tap("btn", thenWait: 15);
        Assert.Equal(Scenes.MainMenu, Sight.Scene);
        Assert.Equal(Everybody, LitSlots);
    }

    [Fact]
    public void Leaving_the_fog_early_does_not_send_the_next_cycle_back_to_the_title()
    {
        Launch();
        ComeBack(Everybody);
        Game.Advance(2);
        Tap("backButton", thenWait: 2.5f);
        // 2 + 2.5 + 10 seconds goes beyond the 12.3 at which the fog would have led back, yet
        // stays under the new cycle's eleven.
        Tap("btn", thenWait: 10);
        Assert.NotNull(Sight.Reach(Windows[0].Name).Point);
    }

    [Fact]
    public void The_hand_comes_once_after_eight_seconds_until_the_back_button_rearms_it()
    {
        Launch();
        // These three seconds on the title must not count: the hand comes between 7.8 and 8.2
        // seconds after "btn".
        Game.Advance(3);
        Tap("btn", thenWait: 7.8f);
        Assert.False(Sight.Shows("Hand"));
        Game.Advance(0.4f);
        Assert.True(Sight.Shows("Hand"));

        ComeBack();
        // A return from a room does not bring the hand again, even after nine seconds; only the
        // back button does that.
        Game.Advance(9);
        Assert.False(Sight.Shows("Hand"));
        Tap("backButton", thenWait: 2.5f);
        Tap("btn", thenWait: 8.2f);
        Assert.True(Sight.Shows("Hand"));
    }
}
