/*
 * Checks how the pause follows the user and the system's suspend and resume. The constructor
 * collects OnPause values in _changes, so a case can compare which changes were announced,
 * alongside the time scale and the sound state.
 */
using TAVI;

namespace SleepyHouse.Tests;

public sealed class PauseManagerTests : IDisposable
{
    private readonly TestRun _run = FrameworkRun.Start();
    private readonly List<bool> _changes = [];

    public PauseManagerTests() => PauseManager.OnPause += _changes.Add;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_suspend_stops_time_sound_and_tweens_until_the_resume()
    {
        var called = false;
        Tweens.DelayedCall(0.2f, () => called = true);

        _run.Run.NotifySuspended(true);
        // A scale set while suspended does not hold: it reads 0 after the second and 1 after the
        // resume.
        Clock.TimeScale = 0.5f;
        _run.Advance(1);
        Assert.Equal((0f, true, false), (Clock.TimeScale, AudioListener.Paused, called));

        _run.Run.NotifySuspended(false);
        // The suspended second does not count towards the 0.2 second delay, so the call comes now.
        _run.Advance(0.2f);
        Assert.Equal((1f, false, true), (Clock.TimeScale, AudioListener.Paused, called));
        Assert.Equal([true, false], _changes);
    }

    [Fact]
    public void Suspend_and_resume_are_ignored_during_the_users_pause_and_under_an_advert()
    {
        PauseManager.SetPause(true);
        _run.Run.NotifySuspended(true);
        _run.Run.NotifySuspended(false);
        Assert.Equal([true], _changes);

        PauseManager.TogglePause();
        AdsInterop.isFullscreenAdVisible = true;
        _run.Run.NotifySuspended(true);
        Assert.Equal([true, false], _changes);
    }

    [Fact]
    public void What_a_quit_handler_stores_is_there_at_the_next_launch()
    {
        ApplicationEventAgent.OnQuit += () => Preferences.SetInt("goodbye", 7);

        _run.Restart();

        Assert.Equal(7, Preferences.GetInt("goodbye"));
    }
}
