namespace TAVI;

/// <summary>The one global pause. The user's pause wins over the system's suspend and resume.</summary>
public static class PauseManager
{
    private static readonly PerRun<SafeEvent<Action<bool>>> pauseEvent = new(() => new());
    private static readonly PerRun<bool> pauseState = new();
    private static readonly PerRun<bool> allowAppPause = new(() => true);

    public static event Action<bool> OnPause
    {
        add => pauseEvent.Value += value;
        remove => pauseEvent.Value -= value;
    }

    public static bool IsPaused() => pauseState.Value;

    public static void SetPause(bool pause)
    {
        allowAppPause.Value = !pause;
        ApplyPauseState(pause);
    }

    public static void TogglePause() => SetPause(!IsPaused());

    public static void StaticAwake()
    {
        AwakeStatic.Done(typeof(PauseManager));
        ApplicationEventAgent.OnPause += OnApplicationPause;
    }

    private static void OnApplicationPause(bool suspended)
    {
        // Showing an advert suspends the application too.
        if (allowAppPause.Value && !AdsInterop.isFullscreenAdVisible)
            ApplyPauseState(suspended);
    }

    private static void ApplyPauseState(bool newState)
    {
        if (newState == IsPaused())
            return;

        pauseState.Value = newState;
        Clock.TimeScale = newState ? 0 : 1;
        AudioListener.Paused = newState;
        if (newState)
            CoroutineHandler.Start(new UpdateTimeScale());
        pauseEvent.Value.Invoke(newState);
    }

    /// <summary>Holds the time scale at 0: fixed steps come only if something has raised it during the pause.</summary>
    private sealed class UpdateTimeScale : SteppedRoutine
    {
        private readonly Wait fixedDelay = Wait.FixedStep;

        public override bool MoveNext()
        {
            if (!IsPaused())
                return false;
            Clock.TimeScale = 0;
            Current = fixedDelay;
            return true;
        }
    }
}
