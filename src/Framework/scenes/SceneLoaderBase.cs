namespace TAVI;

/// <summary>Changes scenes, one change at a time, behind the curtain.</summary>
public partial class SceneLoaderBase
{
    public const string zero_scene = "InitScene";
    public const string none_scene = "None";
    public const string transition_simulation = "Simulation-Scene";

    private static readonly PerRun<State> _state = new(() => new());

    /// <summary>The screen is fully covered, and the old scene is still there.</summary>
    public static event Action OnScreenObscured
    {
        add => _state.Value.screenObscured += value;
        remove => _state.Value.screenObscured -= value;
    }

    /// <summary>From 0 to 1. A plain event: a handler that throws skips the later ones and stays subscribed.</summary>
    public static event Action<float> OnLoadProgressChange
    {
        add => _state.Value.OnLoadProgressChange += value;
        remove => _state.Value.OnLoadProgressChange -= value;
    }

    public static string first_scene => TAVISettings.settings.first_scene_name;

    public static float transition_duration => TAVISettings.settings.transition_duration;

    internal static string LogTag => Utils.LogTag("SceneLoader", "#00EEED");

    /// <summary>Leaves the start-up scene for the settings' first scene, which appears as soon as it is built.</summary>
    public static void StaticAwake()
    {
        AwakeStatic.Done(typeof(SceneLoaderBase));
        if (GetCurrentSceneName() != zero_scene)
            return;
        GetScreen.FindCamera()?.Background = Color.Black;

        // The screen shows nothing yet: a fade would only keep it black for longer, and a coloured curtain would flash.
        CoroutineHandler.Start(
            Wait.EndOfFrame, () => SwitchToScene(first_scene, 0)?.FadeColor(Color.Black), bindOnScene: false);
    }

    /// <summary>
    /// Returns the change that now runs: the new one, or the earlier one if the loader was busy.
    /// Here and in the other changes, a negative duration means the settings' own.
    /// </summary>
    public static TransitionHandler? SwitchToScene(string? target_scene, float fade_duration) =>
        ApplyTransition(new TransitionHandlerMain(target_scene ?? "", fade_duration));

    [Obsolete("The load mode is ignored. Use SwitchToScene(target_scene, fade_duration) instead.")]
    public static TransitionHandler? SwitchToScene(string? target_scene, float fade_duration, SceneLoadMode mode) =>
        SwitchToScene(target_scene, fade_duration);

    [Obsolete("Use SwitchToScene(target_scene, fade_duration) instead; a duration of 0 means no fade.")]
    public static TransitionHandler? SwitchToScene(
        string? target_scene, TransitionMethod method, float fade_duration, SceneLoadMode mode)
    {
        if (method == TransitionMethod.Default)
            method = TAVISettings.settings.transition_method;
        return SwitchToScene(target_scene, method == TransitionMethod.None ? 0 : fade_duration);
    }

    /// <summary>Unloads the old scene before loading the target, so that the two never share memory.</summary>
    public static TransitionHandler? SwitchViaEmpty(string? target_scene) =>
        ApplyTransition(new TransitionViaEmpty(target_scene ?? ""));

    /// <summary>Covers the screen and uncovers it again in the same scene, with an advert in between if one is given.</summary>
    public static TransitionHandler? SimulateTransition(Action? on_screen_obscured, Action? show_ads, float override_duration) =>
        ApplyTransition(new SimulationTransitionHandler(on_screen_obscured, show_ads, override_duration));

    /// <summary>The same, but the offers are asked as if a scene of that name were being left.</summary>
    public static TransitionHandler? SimulateTransition(string name, Action? on_screen_obscured, float override_duration) =>
        ApplyTransition(new SimulationTransitionOffersHandler(name, on_screen_obscured, override_duration));

    public static bool IsLoadingLevel() => GetTransitionHandler() != null;

    public static TransitionHandler? GetTransitionHandler() => _state.Value.transition_handler;

    public static string GetCurrentSceneName() => SceneDirector.Active.Name;

    [Obsolete("Use GetCurrentSceneName() instead.")]
    public static string GetStringCurrentScene() => GetCurrentSceneName();

    public static string GetTargetSceneName() => GetTransitionHandler()?.target_scene ?? GetCurrentSceneName();

    public static void SetTargetScene(string target_scene)
    {
        if (GetTransitionHandler() is { } change)
            change.target_scene = target_scene;
        else
            LogError("You can set the target scene only when switching the scene transition.");
    }

    /// <summary>The real target, held back while an offer's own scene is shown.</summary>
    public static string? GetSuspendedSceneName() => _state.Value.suspended_scene;

    /// <summary>The scene that was left last, not counting the offers' scenes.</summary>
    public static string GetPreviousSceneName() => _state.Value.previous_scene;

    /// <summary>Ignores case, and the build's first scene also answers to "None".</summary>
    public static bool IsSceneActive(string name) =>
        GetCurrentSceneName().Equals(name, StringComparison.OrdinalIgnoreCase)
        || (SceneDirector.Active.BuildIndex == 0 && none_scene.Equals(name, StringComparison.OrdinalIgnoreCase));

    [Obsolete("Use IsSceneActive(name) instead.")]
    public static bool IsSceneLoaded(string name) => false;

    internal static TransitionHandler? ApplyTransition(TransitionHandler change)
    {
        if (IsLoadingLevel())
        {
            LogError("There is still a transition to the scene, so the next transition is impossible!");
        }
        else if (change.Accept())
        {
            _state.Value.transition_handler = change;
            LogDebug($"Apply {change.GetType().Name}: {change.target_scene}");
        }

        return GetTransitionHandler();
    }

    internal static void Unregister(TransitionHandler change)
    {
        LogDebug($"Complete {change.GetType().Name}: {change.target_scene}");
        _state.Value.transition_handler = null;
    }

    internal static void RaiseScreenObscured() => _state.Value.screenObscured.Invoke();

    internal static void ReportProgress(float progress) =>
        Utils.TryCall(() => _state.Value.RaiseProgress(progress), LogTag + "OnLoadProgressChange Error:");

    internal static void LogError(string message) => Log.Error(LogTag + message);

    internal static void LogDebug(string message)
    {
        if (TAVISettings.settings.scene_loader_debug)
            Log.Info(LogTag + message);
    }

    private sealed class State
    {
        public readonly LinkedList<ILoadable> loaddable_list = new();
        public List<ISceneOffer>? offers_list;
        public SafeEvent<Action> screenObscured = new();
        public string? suspended_scene;
        public string previous_scene = none_scene;
        public TransitionHandler? transition_handler;

        public event Action<float>? OnLoadProgressChange;

        public void RaiseProgress(float progress) => OnLoadProgressChange?.Invoke(progress);
    }
}
