namespace TAVI;

/// <summary>Closes the rating dialogue. With nobody listening it leads to the first scene, so that no one is stuck.</summary>
public sealed class CloseButton : Component, IClickHandler
{
    private static readonly PerRun<SafeEvent<Action>?> _close = new();

    public static event Action OnClose
    {
        add => _close.Value += value;
        remove => _close.Value -= value;
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (_close.Value)
            _close.Value.Invoke();
        else
            SceneLoaderBase.SwitchToScene(SceneLoaderBase.first_scene, -1);
    }
}
