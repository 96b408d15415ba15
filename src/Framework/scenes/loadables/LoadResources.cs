namespace TAVI;

/// <summary>Works off the load queue for one scene change, and reports how far it has come.</summary>
internal sealed class LoadResources
{
    private readonly LinkedList<ILoadable> _queue;

    // Each item gets one try, so that work which never becomes done cannot keep the curtain down.
    private readonly HashSet<ILoadable> _tried = new(ReferenceEqualityComparer.Instance);

    private readonly string loading_message =
        Languages.Choose(" Please wait, the update is downloading.", " Пожалуйста, подождите, скачивается обновление.");

    private float load_percent;
    private float done_percent;
    private ServiceMessage? service_mes;

    public LoadResources(LinkedList<ILoadable> queue)
    {
        _queue = queue;
        SceneLoaderBase.LogDebug($"Load resources for scene count: {queue.Count}");
    }

    public IEnumerator<Wait> Steps()
    {
        try
        {
            while (_queue.FirstOrDefault(item => !item.isDone && !_tried.Contains(item)) is { } item)
            {
                _tried.Add(item);
                done_percent = (float)_queue.TakeWhile(other => other != item).Count() / _queue.Count;
                yield return Wait.For(GuardedWork.Steps(Handle(item)));
                yield return Wait.EndOfFrame;
            }
        }
        finally
        {
            HideBytes();
        }

        _queue.Clear();
        SceneLoaderBase.LogDebug("Load resources for scene done!");
    }

    private IEnumerator<Wait> Handle(ILoadable item)
    {
        SceneLoaderBase.LogDebug("Load resources for scene: " + item.identifier);
        // The work is a routine of its own: a change that is stopped must not leave it half done for the next to wait on.
        var work = CoroutineHandler.Start(GuardedWork.Steps(item.GetEnumerator()));
        while (_queue.Contains(item))
        {
            load_percent = load_percent.Towards(done_percent + item.progress / _queue.Count, Clock.Delta);
            SceneLoaderBase.ReportProgress(load_percent);
            if (work is not { IsDone: false })
                break;
            yield return Wait.NextFrame;
            ShowBytes(item.GetProgressBytesString());
        }
    }

    private void ShowBytes(string? bytes)
    {
        if (string.IsNullOrEmpty(bytes))
        {
            HideBytes();
            return;
        }

        service_mes ??= ServiceMessage.Show(loading_message, 0).SetPosition(Anchor.LowerCenter).SetAlligment(Anchor.UpperRight);
        service_mes.SetMessage(bytes + loading_message);
    }

    private void HideBytes()
    {
        if (service_mes != null)
            ServiceMessage.Hide(0);
        service_mes = null;
    }
}
