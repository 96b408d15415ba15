using System.Collections;

namespace TAVI;

/// <summary>A routine written as an object. Start it, or wait for it with <c>Wait.For</c>.</summary>
public abstract class SteppedRoutine : IEnumerator<Wait>
{
    /// <summary>What to wait for before the next step; the next frame unless a step says otherwise.</summary>
    public Wait Current { get; protected set; }

    object IEnumerator.Current => Current;

    /// <summary>Takes one step; false when the routine is through.</summary>
    public abstract bool MoveNext();

    public virtual void Reset() { }

    public virtual void Dispose() { }
}
