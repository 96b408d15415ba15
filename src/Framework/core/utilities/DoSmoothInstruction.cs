/*
 * Moves a value towards its target by speed times frame time, one step per MoveNext, and reports
 * each step to a callback. Numbers travel as the X of a vector, so both constructors share the
 * same stepping code. The Set methods and From return the instance for chaining and are meant to
 * be called before the routine starts. Completion handlers run once, after the last pass.
 */
namespace TAVI;

/// <summary>A routine that moves a number or a vector to a target at constant speed, once or in loops.</summary>
public sealed class DoSmoothInstruction : SteppedRoutine
{
    /// <summary>
    /// Compared with a squared distance, so a pass ends within 0.00001 units of the target.
    /// </summary>
    private const float ArrivalSquaredDistance = 1e-10f;

    private readonly float multiplier;
    private readonly Action<float>? changeFloat;
    private readonly Action<Vector3>? changeVector;
    private Vector3 startValue;
    private Vector3 target;
    private Vector3 current;
    private bool unscaledTime;
    private int loopCount;
    private bool likeYoyo;
    private Action? complete;

    public DoSmoothInstruction(float current, float target, float duration, Action<float>? onChange)
        : this(current * Vector3.UnitX, target * Vector3.UnitX, duration, null) => changeFloat = onChange;

    public DoSmoothInstruction(Vector3 current, Vector3 target, float duration, Action<Vector3>? onChange)
    {
        startValue = current;
        this.target = target;
        // Without a positive duration the value starts on its target and the speed is 0, so the
        // first MoveNext reports the target and ends the pass.
        this.current = duration > 0 ? current : target;
        multiplier = duration > 0 ? Utils.CalcMultiplier(current, target, duration) : 0;
        changeVector = onChange;
    }

    public DoSmoothInstruction SetUnscaleTime(bool unscale)
    {
        unscaledTime = unscale;
        return this;
    }

    public DoSmoothInstruction OnComplete(Action? complete)
    {
        this.complete += complete;
        return this;
    }

    /// <summary>That many passes in all, or without end when negative. A yo-yo runs every other pass backwards.</summary>
    public DoSmoothInstruction SetLoop(int loopCount = -1, bool likeYoyo = false)
    {
        // Stores the passes left after the first: SetLoop(3) stores 2, and 0 and 1 both mean a
        // single pass. A negative count is kept, never counts down and so never reaches the
        // completion handlers.
        this.loopCount = loopCount > 0 ? loopCount - 1 : loopCount;
        this.likeYoyo = likeYoyo;
        return this;
    }

    /// <summary>Runs from the target to the present value instead.</summary>
    public DoSmoothInstruction From()
    {
        (current, target) = (target, current);
        return this;
    }

    public override bool MoveNext()
    {
        var frameTime = unscaledTime ? Clock.UnscaledDelta : Clock.Delta;
        // Going from 0 to 10 in 2 seconds gives a speed of 5, so a frame of 0.1 seconds moves 0.5.
        // Speed 0 means no time or no distance, and jumps to the target.
        current = multiplier == 0 ? target : current.Towards(target, frameTime * multiplier);
        changeFloat?.Invoke(current.X);
        changeVector?.Invoke(current);
        if (Vector3.DistanceSquared(current, target) >= ArrivalSquaredDistance)
            return true;

        if (loopCount == 0)
        {
            complete?.Invoke();
            return false;
        }

        // A yo-yo from 0 to 10 swaps its ends on arrival and heads from 10 back to 0; a plain loop
        // jumps back to the start value.
        if (likeYoyo)
            (target, startValue) = (startValue, current);
        else
            current = startValue;
        if (loopCount > 0)
            loopCount--;
        return true;
    }
}
