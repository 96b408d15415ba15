namespace TAVI;

// The queue of work that the next change waits for.
public partial class SceneLoaderBase
{
    internal static string LoadableLogPrefix => LogTag + "Loadable";

    private static LinkedList<ILoadable> Loadables => _state.Value.loaddable_list;

    public static void AddLoadable(ILoadable? loadable)
    {
        if (loadable is { isDone: false })
            Loadables.AddLast(loadable);
    }

    public static void RemoveLoadable(ILoadable? loadable)
    {
        if (loadable is { isDone: false })
            RemoveLoadable(loadable.identifier);
    }

    /// <summary>Disposes and removes every queued item of that name.</summary>
    public static void RemoveLoadable(string? identifier)
    {
        if (string.IsNullOrEmpty(identifier))
            return;
        foreach (var item in Loadables.Where(item => item.identifier == identifier).ToList())
        {
            Utils.TryCall(item.Dispose, LoadableLogPrefix);
            Loadables.Remove(item);
        }
    }

    public static T? FindLoadable<T>() where T : class, ILoadable => Loadables.OfType<T>().FirstOrDefault();

    /// <summary>When nothing waits, the finished items are dropped.</summary>
    public static bool IsResourcesAreWaiting()
    {
        if (Loadables.Any(item => !item.isDone))
            return true;
        Loadables.Clear();
        return false;
    }

    /// <summary>The routine that works the queue off, or null when nothing waits.</summary>
    public static IEnumerator<Wait>? LoadResourcesAction()
    {
        if (IsResourcesAreWaiting())
            return new LoadResources(Loadables).Steps();
        LogDebug("Not found waiting respurces for target scene");
        return null;
    }
}
