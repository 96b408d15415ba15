namespace TAVI;

/// <summary>What the changes that only cover and uncover the screen have in common.</summary>
public abstract class SimulatedTransition : TransitionHandler
{
    private readonly Action? screen_changed;

    protected SimulatedTransition(string name, Action? screen_changed, float duration) : base(name, duration)
    {
        this.screen_changed = screen_changed;
        visible_loading_ui = false;
        fade_color = Color.Black;
    }

    protected override void PrepareTransition()
    {
        SceneLoaderBase.LogDebug("Prepare simulation transition without change scene");
        Cover(() =>
        {
            RaiseScreenObscured();
            OnCovered();
        });
    }

    protected abstract void OnCovered();

    /// <summary>Works off the queue, and holds for as long as the change was told to.</summary>
    protected IEnumerator<Wait> WaitBehindCurtain(float startTime)
    {
        if (TakeQueuedWork() is { } queue)
        {
            ShowLoadingUI();
            yield return Wait.For(queue);
        }

        yield return Wait.For(FinishAnimation(startTime));
        while (!allow_done_transition)
            yield return Wait.NextFrame;
    }

    protected void CompleteAndCallBack()
    {
        Complete();
        SceneLoaderBase.LogDebug("Simulation call Screen Changed event");
        Utils.TryCall(screen_changed, SceneLoaderBase.LogTag + "On Screen Changed");
    }
}
