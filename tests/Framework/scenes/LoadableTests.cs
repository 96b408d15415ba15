/*
 * Checks the queue of work that a scene change completes before it switches: its order, progress
 * and failures, and work tied to certain scenes. Tests queue work, start a change with
 * SwitchToScene and advance the simulated time, mostly through GoToRoom. Work runs the steps it is
 * given and reports a fixed progress, while NeverDone counts how often it is started.
 */
using TAVI;

namespace SleepyHouse.Tests;

public sealed class LoadableTests : IDisposable
{
    private readonly TestRun _run = FrameworkRun.Start();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_change_works_the_queue_off_in_order_with_smooth_progress_and_shows_byte_counts()
    {
        List<float> progress = [];
        SceneLoaderBase.OnLoadProgressChange += progress.Add;
        var first = new Work(() => Pause(1)).LoadForNextScene();
        var second = new Work(() => Pause(1), bytes: 3 << 20).LoadForNextScene();
        SceneLoaderBase.SwitchToScene("Room", 0);

        _run.Advance(0.9f);
        // The first of two works is running and reports 0.5, so the whole stands at 0.5 / 2 =
        // 0.25. It has no byte count, so no message has appeared.
        Assert.Equal((0.25f, null), (progress[^1], ServiceMessage.Instance));
        _run.Advance(0.9f);
        // One work is done and the other is at half: (1 + 0.5) / 2 = 0.75. Half of 3 << 20 bytes
        // gives the 1.5 of 3 Mb in the message.
        Assert.Equal((0.75f, true, false), (progress[^1], first.isDone, second.isDone));
        Assert.Equal("1.5/3 Mb Please wait, the update is downloading.", ServiceMessage.Instance!.message!.Text);
        // The works themselves jump from 0 to 0.5 to done, so steps this small show that the
        // reported value is smoothed.
        Assert.All(progress.Zip(progress.Skip(1)), step => Assert.True(step.Second - step.First < 0.017f));
        Assert.Equal("MainMenu", SceneDirector.Active.Name);

        _run.FinishSceneChange();
        Assert.False(ServiceMessage.Instance.Owner.IsShown);
        Assert.Null(SceneLoaderBase.FindLoadable<Work>());
    }

    [Theory]
    [InlineData("at once", false)]
    [InlineData("at once", true)]
    [InlineData("in a step", false)]
    [InlineData("in a step", true)]
    [InlineData("in a condition", false)]
    [InlineData("in a condition", true)]
    public void Work_that_throws_is_logged_once_and_the_change_goes_on(string where, bool startsItself)
    {
        // "At once" throws in the lambda, before there is an enumerator. The body of Steps runs
        // only when it is advanced, so its two exceptions come later, from a step or from a polled
        // condition.
        var work = new Work(() => where == "at once" ? throw new IOException("broken") : Steps()).LoadForNextScene();
        if (startsItself)
            work.LoadAsync();

        GoToRoom();

        Assert.Equal(["SceneLoader ► Loadable IOException - broken"], _run.Errors);

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(0.2f);
            if (where == "in a step")
                throw new IOException("broken");
            yield return Wait.Until(() => throw new IOException("broken"));
        }
    }

    [Fact]
    public void Work_that_never_becomes_done_is_tried_once()
    {
        var work = new NeverDone();
        SceneLoaderBase.AddLoadable(work);
        SceneLoaderBase.AddLoadable(work);

        GoToRoom();

        // The object was queued twice and never reports that it is done, yet it is started once
        // and the change still ends.
        Assert.Equal(1, work.Tries);
    }

    [Fact]
    public void Work_that_a_stopped_change_began_does_not_hold_up_the_next()
    {
        // The byte count makes the message appear, so there is something for the stop to hide.
        var work = new Work(() => Pause(1), bytes: 100).LoadForNextScene();
        SceneLoaderBase.SwitchToScene("Other", 0);
        _run.Advance(0.3f);
        // Only 0.3 of the work's one second has passed here, so the next change meets work that
        // was begun and left unfinished.
        TransitionHandler.Stop();
        Assert.False(ServiceMessage.Instance!.Owner.IsShown);

        GoToRoom();

        Assert.True(work.isDone);
    }

    [Fact]
    public void Work_for_chosen_scenes_runs_only_on_the_way_to_one_of_them()
    {
        var forRoom = new Work(() => Pause(0.1f)).SetNecessaryFor(["Room"]);
        var forOther = new Work(() => Pause(0.1f)).SetNecessaryFor(["Other"]);

        GoToRoom();

        Assert.Equal((true, false), (forRoom.isDone, forOther.isDone));
    }

    [Fact]
    public void The_curtains_widgets_follow_the_progress_and_start_empty_at_the_next_change()
    {
        new Work(() => Pause(1)).LoadForNextScene();
        SceneLoaderBase.SwitchToScene("Room", 0);
        _run.Advance(0.9f);
        var stars = SceneObject.Find("stars")!.Get<Image>();
        var bar = SceneObject.Find("fill")!.Get<AnchoredRect>();
        var percent = SceneObject.Find("percent")!.Get<Label>();
        Assert.Equal((0.5f, 0.5f), (stars.FillAmount, bar.AnchorMax.X));
        // \D accepts either decimal mark, as in 50.0 or 50,0.
        Assert.Matches(@"50\D0", percent.Text);

        _run.FinishSceneChange();
        // Brings the curtain and its widgets up without a change, to see that nothing of the last
        // progress is left on them.
        ServiceFade.FadeScreen(1, 0, null);
        ServiceFade.ShowLoadingUI();
        Assert.Equal((0, 0, ""), (stars.FillAmount, bar.AnchorMax.X, percent.Text));
    }

    [Fact]
    public void A_queued_scene_operation_holds_the_change_and_calls_back_once_it_is_done()
    {
        var calls = 0;
        var operation = SceneDirector.Load("Other", SceneLoadMode.Additive)!;
        // Holding back the activation keeps the operation unfinished, and with it the change that
        // waits for it in the queue.
        operation.AllowActivation = false;
        operation.OnComplete(_ => calls++).LoadForNextScene();
        SceneLoaderBase.SwitchToScene("Room", 0);
        _run.Advance(1);
        Assert.Equal((0, "MainMenu"), (calls, SceneDirector.Active.Name));

        operation.AllowActivation = true;
        _run.FinishSceneChange();
        Assert.Equal((1, "Room"), (calls, SceneDirector.Active.Name));
        // On a finished operation the callback runs at once, without being queued, so the count
        // rises from 1 to 2.
        Assert.True(operation.OnComplete(_ => calls++).isDone);
        Assert.Equal(2, calls);
    }

    private static IEnumerator<Wait> Pause(float seconds)
    {
        yield return Wait.Seconds(seconds);
    }

    /// <summary>
    /// Also checks that the change reached its end and the curtain is gone, so tests that call this
    /// need not repeat it.
    /// </summary>
    private void GoToRoom()
    {
        SceneLoaderBase.SwitchToScene("Room", 0);
        _run.FinishSceneChange();
        Assert.Equal("Room", SceneDirector.Active.Name);
        Assert.False(ServiceFade.Instance!.Owner.IsShown);
    }

    private sealed class Work : LoadableObject
    {
        private readonly Func<IEnumerator<Wait>> _steps;

        public Work(Func<IEnumerator<Wait>> steps, long bytes = 0) : base("work") => (_steps, content_length) = (steps, bytes);

        /// <summary>
        /// A constant half keeps the expected totals simple.
        /// </summary>
        public override float progress => 0.5f;

        public override IEnumerator<Wait> GetInstruction() => _steps();
    }

    private sealed class NeverDone : ILoadable
    {
        public int Tries { get; private set; }
        public string identifier => "never";
        public bool isDone => false;
        public float progress => 0;

        public string GetProgressBytesString() => "";

        public IEnumerator<Wait> GetEnumerator()
        {
            // This method is no iterator itself, so the count rises when it is called and not at
            // the first step.
            Tries++;
            return Pause(0.1f);
        }

        public void Dispose() { }
    }
}
