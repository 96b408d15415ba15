/*
 * Checks that vibration requests reach the plugin bridge, or are held back by the user's setting,
 * a failing plugin or the platform. Each case puts a factory in Vibration.Bridge that returns the
 * recorder _motor or throws, makes its calls, then compares what the recorder noted.
 */
using TAVI;

namespace SleepyHouse.Tests;

public class VibrationTests() : AudioTests(DevicePlatform.Android)
{
    private readonly VibrationRecorder _motor = new();

    [Fact]
    public void A_click_sounds_and_vibrates_even_while_the_game_is_paused()
    {
        Vibration.Bridge = _ => _motor;
        AudioControllerBase.GetGroups();
        PauseManager.SetPause(true);
        ButtonClickSound.Play();

        Assert.Equal(["Vibrate(20)"], _motor.Calls);
        Assert.True(AudioController.IsSoundPlaying("Button - Click", StreamGroup.FX));
        Test.StepUntil(() => !StreamGroup.FX.Container().IsSoundPlayingAny());
    }

    [Fact]
    public void Only_a_saved_choice_survives_a_restart()
    {
        Vibration.SetEnabled(false, save_settings: true);
        // The unsaved true holds for this run, so the pattern and the stop get through; after
        // Restart the saved false counts again and Vibrate(5) leaves no entry.
        Vibration.SetEnabled(true, save_settings: false);
        Vibration.Bridge = _ => _motor;
        Vibration.VibratePattern([0, 50]);
        Vibration.Cancel();

        Restart();
        Vibration.Bridge = _ => _motor;
        Vibration.Vibrate(5);
        Assert.Equal(["VibratePattern(0, 50)", "Stop()"], _motor.Calls);
    }

    [Fact]
    public void A_failing_plugin_is_reported_once_and_stays_off_for_the_run()
    {
        Vibration.Bridge = _ => throw new InvalidOperationException("no such class");
        Vibration.OnVibroEnabled += enabled => Calls.Add($"{enabled}");
        Vibration.Vibrate(5);
        // The choice is stored as 1 and its event raised, yet IsEnabled stays false and the next
        // Vibrate adds no second error.
        Vibration.SetEnabled(true, save_settings: true);
        Vibration.Vibrate(5);

        Assert.False(Vibration.IsEnabled());
        Assert.Equal(1, Preferences.GetInt("vibroEnabled"));
        Assert.Equal(["True"], Calls);
        Assert.StartsWith("Vibration: com.taviplugins.nativevibration.Vibration class not found!\n", Assert.Single(Test.Errors));
    }

    [Fact]
    public void Other_platforms_never_reach_the_plugin()
    {
        using var iphone = new TestRun(configure: host => host with { Device = new() { Platform = DevicePlatform.Ios } });
        Vibration.Bridge = _ => _motor;
        Vibration.Vibrate(5);

        Assert.Empty(_motor.Calls);
    }
}
