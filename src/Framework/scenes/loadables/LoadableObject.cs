namespace TAVI;

/// <summary>Loadable work that starts by itself, with the next change, or with a change to chosen scenes.</summary>
public abstract partial class LoadableObject(string identifier) : ILoadable
{
    protected const byte modeNotLoad = 0;
    protected const byte modeLoadAsync = 1;
    protected const byte modeLoadForNextScene = 2;

    private bool loadPrepared;

    public string identifier { get; } = identifier;

    /// <summary>The work has ended, well or badly, or was disposed.</summary>
    public bool isDone { get; protected set; }

    public abstract float progress { get; }

    protected byte loadMode { get; private set; } = modeNotLoad;

    /// <summary>The total size in bytes; 0 when there are no byte counts to show.</summary>
    protected long content_length { get; set; }

    /// <summary>Such as "1.5/3 Mb", in the unit that suits the total.</summary>
    public static string BytesToString(double current, long total)
    {
        var power = total > 0 ? (int)long.Log2(total) / 10 : 0;
        var size = Math.Pow(1024, power);
        var unit = power switch { 1 => "Kb", 2 => "Mb", 3 => "Gb", _ => "b" };
        return FormattableString.Invariant($"{Math.Round(current / size, 2)}/{Math.Round(total / size, 2)} {unit}");
    }

    /// <summary>The routine that does the work.</summary>
    public abstract IEnumerator<Wait> GetInstruction();

    public LoadableObject LoadForNextScene()
    {
        if (!RefuseIfDone(nameof(LoadForNextScene)))
            SceneLoaderBase.AddLoadable(this);
        return this;
    }

    [Obsolete("Use LoadForNextScene() instead.")]
    public LoadableObject Preload() => LoadForNextScene();

    [Obsolete("Use LoadForNextScene() instead.")]
    public LoadableObject SetNecessaryAll() => LoadForNextScene();

    public LoadableObject LoadAsync()
    {
        if (!isDone && !loadPrepared)
        {
            loadMode = modeLoadAsync;
            CoroutineHandler.Start(GuardedWork.Steps(DefaultLoader()));
        }

        return this;
    }

    /// <summary>Queues the work, and starts it at once unless the change out of the start-up scene is about to.</summary>
    public LoadableObject LoadOnZeroScene()
    {
        if (RefuseIfDone(nameof(LoadOnZeroScene)))
            return this;
        if (SceneLoaderBase.GetCurrentSceneName() != SceneLoaderBase.zero_scene || !EditorBridge.isPlaying)
            LoadAsync();
        SceneLoaderBase.AddLoadable(this);
        return this;
    }

    public IEnumerator<Wait> GetEnumerator()
    {
        loadMode = modeLoadForNextScene;
        return loadPrepared ? new WaitUntilDone(this) : DefaultLoader();
    }

    public virtual void Dispose() => isDone = true;

    public string GetProgressBytesString() =>
        content_length == 0 ? "" : BytesToString((double)progress * content_length, content_length);

    public bool IsValidURL() =>
        Uri.IsWellFormedUriString(identifier, UriKind.Absolute) && new Uri(identifier).Scheme == Uri.UriSchemeHttps;

    private IEnumerator<Wait> DefaultLoader()
    {
        (isDone, loadPrepared) = (false, true);
        try
        {
            yield return Wait.For(GetInstruction());
        }
        finally
        {
            isDone = true;
        }
    }

    private bool RefuseIfDone(string operation)
    {
        if (isDone)
            Log.Error($"LoadableObject already loaded, but you try call {operation}().");
        return isDone;
    }

    /// <summary>Any routine as loadable work. Its progress only shows that something goes on.</summary>
    public sealed class LoadableEnumerator(IEnumerator<Wait> routine, string identifier) : LoadableObject(identifier)
    {
        public override float progress => Clock.Time * 0.3f % 1;

        public override IEnumerator<Wait> GetInstruction() => routine;
    }

    /// <summary>Waits for work that has been started elsewhere.</summary>
    public sealed class WaitUntilDone(ILoadable loadable) : SteppedRoutine
    {
        public override bool MoveNext() => !loadable.isDone;
    }
}
