/*
 * Checks when deferred calls run: on the next frame, after a delay in game or real time, or
 * repeatedly. Note makes an action that adds its name to _calls, so a case schedules actions,
 * moves the run on and compares that list, whose order shows the order of calls.
 */
using TAVI;

namespace SleepyHouse.Tests;

public sealed class DeferredCallTests : IDisposable
{
    private readonly TestRun _run = FrameworkRun.Start();
    private readonly List<string> _calls = [];

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Queued_actions_run_in_order_past_a_failure_and_what_they_add_waits_a_frame()
    {
        var once = Note("once");
        // The inner Add happens while the queue is running, so "later" comes at the second step.
        NextFrameCall.Add(() => NextFrameCall.Add(Note("later")));
        NextFrameCall.AddOneTimeCall(once);
        NextFrameCall.Add(() => throw new IOException("broken"));
        NextFrameCall.Add(null);
        NextFrameCall.Add(Note("last"));
        NextFrameCall.AddOneTimeCall(once);

        _run.Step();
        Assert.Equal(["once", "last"], _calls);
        _run.Step();

        Assert.Equal(["once", "last", "later"], _calls);
        Assert.Equal(["NextFrameCall Add empty Action", "NextFrameCall IOException - broken"], _run.Errors);
    }

    [Fact]
    public void Each_kind_of_delayed_call_has_its_own_default_for_a_scene_change()
    {
        // The delays of 1, 1.1 and 1.2 seconds fix the order of the three calls that outlive the
        // scene change; the other three are dropped by it.
        DelayedCallHandler.DelayedCall(Note("delayed"), 1);
        DelayedCallHandler.DelayedCallScaled(Note("scaled"), 1.1f);
        CoroutineHandler.Start(new CoroutineHandler.Wait(1.2f, Note("routine")));
        CoroutineHandler.Start(Wait.Seconds(1), Note("instruction"));
        this.Invoke(Note("invoked"), 1);
        this.InvokeRepeating(Note("repeated"), 1);

        SceneLoaderBase.SwitchToScene("Room", 0);
        _run.Advance(2);
        this.Invoke(Note("in the new scene"), 0.1f);
        _run.Advance(0.2f);

        Assert.Equal(["delayed", "scaled", "routine", "in the new scene"], _calls);
    }

    [Fact]
    public void Only_real_time_calls_come_during_a_pause_and_they_repeat_until_killed()
    {
        PauseManager.SetPause(true);
        DelayedCallHandler.DelayedCallScaled(Note("scaled"), 0.1f);
        var repeating = this.InvokeRepeating(Note("tick"), 0.5f, realtime: true);
        repeating.OnComplete(Note("over"));

        // In 1.7 seconds at 0.5 each the tick falls due at 0.5, 1 and 1.5; Kill then brings
        // "over", and the further second adds nothing.
        _run.Advance(1.7f);
        repeating.Kill();
        _run.Advance(1);

        Assert.Equal(["tick", "tick", "tick", "over"], _calls);
        Assert.Throws<ArgumentException>("repeat_rate", () => this.InvokeRepeating(Note("never"), 0));
    }

    [Fact]
    public void A_repeated_wait_of_no_length_calls_once_a_frame()
    {
        CoroutineHandler.Start(new CoroutineHandler.Wait(0, Note("tick"), repeating: true, realtime: true));

        _run.Step(3);

        Assert.Equal(3, _calls.Count);
    }

    private Action Note(string name) => () => _calls.Add(name);
}
