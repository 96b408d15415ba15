/*
 * Checks the monitors for keys, orientation and network, with the warning panel and the offline
 * plug. Most cases change the simulated device through Profile or press keys, step the run so that
 * the monitors notice, and then read events or scene objects.
 */
using TAVI;

namespace SleepyHouse.Tests;

public sealed class MonitorTests : IDisposable
{
    private readonly TestRun _run = FrameworkRun.Start();

    private DeviceProfile Profile => _run.Run.Host.Device;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Watched_keys_are_heard_except_during_a_scene_change()
    {
        List<Key> heard = [];
        KeyListener.OnKeyPressed += heard.Add;
        _run.PressKey(Key.Escape);
        _run.PressKey(Key.Enter);

        SceneLoaderBase.SwitchToScene("Room", -1);
        // This press falls into the scene change and is not heard, so the list holds a single
        // Escape.
        _run.PressKey(Key.Escape);
        _run.FinishSceneChange();

        // Once the handler is removed the listener is disabled; AddKey then watches Enter, whose
        // first press went unheard.
        KeyListener.OnKeyPressed -= heard.Add;
        Assert.False(KeyListener.Instance!.Enabled);
        KeyListener.AddKey(Key.Enter, heard.Add);
        _run.PressKey(Key.Enter);

        Assert.Equal([Key.Escape, Key.Enter], heard);
    }

    /// <summary>
    /// The device turns to portrait in both rows, but with two landscape orientations allowed
    /// nothing is reported; three steps show that the one report is not repeated.
    /// </summary>
    [Theory]
    [InlineData(ScreenOrientation.Portrait, 1)]
    [InlineData(ScreenOrientation.LandscapeRight, 0)]
    public void A_turn_is_reported_once_and_only_on_a_device_that_turns_both_ways(ScreenOrientation alsoAllowed, int expected)
    {
        var turns = 0;
        Profile.AllowedOrientations = [ScreenOrientation.LandscapeLeft, alsoAllowed];
        OrientationMonitor.OnOrientationChanged += () => turns++;

        Profile.Orientation = ScreenOrientation.Portrait;
        _run.Step(3);

        Assert.Equal(expected, turns);
    }

    [Fact]
    public void The_wait_for_wifi_explains_itself_and_ends_when_the_user_settles_for_the_carrier()
    {
        WaitAllowInternet.isUseWiFiOnly = true;
        Profile.Reachability = Reachability.None;
        var waiting = CoroutineHandler.Start(new WaitAllowInternet())!;
        _run.Advance(1);
        Assert.Equal("Waiting for network connection", WarningPanel.Instance!.warning_text!.Text);

        Profile.Reachability = Reachability.Carrier;
        _run.Advance(1);
        var advice = WarningPanel.Instance!;
        Assert.Equal("Recommended to use WiFi only", advice.warning_text!.Text);
        Assert.False(waiting.IsDone);

        // Ticking the toggle and accepting ends the wait although the device is still on the
        // carrier.
        _run.Tap(advice.toggle!.Area.ScreenBounds.Center);
        _run.Tap(advice.accept_button!.Area.ScreenBounds.Center);
        _run.Step();
        Assert.True(waiting.IsDone);
        Assert.False(WarningPanel.IsShown);
    }

    [Fact]
    public void Watching_and_waiting_allocate_nothing_in_an_idle_frame()
    {
        KeyListener.OnKeyPressed += _ => { };
        DelayedCallHandler.DelayedCall(() => { }, 60);
        Tweens.Scale(new SceneObject("pulsing"), 2, 1).Yoyo();
        // Ten seconds run first so that what is allocated at the start is not counted in the 60
        // measured steps.
        _run.Advance(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _run.Step(60);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void The_plug_shows_while_the_device_is_offline()
    {
        var plug = new SceneObject("plug");
        new SceneObject("watcher").Add(new NoInternetPlug { plug = plug });
        // Adding the watcher hides the plug at once, before any step.
        Assert.False(plug.Active);

        Profile.Reachability = Reachability.None;
        _run.Advance(1);

        Assert.True(plug.Active);
    }
}
