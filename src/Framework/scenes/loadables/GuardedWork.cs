namespace TAVI;

/// <summary>Runs loadable work so that a failure ends only the routine that threw, and those around it go on.</summary>
internal static class GuardedWork
{
    public static IEnumerator<Wait> Steps(IEnumerator<Wait>? work)
    {
        var routines = new Stack<IEnumerator<Wait>>(5);
        if (work != null)
            routines.Push(work);

        while (routines.TryPeek(out var top))
        {
            if (!TryAdvance(top))
                routines.Pop();
            else if (top.Current.Steps is { } inner)
                routines.Push(inner);
            else if (top.Current.Condition is { } condition)
                routines.Push(Poll(condition));
            else
                yield return top.Current;
        }
    }

    private static bool TryAdvance(IEnumerator<Wait> routine)
    {
        try
        {
            return routine.MoveNext();
        }
        catch (Exception failure)
        {
            Utils.LogException(failure, SceneLoaderBase.LoadableLogPrefix);
            return false;
        }
    }

    // Left to the engine, a condition that throws would end every routine on the stack.
    private static IEnumerator<Wait> Poll(Func<bool> condition)
    {
        do
            yield return Wait.NextFrame;
        while (!condition());
    }
}
