/*
 * Takes components from waking to destruction, with the lists and flags for that in one State.
 * Refresh wakes a component, compares its switches with IsRunning and lists it for the frame
 * passes. Update and LateUpdate skip whatever StartPending has not started yet. Doom only queues a
 * victim; DestroyDoomed ends those that are due and alone shrinks Listed, so callbacks may add to
 * that list while a pass walks it by index.
 */
namespace SleepyHouse.Engine;

/// <summary>Wakes, starts, updates and destroys components, each callback guarded on its own.</summary>
internal static class Lifecycle
{
    private static readonly PerRun<State> _state = new(() => new());

    /// <summary>Runs <paramref name="build"/> and holds back every wake until it is done.</summary>
    public static void Build(Action build)
    {
        var state = _state.Value;
        state.BuildDepth++;
        try
        {
            build();
        }
        finally
        {
            // Only the outermost build wakes anything, so a template copied inside another build
            // waits for the whole. This happens even if the build throws.
            if (--state.BuildDepth == 0)
                WakeBuilt(state);
        }
    }

    /// <summary>Brings the component in line with its switch and its object's.</summary>
    public static void Refresh(Component component)
    {
        if (component.Owner is null || !component.Exists)
            return;
        if (!component.IsAwake && !TryWake(component))
            return;

        // Read after the wake, since OnWake may have disabled, hidden or ended the component.
        var running = component.Exists && component.Enabled && component.Owner.IsShown;
        if (running == component.IsRunning)
            return;
        // Set before the callback, so that a nested Refresh from OnEnabled or OnDisabled sees the
        // new state and does not repeat it.
        component.IsRunning = running;
        // A component switched off and on again before the next sweep is still listed; a second
        // entry would update it twice a frame.
        if (running && !component.IsListed)
        {
            component.IsListed = true;
            _state.Value.Listed.Add(component);
        }

        _state.Value.HasUnstarted |= running && !component.HasStarted;
        Call(component, running ? static c => c.OnEnabled() : static c => c.OnDisabled());
    }

    public static void Hidden(Component component)
    {
        if (!component.IsAwake)
            return;
        Routine.StopAll(component);
        Call(component, static c => c.OnHidden());
    }

    public static void StartPending()
    {
        var state = _state.Value;
        // Another pass is needed when an OnStart enables a component that lies earlier in the
        // list, behind the index.
        while (state.HasUnstarted)
        {
            state.HasUnstarted = false;
            for (var i = 0; i < state.Listed.Count; i++)
            {
                if (state.Listed[i] is not { IsRunning: true, HasStarted: false } component)
                    continue;
                component.HasStarted = true;
                Call(component, static c => c.OnStart());
            }
        }
    }

    public static void Update() => CallStarted(static c => c.OnUpdate());

    public static void LateUpdate() => CallStarted(static c => c.OnLateUpdate());

    /// <summary>Tells every woken component of a shown object, enabled or not.</summary>
    public static void Broadcast(Action<Component> notice)
    {
        var listeners = SceneDirector.AllObjects().Where(found => found.IsShown).SelectMany(found => found.Components);
        // Copied first, because a notice may add or remove objects and components.
        foreach (var component in listeners.Where(component => component.IsAwake).ToList())
            Call(component, notice);
    }

    /// <summary>
    /// Without a delay the victim is already due at the next DestroyDoomed.
    /// </summary>
    public static void Doom(object victim, float delay) => _state.Value.Doomed.Add((victim, Clock.PreciseTime + delay));

    public static void DestroyDoomed()
    {
        var state = _state.Value;
        for (var i = 0; i < state.Doomed.Count; i++)
        {
            var (victim, due) = state.Doomed[i];
            if (due > Clock.PreciseTime)
                continue;
            // Removed before any callback runs, and the index steps back so that the entry which
            // moves into the gap is not skipped.
            state.Doomed.RemoveAt(i--);
            if (victim is Component component)
            {
                End(component);
                component.Owner.Detach(component);
            }
            else
            {
                ((SceneObject)victim).DestroyNow();
            }
        }

        // The assignment clears IsListed for whatever is dropped, so that a later Refresh can list
        // it again.
        state.Listed.RemoveAll(static component => !(component.IsListed = component.IsRunning));
    }

    public static void End(Component component)
    {
        if (!component.Exists)
            return;
        // Goes through Refresh to raise OnDisabled, which must precede clearing Exists because
        // Refresh ignores components that no longer exist.
        if (component.IsRunning)
            component.Enabled = false;
        component.Exists = false;
        Routine.StopAll(component);
        if (component.IsAwake)
            Call(component, static c => c.OnDestroyed());
    }

    public static void Call<T>(Component component, Action<Component, T> callback, T argument)
    {
        try
        {
            callback(component, argument);
        }
        catch (Exception failure)
        {
            Log.Exception(failure, component.Owner);
        }
    }

    private static void Call(Component component, Action<Component> callback) =>
        Call(component, static (c, call) => call(c), callback);

    private static void CallStarted(Action<Component> callback)
    {
        var listed = _state.Value.Listed;
        for (var i = 0; i < listed.Count; i++)
        {
            if (listed[i] is { IsRunning: true, HasStarted: true } component)
                Call(component, callback);
        }
    }

    private static bool TryWake(Component component)
    {
        if (!component.Owner.IsShown)
            return false;
        if (_state.Value.BuildDepth > 0)
        {
            // Returning false leaves it asleep; WakeBuilt refreshes it later.
            _state.Value.Built.Add(component);
            return false;
        }

        component.IsAwake = true;
        Call(component, static c => c.OnWake());
        return true;
    }

    private static void WakeBuilt(State state)
    {
        // The sort is stable, so equal orders wake as they were added. The copy lets wakes run
        // builds of their own, which fill Built anew.
        var built = state.Built.OrderBy(component => component.WakeOrder).ToList();
        state.Built.Clear();
        built.ForEach(Refresh);
    }

    private sealed class State
    {
        public readonly List<Component> Listed = [];
        public readonly List<Component> Built = [];
        public readonly List<(object Victim, double Due)> Doomed = [];
        public int BuildDepth;
        public bool HasUnstarted;
    }
}
