namespace TAVI;

/// <summary>Sets the tweens' defaults at start-up and makes them follow the global pause.</summary>
public static class TweenDefaults
{
    private const int TweenCapacity = 200;

    private static readonly PerRun<List<Tween>?> paused_tweens = new();

    public static void InitDefault()
    {
        AwakeStatic.Done(typeof(TweenDefaults));
        Tweens.Configure(safeMode: true, verbose: true, TweenCapacity);
        PauseManager.OnPause += OnPause;
    }

    /// <summary>A resume also plays the tweens that their owners had paused before.</summary>
    public static void OnPause(bool paused)
    {
        if (paused)
            Tweens.PauseAll();
        else
            paused_tweens.Value?.ForEach(tween => tween.Play());
        paused_tweens.Value = paused ? Tweens.Paused : null;
    }
}
