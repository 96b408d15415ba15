/*
 * Plays the pause and back buttons of a scene, counting calls of the back action to see which taps
 * reach it.
 */
using SleepyHouse.Shell;
using TAVI;

namespace SleepyHouse.Tests;

public class SceneButtonsTests : PanelTest
{
    [Fact]
    public void The_pause_panel_covers_the_back_button_and_leaves_the_back_key_alone()
    {
        var backs = 0;
        SceneButtons.Add(SceneDirector.Active, () => backs++);
        Game.PressKey(Key.Escape);
        Assert.False(PauseManager.IsPaused());

        Tap("pauseButton");
        Tap("backButton");
        Game.Advance(0.3f);
        // The zero covers both the Escape key before the pause and the tap on the back button
        // under the panel.
        Assert.Equal((true, 0), (PauseManager.IsPaused(), backs));

        Tap("resumeButton");
        Game.Advance(0.3f);
        Tap("backButton");
        Assert.Equal((false, 1), (PauseManager.IsPaused(), backs));
        Assert.Empty(Game.Errors);
    }

    [Fact]
    public void Leaving_a_paused_scene_lifts_the_pause()
    {
        SceneButtons.Add(SceneDirector.Active, () => { });
        Tap("pauseButton");
        SceneLoaderBase.SwitchToScene("Room", -1);
        Game.FinishSceneChange();

        // A time scale left over from the pause would freeze the next scene, so it must be 1
        // again.
        Assert.Equal(("Room", 1), (SceneDirector.Active.Name, Clock.TimeScale));
    }
}
