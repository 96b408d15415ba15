namespace TAVI;

/// <summary>What the changes that really replace the scene have in common.</summary>
public abstract class SceneLoadingTransition(string scene, float duration) : TransitionHandler(scene, duration)
{
    protected const float FirstProgress = 0.01f;

    private SceneOperation? operation;

    public override TransitionHandler AllowSceneActivation(bool allow)
    {
        operation?.AllowActivation = allow;
        return base.AllowSceneActivation(allow);
    }

    /// <summary>Works off the queue, loads the target and completes the change.</summary>
    /// <param name="shownProgress">Maps the load's own progress onto the bar.</param>
    protected IEnumerator<Wait> LoadTarget(Func<float, float> shownProgress)
    {
        var startTime = Clock.UnscaledTime;
        if (handle_loadables)
            yield return TakeQueuedWork() is { } queue ? Wait.For(queue) : Wait.NextFrame;

        operation = StartLoad();
        if (operation is null)
        {
            SceneLoaderBase.LogError($"First scene {target_scene} are not found.");
            WarningPanel.ShowNoConnection(layer_above_fade: true, isOrderedView: true);
            yield break;
        }

        operation.AllowActivation = allow_done_transition;
        yield return Wait.For(FinishAnimation(startTime));
        while (!operation.IsDone)
        {
            SceneLoaderBase.ReportProgress(Math.Min(shownProgress(operation.Progress), 1));
            yield return Wait.NextFrame;
        }

        SceneLoaderBase.ReportProgress(1);
        while (!allow_done_transition || !SceneLoaderBase.IsSceneActive(target_scene))
            yield return Wait.NextFrame;
        Complete();
    }

    /// <summary>A target that is not in the build gives way to the first scene.</summary>
    private SceneOperation? StartLoad()
    {
        SceneLoaderBase.LogDebug("Load target scene: " + target_scene);
        if (!SceneDirector.IsInBuild(target_scene))
            target_scene = SceneLoaderBase.first_scene;
        return SceneDirector.Load(target_scene);
    }
}
