/*
 * Decides when the rating dialogue may appear and keeps track of how it is being shown. Setting up
 * the per-run state loads the requests and connects the rate button, close button and stars to
 * their handlers. ShowDialogue is the one place that changes is_shown: it checks CanShow, then
 * either activates the panel or leaves the display to a scene. The answer handlers update the
 * counters and come back to ShowDialogue to hide it.
 */
namespace TAVI;

/// <summary>Asks for a rating, until it gets one good one, two poor ones or three refusals.</summary>
public static partial class RateMeModule
{
    /// <summary>
    /// The three counters are stored under these keys, so renaming one makes the module lose the
    /// answers already counted under it.
    /// </summary>
    public const string positive_var = "RateMeModule:positive";
    public const string negative_var = "RateMeModule:negative";
    public const string closed_var = "RateMeModule:closed";
    public const int negative_limit = 2;
    public const int closed_limit = 3;
    public const string TemplatePath = ResourceFolder + "/RateMeCanvas";

    private const string ResourceFolder = "RateMeModuleRes";

    /// <summary>
    /// The loaders and handlers work through _state.Value themselves, so they run in the second
    /// callback, once the state exists, and not in the State constructor.
    /// </summary>
    private static readonly PerRun<State> _state = new(() => new(), _ =>
    {
        LoadTexts();
        LoadSounds();
        RateButtonScript.OnRateClicked += OnRateClicked;
        CloseButton.OnClose += OnClosed;
        StarScript.OnStarClicked += OnStarClicked;
    });

    /// <summary>Tells whether the answer was a good rating.</summary>
    public static event Action<bool> OnCloseDialogue
    {
        add => _state.Value.closeDialogue += value;
        remove => _state.Value.closeDialogue -= value;
    }

    public enum DialogState
    {
        Hided = 0,
        ShowOnScene = 1,
        ShowPrefab = 2,
    }

    /// <summary>The last star tapped was a good one.</summary>
    public static bool positive
    {
        get => _state.Value.positive;
        set => _state.Value.positive = value;
    }

    internal static bool IsSupported => Device.IsMobile || Utils.isEditor;

    /// <summary>
    /// One poor rating and two refusals still allow another request; a third refusal, a second poor
    /// rating or a single good one ends them.
    /// </summary>
    public static bool IsValidEvaluation() =>
        _state.Value is { positive_val: <= 0, negative_val: < negative_limit, closed_val: < closed_limit };

    /// <summary>
    /// The comparison is strict: with last_time at 160, a time of 160 is refused and 160.1 passes.
    /// </summary>
    public static bool CanShow(float t) => IsOnline() && t > _state.Value.last_time && IsValidEvaluation();

    public static bool IsVisible() => _state.Value.is_shown != DialogState.Hided;

    public static bool IsOnline() => Device.Reachability != Reachability.None;

    /// <summary>Seconds of game time before the panel may be shown again; the offer's scene keeps its own interval.</summary>
    public static void SetIntervalNotScene(float delay) => _state.Value.time_interval = delay;

    [Obsolete("Use SetIntervalNotScene instead.")]
    public static void SetInterval(float delay) => SetIntervalNotScene(delay);

    /// <param name="forse">Shows it whatever the counters, the interval and the network say.</param>
    /// <param name="load_scene">A scene presents the dialogue, so no panel is made.</param>
    public static bool ShowDialogue(bool show, bool forse = false, bool load_scene = false)
    {
        if (!IsSupported || (show && !forse && !CanShow(Clock.Time)))
            return false;

        var state = _state.Value;
        // Taken before is_shown changes, because hiding depends on how the dialogue was shown.
        var previous = state.is_shown;
        // The interval counts from the latest call made while the dialogue was visible, which is
        // normally the one that hides it. Hidden at 100 with an interval of 60, it may return
        // after 160. Hiding a hidden dialogue does not move the time.
        if (IsVisible())
            state.last_time = Clock.Time + state.time_interval;

        if (show)
        {
            // An answer from an earlier showing would otherwise make OnClosed count a good rating.
            positive = false;
            state.is_shown = load_scene ? DialogState.ShowOnScene : DialogState.ShowPrefab;
            if (!load_scene)
                ActivatePanel(true);
            return true;
        }

        state.is_shown = DialogState.Hided;
        // The panel is left alone when a scene showed the dialogue. If nothing was shown, it is
        // switched off only when the caller does not pass load_scene.
        if (previous == DialogState.ShowPrefab || (previous == DialogState.Hided && !load_scene))
            ActivatePanel(false);
        PlaySound(false);
        return true;
    }

    private static void ActivatePanel(bool show)
    {
        var state = _state.Value;
        // The panel is made at the first showing and reused after that, which is why it is kept
        // across scenes. Hiding never creates it, and a failed copy is tried again at the next
        // showing.
        if (state.rate_me_panel is null && show)
        {
            state.rate_me_panel = Resources.FindTemplate(TemplatePath)?.Copy();
            state.rate_me_panel?.KeepAcrossScenes();
            if (state.rate_me_panel is null)
                Log.Error("RateMeModuleRes contains no RateMeCanvas prefab");
        }

        state.rate_me_panel?.Active = show;
    }

    private sealed class State
    {
        public readonly Dictionary<Languages.Language, LocalisedData> localised_data = [];
        public int positive_val = Preferences.GetInt(positive_var);
        public int negative_val = Preferences.GetInt(negative_var);
        public int closed_val = Preferences.GetInt(closed_var);
        public float time_interval = 60;
        public float last_time;
        public DialogState is_shown;
        public bool positive;
        public SafeEvent<Action<bool>> closeDialogue = new();
        public PlayingSound playing_sound = PlayingSound.Empty;
        /// <summary>
        /// The pending delayed rating, or null when none is waiting.
        /// </summary>
        public Routine? d_rate;
        public SceneObject? rate_me_panel;
    }
}
