/*
 * Wraps an engine operation so that a scene change can wait for it through the load queue. The
 * object is its own routine: each step only checks isDone, since the engine does the work, and
 * disposing it ends the waiting without touching the operation.
 */
using System.Globalization;

namespace TAVI;

/// <summary>A scene operation of the engine as loadable work. Without an operation it is done from the start.</summary>
public sealed class LoadableAsyncOperation(SceneOperation? operation) : SteppedRoutine, ILoadable
{
    private bool disposed = operation is null;

    public string identifier { get; } = operation?.GetHashCode().ToString(CultureInfo.InvariantCulture) ?? "";

    public bool isDone => disposed || operation is not { IsDone: false };

    public float progress => operation?.Progress ?? 1;

    public string? GetProgressBytesString() => null;

    public LoadableAsyncOperation OnComplete(Action<SceneOperation?> onComplete)
    {
        ArgumentNullException.ThrowIfNull(onComplete);
        // Past this check the operation cannot be null. The wait looks at the operation itself, so
        // a later Dispose does not cancel the callback.
        if (isDone)
            onComplete(operation);
        else
            CoroutineHandler.Start(Wait.Until(() => operation!.IsDone), () => onComplete(operation), bindOnScene: false);
        return this;
    }

    public LoadableAsyncOperation LoadForNextScene()
    {
        SceneLoaderBase.AddLoadable(this);
        return this;
    }

    public IEnumerator<Wait> GetEnumerator() => this;

    public override bool MoveNext() => !isDone;

    public override void Reset() => disposed = false;

    public override void Dispose() => disposed = true;
}
