namespace TAVI;

/// <summary>Turns the engine's scene operations into loadable work.</summary>
public static class LoadableExtensions
{
    public static LoadableAsyncOperation OnComplete(this SceneOperation operation, Action<SceneOperation> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        return new LoadableAsyncOperation(operation.IsDone ? null : operation).OnComplete(_ => callback(operation));
    }
}
