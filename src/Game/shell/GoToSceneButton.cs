namespace SleepyHouse.Shell;

/// <summary>A button that opens a scene.</summary>
public sealed class GoToSceneButton : PointerClickBase
{
    public Scenes target { get; init; }

    /// <summary>When not empty, it wins over <see cref="target"/>.</summary>
    [SceneName]
    public string safeTarget { get; init; } = "";

    public bool resetGameMode { get; init; }

    protected override void Click(PointerEvent pointer)
    {
        if (resetGameMode)
            AnalyticsManager.game_mode = 0;
        SceneLoaderBase.SwitchToScene(safeTarget == "" ? target.ToString() : safeTarget, -1);
    }
}
