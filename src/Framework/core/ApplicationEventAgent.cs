namespace TAVI;

/// <summary>Turns the engine's suspend, focus and quit notices into events, and saves the preferences on quit.</summary>
public sealed class ApplicationEventAgent : AgentObject<ApplicationEventAgent>
{
    private static readonly PerRun<SafeEvent<Action<bool>>?> applicationPause = new();
    private static readonly PerRun<SafeEvent<Action<bool>>?> applicationFocus = new();
    private static readonly PerRun<SafeEvent<Action>?> applicationQuit = new();

    /// <summary>True on suspend, false on resume.</summary>
    public static event Action<bool> OnPause
    {
        add => Subscribe(applicationPause, value);
        remove => applicationPause.Value -= value;
    }

    public static new event Action<bool> OnFocus
    {
        add => Subscribe(applicationFocus, value);
        remove => applicationFocus.Value -= value;
    }

    public static new event Action OnQuit
    {
        add => Subscribe(applicationQuit, value);
        remove => applicationQuit.Value -= value;
    }

    public static new void CheckAgent()
    {
        if (EditorBridge.isPlaying)
            AgentObject<ApplicationEventAgent>.CheckAgent();
    }

    protected override void OnWake()
    {
        if (Register())
            Owner.Add(new Notices());
    }

    private static void Subscribe<THandler>(PerRun<SafeEvent<THandler>?> notice, THandler handler) where THandler : Delegate
    {
        CheckAgent();
        notice.Value += handler;
    }

    // A component of its own, since the agent's events take the names of the engine's callbacks.
    private sealed class Notices : Component
    {
        protected override void OnSuspend(bool suspended) => applicationPause.Value?.Invoke(suspended);

        protected override void OnFocus(bool focused) => applicationFocus.Value?.Invoke(focused);

        protected override void OnQuit()
        {
            applicationQuit.Value?.Invoke();
            Preferences.Save();
        }
    }
}
