using System.Diagnostics.CodeAnalysis;

namespace TAVI;

/// <summary>Runs queued actions at its next update, in the order they were added, each guarded on its own.</summary>
public class NextFrameCall : AgentObject<NextFrameCall>
{
    public const string debugModePref = "Editor.Nextframe.debugmode";

    private const string LogPrefix = "NextFrameCall";

    private static readonly PerRun<State> _state = new(() => new());

    /// <summary>Logs every action as it is added.</summary>
    public static bool debugMode
    {
        get => _state.Value.debugMode;
        set => _state.Value.debugMode = value;
    }

    public static void Add(Action? action)
    {
        if (!ValidateCall(action))
            Append(action, once: false);
    }

    /// <summary>Queues the action unless an equal one is waiting already.</summary>
    public static void AddOneTimeCall(Action? action)
    {
        if (!ValidateCall(action))
            Append(action, once: true);
    }

    public static bool Contains(Action action)
    {
        var queue = _state.Value.queue;
        lock (queue)
            return EditorBridge.isPlaying && queue.Contains(action);
    }

    /// <summary>Saves the preferences at the next update, once however often it is asked for.</summary>
    public static void SavePrefs() => AddOneTimeCall(Preferences.Save);

    protected override void OnEnabled()
    {
        if (Utils.isEditor)
            debugMode = Preferences.GetInt(debugModePref) == 1;
    }

    protected override void OnUpdate()
    {
        var state = _state.Value;
        if (!state.pending)
            return;

        lock (state.queue)
        {
            state.buffer.AddRange(state.queue);
            state.queue.Clear();
            state.pending = false;
        }

        foreach (var action in state.buffer)
            Utils.TryCall(action, LogPrefix);
        state.buffer.Clear();
    }

    private static void Append(Action action, bool once)
    {
        var state = _state.Value;
        lock (state.queue)
        {
            if (once && Contains(action))
                return;
            state.queue.Add(action);
            state.pending = true;
        }

        Utils.TryCall(static () => CheckAgent(), LogPrefix);
    }

    /// <summary>True means that the action is refused.</summary>
    private static bool ValidateCall([NotNullWhen(false)] Action? action)
    {
        if (action is null)
        {
            Log.Error("NextFrameCall Add empty Action");
            return true;
        }

        if (debugMode)
        {
            var tag = Utils.isEditor ? "<color=#009933>[<b>NextFrameCall</b>]</color> Add: " : LogPrefix;
            Log.Info($"{tag}{action.Method.DeclaringType?.FullName}.{action.Method.Name}");
        }

        return EditorBridge.DelayCallIfNotPlaying(action);
    }

    private sealed class State
    {
        public readonly List<Action> queue = new(8);
        public readonly List<Action> buffer = new(8);
        public volatile bool pending;
        public bool debugMode;
    }
}
