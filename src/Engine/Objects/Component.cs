namespace SleepyHouse.Engine;

/// <summary>A piece of behaviour on a scene object. The engine calls the <c>On…</c> methods that it overrides.</summary>
public abstract class Component
{
    private bool _enabled = true;

    /// <summary>The object that carries this component, from the moment it is added.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Lifecycle.Refresh(this);
        }
    }

    /// <summary>Awake, enabled and on a shown object: it gets callbacks.</summary>
    public bool IsRunning { get; internal set; }

    /// <summary>False once the component or its object has been destroyed.</summary>
    public bool Exists { get; internal set; } = true;

    /// <summary>Among the components of a scene, lower numbers wake first.</summary>
    protected internal virtual int WakeOrder => 0;

    internal bool IsAwake { get; set; }
    internal bool HasStarted { get; set; }
    internal bool IsListed { get; set; }

    /// <summary>Runs the routine's first step now and the others in later frames, until its object is hidden.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routine.Start(this, steps);

    /// <summary>Stops the routine if it runs on this component.</summary>
    public void StopRoutine(Routine? routine)
    {
        if (routine?.Host == this)
            routine.Stop();
    }

    public void StopRoutine(IEnumerator<Wait> steps) => Routine.StopAll(this, steps);

    public void StopAllRoutines() => Routine.StopAll(this);

    /// <summary>Calls <paramref name="action"/> after that much game time, in a later frame at the earliest.</summary>
    public Routine CallAfter(float seconds, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>Removes the component from its object at the end of the frame in which the delay runs out.</summary>
    public void Destroy(float delay = 0) => Lifecycle.Doom(this, delay);

    /// <summary>Once, when its object is first shown, whether the component is enabled or not.</summary>
    protected internal virtual void OnWake() { }

    protected internal virtual void OnEnabled() { }

    /// <summary>Once, before its first update.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>Each frame, after all updates and routines.</summary>
    protected internal virtual void OnLateUpdate() { }

    protected internal virtual void OnDisabled() { }

    /// <summary>Its object, or one above it, was hidden; disabled components hear of it too.</summary>
    protected internal virtual void OnHidden() { }

    protected internal virtual void OnDestroyed() { }

    protected internal virtual void OnPress() { }

    /// <summary>Each frame after the press, while the finger stays down.</summary>
    protected internal virtual void OnDrag() { }

    protected internal virtual void OnRelease() { }

    protected internal virtual void OnTriggerEnter(SceneObject other) { }

    protected internal virtual void OnTriggerStay(SceneObject other) { }

    protected internal virtual void OnTriggerExit(SceneObject other) { }

    protected internal virtual void OnSuspend(bool suspended) { }

    protected internal virtual void OnFocus(bool focused) { }

    protected internal virtual void OnQuit() { }
}
