/*
 * Drives the developer overlay with simulated time and pointer input, and checks its status text,
 * time scale slider and error list. The constructor starts the game, adds the overlay to the
 * service container and steps once before a test acts. Taps are given in screen coordinates, so
 * the tests depend on the overlay's layout.
 */
using TAVI;

namespace SleepyHouse.Tests.DevMenu;

public sealed class TestHelperTests : HiddenMenuTest
{
    // At 1280 x 720, from the bottom left. The slider runs from x 104 to 354.
    private static readonly Vector2 MainButton = new(50, 340);
    private static readonly Vector2 ErrorButton = new(50, 290);

    private readonly HiddenInformation.TestHelper _overlay;

    public TestHelperTests()
    {
        Start();
        _overlay = ServiceContainer.AddComponent<HiddenInformation.TestHelper>();
        Game.Step();
    }

    [Theory]
    [InlineData(60, " FPS: 60")]
    [InlineData(30, "<color=orange> FPS: 30</color>")]
    [InlineData(14, "<color=red> FPS: 14</color>")]
    public void The_panel_tells_scene_adverts_time_and_frame_rate(int rate, string ending)
    {
        Game.Run.DrawnFrameSeconds = 1f / rate;
        AdsInterop.isFullscreenAdVisible = true;
        AdsInterop.isFullscreenAdVisible = false;
        // The 62 seconds and the later 1.1 give about 63 in all, hence 01:0x, while the scene's
        // own timer restarts at the load and reads 0 or 1.
        Game.Advance(62);
        SceneDirector.Load("Room");
        Game.Advance(1.1f);

        Assert.Matches(@"^Scene: <b>Room</b> : [01] sec\nInter count 1\nTime: 01:0\d" + ending + "$", _overlay.totalSystemInfo);
    }

    [Theory]
    [InlineData(106, 0)]
    [InlineData(263, 1.5f)]
    [InlineData(352, 3)]
    public void The_slider_sets_the_time_scale_in_halves_and_the_sound_follows(float x, float scale)
    {
        Game.Tap(MainButton with { X = x });
        Assert.Equal(scale, Clock.TimeScale);
        Assert.All(AudioControllerBase.GetGroups(), group => Assert.True(group.HandleTimeScale));
    }

    [Fact]
    public void A_drag_only_moves_the_button_and_a_tap_folds_the_slider_away()
    {
        var moved = MainButton + new Vector2(600, 0);
        Drag(MainButton, moved);
        // Back past the first grip, which the slider now lies under.
        Drag(moved, moved - new Vector2(300, 0));
        Assert.Equal(1, Clock.TimeScale);

        // The button now stands 300 to the right of its start, and the slider with it, from 404 to
        // 654. So 406 sets 0, and 652 would set 3 if the tap at 350 had not folded the slider
        // away.
        Game.Tap(new Vector2(406, 340));
        Assert.Equal(0, Clock.TimeScale);
        Game.Tap(new Vector2(350, 340));
        Game.Tap(new Vector2(652, 340));
        Assert.Equal(0, Clock.TimeScale);
    }

    [Fact]
    public void The_list_holds_errors_with_three_stack_lines_and_blocks_the_interface_until_closed()
    {
        var clicks = 0;
        SceneDirector.Active.AddCanvas("canvas").AddButton("all", Sprite.Square, () => clicks++).Stretch();
        Log.Warning("mild");
        Log.Error("first");
        _overlay.HandleLog("second", "1\n\n2\r\n3\n4\n5", LogLevel.Exception);
        Game.Step();

        Game.Tap(ErrorButton);
        Assert.Equal("-- first\n\n-- second\n > 1\n > 2\n > 3\n\n", _overlay.errorContent);
        Game.Step();
        Game.Tap(new Vector2(1275, 100));
        Game.Tap(new Vector2(600, 700));
        Assert.Equal((null, 0), (_overlay.errorContent, clicks));

        Game.Step();
        // The same spot was tapped while the list was open and gave no click, so it was the list
        // that held the tap back.
        Game.Tap(new Vector2(1275, 100));
        Assert.Equal(1, clicks);
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        Game.Press(from);
        Game.MoveTo(to);
        Game.Step();
        Game.Release();
    }
}
