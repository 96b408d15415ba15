/*
 * Records a component's callbacks in a list that several probes can share, so that a test can
 * compare their order across objects. Where a callback has an optional action, the entry is
 * written first and so precedes whatever the action causes.
 */
namespace SleepyHouse.Tests;

/// <summary>Writes each callback that it gets into a shared journal, as "object:callback".</summary>
public sealed class Probe(List<string> journal) : Component
{
    public Action? Woke { get; init; }
    public Action? Updated { get; init; }
    public Action? WasPressed { get; init; }
    public Action<SceneObject>? Entered { get; init; }

    protected internal override void OnWake()
    {
        Note("wake");
        Woke?.Invoke();
    }

    protected internal override void OnStart() => Note("start");

    /// <summary>
    /// Leaves no entry in the journal, unlike the other callbacks; it only runs the action.
    /// </summary>
    protected internal override void OnUpdate() => Updated?.Invoke();

    protected internal override void OnDestroyed() => Note("destroyed");

    protected internal override void OnPress()
    {
        Note("press");
        WasPressed?.Invoke();
    }

    protected internal override void OnDrag() => Note("drag");

    protected internal override void OnRelease() => Note("release");

    protected internal override void OnTriggerEnter(SceneObject other)
    {
        Note("enter " + other.Name);
        Entered?.Invoke(other);
    }

    protected internal override void OnTriggerStay(SceneObject other) => Note("stay " + other.Name);

    protected internal override void OnTriggerExit(SceneObject other) => Note("exit " + other.Name);

    /// <summary>
    /// An object "ball" that meets "wall" gives "ball:enter wall".
    /// </summary>
    private void Note(string callback) => journal.Add($"{Owner.Name}:{callback}");
}
