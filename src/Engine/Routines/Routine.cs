/*
 * Runs iterators as routines, moving each on when its wait is over. Start runs the first steps at
 * once, up to the first wait; after that ResumeAll, called for each phase of a frame, asks IsDue
 * and lets Advance go on to the next wait. Stopping only sets IsDone, and ResumeAll drops finished
 * routines after its pass.
 */
namespace SleepyHouse.Engine;

/// <summary>A started routine: steps that run on a component, with waits between them.</summary>
public sealed class Routine
{
    // Rounding must not push a wait of whole frames into the next one.
    private const double Tolerance = 1e-5;

    private static readonly PerRun<List<Routine>> _running = new(() => []);

    private readonly IEnumerator<Wait> _outermost;
    private readonly Stack<IEnumerator<Wait>> _nested = [];
    private Wait _wait;
    private double _due;
    private long _yieldFrame;
    private bool _yieldedAtEndOfFrame;

    private Routine(Component host, IEnumerator<Wait> steps)
    {
        Host = host;
        _outermost = steps;
        _nested.Push(steps);
    }

    public bool IsDone { get; private set; }

    internal Component Host { get; }

    private double Now => _wait.IsUnscaled ? Clock.PreciseUnscaledTime : Clock.PreciseTime;

    public void Stop() => IsDone = true;

    internal static Routine Start(Component host, IEnumerator<Wait> steps)
    {
        // On a missing or hidden host the routine is born done, so none of its steps run.
        var routine = new Routine(host, steps) { IsDone = !host.Exists || !host.Owner.IsShown };
        _running.Value.Add(routine);
        routine.Resume(FramePhase.Update, starting: true);
        return routine;
    }

    internal static void StopAll(Component host, IEnumerator<Wait>? only = null)
    {
        foreach (var routine in _running.Value)
        {
            // Matches the iterator given to Start, not one nested within it.
            if (routine.Host == host && (only is null || routine._outermost == only))
                routine.Stop();
        }
    }

    internal static void ResumeAll(FramePhase phase)
    {
        var running = _running.Value;
        // Steps may start routines, which append to this list; an index survives that where
        // foreach would throw.
        for (var i = 0; i < running.Count; i++)
            running[i].Resume(phase, starting: false);
        running.RemoveAll(static routine => routine.IsDone);
    }

    private void Resume(FramePhase phase, bool starting)
    {
        try
        {
            if (starting || (!IsDone && IsDue(phase)))
                Advance(phase);
        }
        catch (Exception failure)
        {
            Stop();
            Log.Exception(failure, Host.Owner);
        }
    }

    private bool IsDue(FramePhase phase)
    {
        if (_wait.Phase != phase)
            return false;
        // A wait for the end of the frame may finish in the frame that yielded it, unless it was
        // yielded in that very phase, which would repeat without end.
        var mayRunThisFrame = phase == FramePhase.EndOfFrame && !_yieldedAtEndOfFrame;
        if (_yieldFrame == Clock.Frame && !mayRunThisFrame)
            return false;
        // Time counts only without a condition. As a float, 0.1 seconds is slightly over six
        // frames, and the tolerance still ends it on the sixth.
        return _wait.Condition?.Invoke() ?? Now >= _due - Tolerance;
    }

    private void Advance(FramePhase phase)
    {
        while (!IsDone)
        {
            var steps = _nested.Peek();
            if (!steps.MoveNext())
            {
                // The outer steps go on in the same frame, so nesting itself costs no time.
                _nested.Pop();
                IsDone |= _nested.Count == 0;
            }
            else if (steps.Current.Steps is { } inner)
            {
                _nested.Push(inner);
            }
            else
            {
                // Set before the due time, because Now picks its clock from this wait.
                _wait = steps.Current;
                _due = Now + _wait.Duration;
                _yieldFrame = Clock.Frame;
                _yieldedAtEndOfFrame = phase == FramePhase.EndOfFrame;
                return;
            }
        }
    }
}
