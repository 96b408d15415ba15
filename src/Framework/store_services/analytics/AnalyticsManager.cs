/*
 * Checks each event's name and routes the event: in the editor to CheckInEditor, on a mobile
 * device to the handlers of OnLogEvent, and elsewhere nowhere. The other Log and LogEvent
 * overloads build the fields and end in the one that takes a dictionary. Back-ends must have
 * subscribed before an event is raised, since events are not kept for later. The handlers and
 * game_mode live in a State held by PerRun, whose set-up callback also hooks scene changes and
 * queues the StartApplication event, so screen views are logged without a call from the scenes.
 */
using EngineLog = SleepyHouse.Engine.Log;
using Fields = System.Collections.Generic.Dictionary<string, object?>;

namespace TAVI;

/// <summary>The one entry for analytics events. Only on a phone or tablet do they reach the back-ends.</summary>
public static partial class AnalyticsManager
{
    public const int event_name_limit = 40;
    public const string default_field_name = "message";
    public const string debug_mode_editor_prefs = "analyticsdebugmodeeditro";

    private static readonly PerRun<State> _state = new(() => new(), _ =>
    {
        SceneDirector.ActiveChanged += OnActiveSceneChanged;
        NextFrameCall.Add(LogStartApplication);
    });

    /// <summary>May replace the name; an empty one is not logged.</summary>
    public delegate void ScreenViewHandler(ref string? screenName, Scene scene);

    public static event Action<string, Fields?> OnLogEvent
    {
        add => _state.Value.OnLogEvent += value;
        remove => _state.Value.OnLogEvent -= value;
    }

    public static event ScreenViewHandler OnScreenViewLog
    {
        add => _state.Value.OnScreenViewLog += value;
        remove => _state.Value.OnScreenViewLog -= value;
    }

    /// <summary>When above 0, it is appended to screen names.</summary>
    public static int game_mode
    {
        get => _state.Value.game_mode;
        set => _state.Value.game_mode = value;
    }

    private static string LogTag => Utils.LogTag("Analytics", "#EE5D00");

    public static void Log(string? event_name, Fields? fields = null)
    {
        var state = _state.Value;
        if (event_name is not { Length: > 0 and <= event_name_limit })
            EngineLog.Error($"{LogTag}Invalid parameter name: Param names can be 1..{event_name_limit} characters long!");
        else if (Utils.isEditor)
            CheckInEditor(event_name, fields);
        else if (Device.IsMobile)
            Utils.TryCall(() => state.Send(event_name, fields), LogTag);
    }

    public static void Log(AnalyticsEvents event_name, string? value) => Log(event_name.ToString(), value);

    public static void Log(string event_name, string? value) =>
        Log(event_name, string.IsNullOrEmpty(value) ? null : new Fields { [default_field_name] = value });

    public static void Log(AnalyticsEvents event_name, string field_name, object? value) =>
        Log(event_name.ToString(), field_name, value);

    /// <summary>
    /// Unlike the overload with a lone value, this keeps a null or empty value as a field, and each
    /// back-end then decides what to do with it.
    /// </summary>
    public static void Log(string event_name, string field_name, object? value) =>
        Log(event_name, new Fields { [field_name] = value });

    [Obsolete("Use Log() instead.")]
    public static void LogEvent(AnalyticsEvents event_name, string? message) => LogEvent(event_name.ToString(), message);

    /// <summary>
    /// The text "level:3;start" becomes the fields level = 3 and message = "start".
    /// </summary>
    [Obsolete("Use Log() instead.")]
    public static void LogEvent(string event_name, string? message) =>
        Log(event_name, string.IsNullOrEmpty(message) ? null : ConvertStringToFieldss(message));

    private static void LogStartApplication() => Log(nameof(AnalyticsEvents.StartApplication));

    private static void OnActiveSceneChanged(Scene previous, Scene next)
    {
        if (next.Name == SceneLoaderBase.none_scene)
            return;
        // With game_mode 2 a scene named "Level" is logged as "Level_2"; with 0 it stays "Level".
        string? name = game_mode > 0 ? $"{next.Name}_{game_mode}" : next.Name;
        // The lambda captures the variable itself, so what the handlers assign is what the next
        // test and the log see.
        Utils.TryCall(() => _state.Value.NameScreen(ref name, next), "AnalyticsManager OnScreenViewLog");
        if (!string.IsNullOrEmpty(name))
            Log(AnalyticsEvents.LogScreen, name);
    }

    private sealed class State
    {
        public int game_mode;

        public event Action<string, Fields?>? OnLogEvent;

        public event ScreenViewHandler? OnScreenViewLog;

        public void Send(string name, Fields? fields) => OnLogEvent?.Invoke(name, fields);

        /// <summary>
        /// Handlers run in the order they subscribed, each given the name the one before it left.
        /// </summary>
        public void NameScreen(ref string? name, Scene scene) => OnScreenViewLog?.Invoke(ref name, scene);
    }
}
