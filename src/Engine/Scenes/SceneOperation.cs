namespace SleepyHouse.Engine;

/// <summary>A load or unload under way: it is ready one frame after the request and takes effect in the next.</summary>
public sealed class SceneOperation
{
    private const float ReadyProgress = 0.9f;

    private readonly Action _apply;

    internal SceneOperation(Action apply) => _apply = apply;

    public float Progress { get; private set; }
    public bool IsDone { get; private set; }

    /// <summary>While false, the operation stays ready and does not take effect.</summary>
    public bool AllowActivation { get; set; } = true;

    internal void Step()
    {
        if (Progress < ReadyProgress)
        {
            Progress = ReadyProgress;
        }
        else if (AllowActivation)
        {
            _apply();
            (Progress, IsDone) = (1, true);
        }
    }
}
