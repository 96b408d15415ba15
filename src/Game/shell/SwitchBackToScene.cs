namespace SleepyHouse.Shell;

/// <summary>Opens a scene when the back key is pressed.</summary>
public sealed class SwitchBackToScene : Component
{
    /// <summary>When not empty, it wins over <see cref="target_scene"/>.</summary>
    [SceneName]
    public string sceneName { get; init; } = "";

    public Scenes target_scene { get; init; }

    protected override void OnEnabled() => KeyListener.AddKey(Key.Escape, OnKey);

    protected override void OnDisabled() => KeyListener.OnKeyPressed -= OnKey;

    private void OnKey(Key key)
    {
        if (key == Key.Escape)
            SceneLoaderBase.SwitchToScene(sceneName == "" ? target_scene.ToString() : sceneName, -1);
    }
}
