namespace SleepyHouse.Engine;

/// <summary>One run of an application, from launch to quit. All state of the engine and its services lives in it.</summary>
public sealed class Run : IDisposable
{
    private static readonly AsyncLocal<Run?> _current = new();

    private readonly Stack<IDisposable> _owned = [];
    private object?[] _slots = new object?[64];
    private bool _ended;

    /// <summary>Launches the application and makes this the current run of the calling flow.</summary>
    public Run(AppDefinition app, Host host)
    {
        App = app;
        Host = host;
        _current.Value = this;
        Screen.Resize(host.WindowWidth, host.WindowHeight);
        RunStartUp(app.BeforeFirstScene);
        SceneDirector.OpenFirst();
        RunStartUp(app.AfterFirstScene);
    }

    public static Run Current => _current.Value ?? throw new InvalidOperationException("No run has been started.");

    public AppDefinition App { get; }
    public Host Host { get; }

    /// <summary>Where the host reports the pointer and the keys.</summary>
    public InputQueue Input { get; } = new();

    /// <summary>How long a drawn frame really takes, as the host measures it. Logic must not depend on it.</summary>
    public float DrawnFrameSeconds { get; set; } = Clock.UnscaledDelta;

    /// <summary>Advances the logic by one frame, a sixtieth of a second.</summary>
    public void Step()
    {
        Clock.Advance();
        Input.Sample();
        WebRequest.Poll();
        SceneDirector.Step();
        Lifecycle.StartPending();
        if (Clock.TimeScale > 0)
        {
            Triggers.Step();
            Routine.ResumeAll(FramePhase.FixedStep);
        }

        EventSystem.Step();
        WorldPresses.Step();
        Lifecycle.Update();
        Tweens.Step();
        Routine.ResumeAll(FramePhase.Update);
        Lifecycle.StartPending();
        Lifecycle.LateUpdate();
        Routine.ResumeAll(FramePhase.EndOfFrame);
        Lifecycle.DestroyDoomed();
    }

    public void NotifySuspended(bool suspended) => Lifecycle.Broadcast(component => component.OnSuspend(suspended));

    public void NotifyFocused(bool focused)
    {
        if (!focused)
            Input.ReleasePointer();
        Lifecycle.Broadcast(component => component.OnFocus(focused));
    }

    /// <summary>An orderly quit: the components are told, then the run's services are disposed, newest first.</summary>
    public void Dispose()
    {
        if (_ended)
            return;
        _ended = true;
        var previous = _current.Value;
        _current.Value = this;
        Lifecycle.Broadcast(component => component.OnQuit());
        while (_owned.TryPop(out var service))
            service.Dispose();
        _current.Value = previous == this ? null : previous;
    }

    internal ref object? Slot(int index)
    {
        if (index >= _slots.Length)
            Array.Resize(ref _slots, index * 2);
        return ref _slots[index];
    }

    internal void Own(IDisposable service) => _owned.Push(service);

    private static void RunStartUp(List<Action> routines)
    {
        foreach (var routine in routines)
        {
            try
            {
                routine();
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }
        }
    }
}
