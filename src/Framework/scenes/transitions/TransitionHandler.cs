namespace TAVI;

/// <summary>One scene change. Its setters chain, and are meant for the frame of the request: it begins in the next.</summary>
public abstract partial class TransitionHandler(string scene, float duration)
{
    protected float fade_out_duration = OrDefault(duration);
    protected float fade_in_duration = OrDefault(duration);
    protected float animation_duration;
    protected bool visible_loading_ui = true;
    protected bool handle_loadables = true;
    protected bool allow_screen_obscured_event = true;
    protected Color fade_color = Color.Clear;
    protected bool allow_done_transition = true;

    /// <summary>The scene to load; an offer may replace it.</summary>
    public string target_scene { get; protected internal set; } = scene;

    /// <summary>Ends the running change, if there is one, and lifts the curtain at once.</summary>
    public static void Stop()
    {
        if (SceneLoaderBase.GetTransitionHandler() is not { } change)
            return;
        SceneLoaderBase.LogDebug("Stop transition action");
        change.loadAction.Kill();
        change._queuedWork?.Dispose();
        change.fade_out_duration = 0;
        change.Complete();
    }

    public TransitionHandler FadeInDuration(float duration) => Set(out fade_in_duration, OrDefault(duration));

    public TransitionHandler FadeOutDuration(float duration) => Set(out fade_out_duration, OrDefault(duration));

    public TransitionHandler VisibleLoading(bool visible) => Set(out visible_loading_ui, visible);

    /// <summary>Transparent black stands for the curtain's own colour.</summary>
    public TransitionHandler FadeColor(Color color) => Set(out fade_color, color);

    public TransitionHandler HandleILoadable(bool handle) => Set(out handle_loadables, handle);

    /// <summary>The least time, unscaled, for which the curtain stays down.</summary>
    public TransitionHandler AnimationDuration(float duration) => Set(out animation_duration, duration);

    public TransitionHandler AllowScreenObscuredEvent(bool allow)
    {
        SceneLoaderBase.LogDebug("Set Wait of allowance to complete transition");
        return Set(out allow_screen_obscured_event, allow);
    }

    /// <summary>While it is not allowed, the change holds with the curtain down. May be called at any time.</summary>
    public virtual TransitionHandler AllowSceneActivation(bool allow)
    {
        SceneLoaderBase.LogDebug("Allow scene activation state changed to " + allow);
        return Set(out allow_done_transition, allow);
    }

    public virtual TransitionHandler AllowSceneActivation() => AllowSceneActivation(true);

    public bool IsSceneActivationAllowed() => allow_done_transition;

    private static float OrDefault(float duration) => duration < 0 ? SceneLoaderBase.transition_duration : duration;

    private TransitionHandler Set<T>(out T setting, T value)
    {
        setting = value;
        return this;
    }
}
