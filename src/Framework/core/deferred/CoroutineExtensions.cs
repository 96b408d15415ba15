namespace TAVI;

/// <summary>Conveniences on a routine that <see cref="CoroutineHandler"/> has started.</summary>
public static class CoroutineExtensions
{
    public static void Kill(this Routine? handle) => CoroutineHandler.Stop(handle);

    public static Routine? OnComplete(this Routine? handle, Action complete, bool bindOnScene = true) =>
        CoroutineHandler.Start(handle is null ? Wait.NextFrame : Wait.For(handle), complete, bindOnScene);
}
